/*
 * Runs the main menu's offers and decides when their buttons can be seen. Each opening refreshes
 * the rare skin offer, looks for a finished daily task and starts two polling routines: one
 * reveals the speed button once its video is ready, the other the calendar buttons once the
 * network has told the date. Pressed buttons play the video or open a screen, and the screens'
 * showing flags together tell whether the menu is covered.
 */
namespace Brindle.UI;

/// <summary>The main menu's offers, and its ways to the sign-in, the daily tasks and the exchange.</summary>
public sealed class ChildMainPanel(
    CanvasGroup canvasGroup,
    RaritySkinUnlock raritySkinUnlock,
    Button addSpeedBtn,
    Button signBtn,
    Button dailyBtn,
    Button exchangeBtn,
    ScreenSign screenSign,
    ScreenExchange screenExchange,
    ScreenDaily screenDaily
) : PanelBase(canvasGroup)
{
    const float SecondsBetweenVideoPolls = 3;
    const float SecondsBetweenClockPolls = 1;

    /// <summary>
    /// Kept so that the next opening can stop this poll; two of them would set the same button at
    /// different times.
    /// </summary>
    Routine? ShowRVButton_;
    Routine? ShowTimeButton_;

    public void OnShow()
    {
        raritySkinUnlock.OnShow();
        CheckDailProgress();
        Show();

        ShowRVButton_?.Stop();
        ShowRVButton_ = StartRoutine(ShowSpeedButtonWhenReady());
        ShowTimeButton_?.Stop();
        ShowTimeButton_ = StartRoutine(ShowCalendarButtonsWhenTimeIsKnown());
    }

    /// <summary>
    /// Opens the daily screen, which pays, if a task has reached its target. Like its button, it waits
    /// until the network has told the date.
    /// </summary>
    public void CheckDailProgress()
    {
        // The date is tested first, so the daily controller isn't even asked before it is known.
        if (
            GameTimeController.Instance.IsGotInternetTime
            && DailyController.Instance.CheckProgressHasAddGem()
        )
            screenDaily.Show();
    }

    public bool IsScreenShowing =>
        screenDaily.isShowing || screenSign.isShowing || screenExchange.isShowing;

    public void RefreshSignBtn()
    {
        // Only ever hides the button. Showing it is left to the calendar routine, so a sign-in
        // can't reveal it early.
        if (SignController.Instance.SignAllGot)
            signBtn.Owner.SetActive(false);
    }

    public void OnAddspeedClick() =>
        AdsManager.RewardForVideo(
            Constant.addSpeed,
            AddSpeedController.Instance.GenerateAddSpeedObject
        );

    public void OnSignClick() => screenSign.Show();

    public void OnDailyClick() => screenDaily.Show();

    public void OnExchangeClick() => screenExchange.Show();

    /// <summary>
    /// The event is static: without the removal in OnDestroyed it would hold on to this panel and
    /// call it after its end.
    /// </summary>
    protected override void OnCreate() => SignController.OnSign += RefreshSignBtn;

    protected override void OnStart()
    {
        addSpeedBtn.Clicked += OnAddspeedClick;
        signBtn.Clicked += OnSignClick;
        dailyBtn.Clicked += OnDailyClick;
        exchangeBtn.Clicked += OnExchangeClick;
    }

    protected override void OnDestroyed() => SignController.OnSign -= RefreshSignBtn;

    IEnumerator<Wait> ShowSpeedButtonWhenReady()
    {
        // Hidden anew at each opening until a video is found ready. Once revealed, the button
        // isn't checked again before the next opening.
        addSpeedBtn.Owner.SetActive(false);
        while (!AdsManager.IsVideoReady(Constant.addSpeed))
            yield return Wait.Seconds(SecondsBetweenVideoPolls);
        addSpeedBtn.Owner.SetActive(true);
    }

    IEnumerator<Wait> ShowCalendarButtonsWhenTimeIsKnown()
    {
        ShowCalendarButtons(false);
        while (!GameTimeController.Instance.IsGotInternetTime)
            yield return Wait.Seconds(SecondsBetweenClockPolls);
        ShowCalendarButtons(true);
    }

    void ShowCalendarButtons(bool shown)
    {
        // Sign-in has a second condition and stays hidden once SignAllGot is true, even when the
        // date is known.
        signBtn.Owner.SetActive(shown && !SignController.Instance.SignAllGot);
        exchangeBtn.Owner.SetActive(shown);
        dailyBtn.Owner.SetActive(shown);
    }
}
