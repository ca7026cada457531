/*
 * Shows the offer only while a video is ready, and holds the cancel button back for 3 seconds. The
 * add button plays the video; a watched one puts a boost on the course, and the popup closes
 * whether it was watched or not.
 */
namespace Brindle.Economy;

/// <summary>Offers a speed boost for a video. It hides itself at its start.</summary>
public sealed class AddSpeedPopup(Button addBtn, Button cancelBtn) : Component
{
    const float CancelDelay = 3;

    Routine? _showCancelBtnDelay;

    /// <summary>Does nothing without a ready video.</summary>
    public void Show()
    {
        if (!AdsManager.IsVideoReady(Constant.addSpeed))
            return;
        Owner.SetActive(true);
        // A countdown left from an earlier Show would bring the cancel button back too soon.
        _showCancelBtnDelay?.Stop();
        _showCancelBtnDelay = StartRoutine(ShowCancelBtnLater());
    }

    public void Hide() => Owner.SetActive(false);

    public void AddButtonClick() =>
        AdsManager.ShowRewardedVideo(
            watched =>
            {
                if (watched)
                    AddSpeedController.Instance.GenerateAddSpeedObject();
                Hide();
            },
            Constant.addSpeed
        );

    protected override void OnStart()
    {
        addBtn.Clicked += AddButtonClick;
        cancelBtn.Clicked += Hide;
        Hide();
    }

    IEnumerator<Wait> ShowCancelBtnLater()
    {
        cancelBtn.Owner.SetActive(false);
        yield return Wait.Seconds(CancelDelay);
        cancelBtn.Owner.SetActive(true);
    }
}
