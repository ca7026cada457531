/*
 * Opens the reward panel from a button and lights a red point until today's reward is taken.
 * OnStart removes the object on other channels; otherwise it subscribes to the button and the
 * panel's event, and opens the panel unasked if the reward is still due.
 */
namespace Brindle.Services;

/// <summary>The main menu's way to the game-centre reward, on the "vivo" channel only.</summary>
public sealed class VivoCenterBtn(
    Image redPointImage,
    VivoCenterPanel vivoCenterPanel,
    Button openVivoCenterBtn
) : Component
{
    public void OpenVivoCenterPopUp() => vivoCenterPanel.Show();

    public void UpdateRedPoint() =>
        redPointImage.Owner.SetActive(!Constant.IsGotVivoCenterRewardToday());

    protected override void OnStart()
    {
        if (!Constant.IsVivoChannel())
        {
            Owner.Destroy();
            return;
        }

        openVivoCenterBtn.Clicked += OpenVivoCenterPopUp;
        VivoCenterPanel.RedPointStateChange += UpdateRedPoint;
        if (!Constant.IsGotVivoCenterRewardToday())
            OpenVivoCenterPopUp();
        UpdateRedPoint();
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this component alive and be called
    /// after its destruction. Where OnStart never subscribed, this does nothing.
    /// </summary>
    protected override void OnDestroyed() => VivoCenterPanel.RedPointStateChange -= UpdateRedPoint;
}
