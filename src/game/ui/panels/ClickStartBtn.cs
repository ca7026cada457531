namespace Brindle.UI;

/// <summary>An overlay that goes when it is pressed, and takes the cross-promotion icon with it.</summary>
public sealed class ClickStartBtn(Button clickStartBtn, SceneObject pushItem) : Component
{
    public void OnClickStartBtn()
    {
        Owner.SetActive(false);
        Platform.Distribution.SetPromotionIconVisible(pushItem, false);
    }

    protected override void OnStart() => clickStartBtn.Clicked += OnClickStartBtn;
}
