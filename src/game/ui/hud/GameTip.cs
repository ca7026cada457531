/*
 * Shows a message at full strength and fades it out over two seconds. Other code reaches it
 * through instance, which is set in OnCreate.
 */
namespace Brindle.UI;

/// <summary>One line that appears and fades away.</summary>
public sealed class GameTip(Label infoText) : Component
{
    const float FadeTime = 2;

    static GameTip() => ProcessState.OnReset(() => instance = null);

    public static GameTip? instance { get; private set; }

    public void ShowTip(string info)
    {
        infoText.Text = info;
        // An older fade would otherwise go on dimming the new text.
        Tween.KillAllOn(infoText);
        infoText.Alpha = 1;
        infoText.FadeTo(0, FadeTime).Eased(Ease.InOutQuad);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => infoText.Alpha = 0;
}
