namespace Brindle.UI;

/// <summary>A panel that is faded in and out whole. Its object stays active while it is hidden.</summary>
public abstract class PanelBase(CanvasGroup canvasGroup) : Component
{
    public bool isShowing { get; private set; }

    public virtual void Show() => SetShowing(true);

    public virtual void Hide() => SetShowing(false);

    void SetShowing(bool showing)
    {
        isShowing = canvasGroup.Interactable = canvasGroup.BlocksPointer = showing;
        canvasGroup.Alpha = showing ? 1 : 0;
    }
}
