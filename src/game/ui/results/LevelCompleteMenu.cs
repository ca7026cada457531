/*
 * Leads from the finish to a retry, a skip or the chest. Show clears what the last run left on
 * screen and starts a routine that waits for the podium to rise, then opens the result choice and
 * brings up the win or the fail view. A button acts only if it can take the choice that is open,
 * so early and repeated presses do nothing. A restart stops the routines and closes the choice,
 * because both depend on the map that is going away.
 */
namespace Brindle.UI;

/// <summary>The screen after the finish: first the result, and for a winner then the chest.</summary>
public sealed partial class LevelCompleteMenu(
    ZoneProgressViewModel zoneProgress,
    SceneObject levelCompleteText,
    Image levelCompleteImage,
    Sprite winSprite,
    Sprite failSprite,
    ParticleEmitter confettiVFX,
    UnlockProgressUI unlockProgressUI,
    SceneObject buttonContainer,
    Button openChestButton,
    SceneObject collectContainer,
    Button tripleButton,
    CanvasGroup topFadeBG,
    SceneObject failContainer,
    Button skipButton,
    OriginAdsRect originAdsRect,
    Label coinTip,
    CanvasGroup moregameBtn,
    RaritySkinUnlock raritySkinUnlock
) : Menu
{
    const float ResultDelay = 1;
    /// <summary>
    /// Level 3 is still free of them; level 4 is the first to show one.
    /// </summary>
    const int LastLevelWithoutInterstitials = 3;

    readonly ZoneProgressViewModel _zoneProgress = zoneProgress;
    readonly SceneObject _levelCompleteText = levelCompleteText;
    readonly Image _levelCompleteImage = levelCompleteImage;
    readonly ParticleEmitter _confettiVFX = confettiVFX;
    readonly UnlockProgressUI _unlockProgressUI = unlockProgressUI;
    readonly SceneObject _buttonContainer = buttonContainer;
    readonly Button _openChestButton = openChestButton;
    readonly SceneObject _collectContainer = collectContainer;
    readonly Button _3xButton = tripleButton;
    readonly CanvasGroup _topFadeBG = topFadeBG;
    readonly SceneObject _failContainer = failContainer;
    readonly Button _skipButton = skipButton;

    GameController _gameController = null!;
    PlayerController _playerController = null!;
    StoreService _storeService = null!;
    LevelController _levelController = null!;
    /// <summary>
    /// The one gate for the result and collect buttons. It is None while the podium rises, the
    /// chest opens or a video plays.
    /// </summary>
    Choice _choice;

    /// <summary>Which buttons answer. Taking a choice ends it, so that nothing happens twice.</summary>
    enum Choice
    {
        None,
        Result,
        Collect,
    }

    public UnlockProgressUI UnlockProgressUI => _unlockProgressUI;

    /// <summary>Whether the result on show is a win.</summary>
    public bool PlayerWon =>
        PlayerPodium.IsWinner || _levelController.RequireActiveLevel().SingleRider;

    /// <summary>
    /// Looked up at each use, because a restart can change the active level. It needs an active
    /// level to exist.
    /// </summary>
    Podium PlayerPodium => _levelController.RequireActiveLevel().FinishLine.PlayerPodium;

    public override void Show()
    {
        base.Show();
        // A routine left over from an earlier showing could otherwise open its choice or view on
        // top of this one.
        StopRoutines();
        _choice = Choice.None;

        raritySkinUnlock.Owner.SetActive(false);
        _buttonContainer.SetActive(false);
        _collectContainer.SetActive(false);
        _failContainer.SetActive(false);
        _openChestButton.Owner.SetActive(false);
        coinTip.Owner.SetActive(false);
        _unlockProgressUI.Owner.SetActive(false);
        _topFadeBG.Owner.SetActive(false);
        moregameBtn.Alpha = 0;

        _levelCompleteText.SetActive(true);
        // The picture is settled at once, while the buttons wait for the podium.
        _levelCompleteImage.Sprite = PlayerWon ? winSprite : failSprite;
        _zoneProgress.Owner.SetActive(true);
        _zoneProgress.Init();
        StartRoutine(ShowResult());
    }

    /// <summary>The retry of the win view.</summary>
    public void OnRetry1() => Retry(Constant.level_win);

    /// <summary>The retry of the fail view.</summary>
    public void OnRetry2() => Retry(Constant.level_fail);

    /// <summary>
    /// The next level's number is worked out when the reward runs, after the video, not at the
    /// press.
    /// </summary>
    public void OnSkip() =>
        TakeAfterVideo(Choice.Result, Constant.skip, () =>
            _gameController.SetLevelAndRestart(_gameController.Level + 1)
        );

    protected override void OnCreate()
    {
        _gameController = Service<GameController>.Require();
        _playerController = Service<PlayerController>.Require();
        _storeService = Service<StoreService>.Require();
        _levelController = Service<LevelController>.Require();
        // Both events are static and outlive this menu, so what is added here has to be removed in
        // OnDestroyed.
        Constant.OnSetChestCoin += OnSetChestCoin;
        GameController.RestartGameEvent += Abandon;
    }

    protected override void OnDisabled() => _choice = Choice.None;

    protected override void OnDestroyed()
    {
        Constant.OnSetChestCoin -= OnSetChestCoin;
        GameController.RestartGameEvent -= Abandon;
    }

    // While maps are swapped this screen is still up, but its podium and chest are gone.
    void Abandon()
    {
        // Stopped first, since a running routine could open a choice again or reach for the podium
        // of the old map.
        StopRoutines();
        _choice = Choice.None;
    }

    IEnumerator<Wait> ShowResult()
    {
        _confettiVFX.Play();
        // Kept in a local, so that the wait stays with the podium of this finish.
        var podium = PlayerPodium;
        yield return Wait.Until(() => podium.IsRaisedFully);
        yield return Wait.Seconds(ResultDelay);

        // Opened just before the view appears; until here Take turned each press away.
        _choice = Choice.Result;
        if (PlayerWon)
            ShowWinView();
        else
            ShowFailView();
    }

    void ShowWinView()
    {
        // WonRace is asked apart from PlayerWon, which is true for any level with a single rider.
        // In this cohort such a win view can come without the chest button, which leaves the
        // retry.
        bool mustRetry =
            Platform.Publisher.Cohort == Cohorts.RestartOnFail
            && !_playerController.Character.WonRace;
        _buttonContainer.SetActive(true);
        _openChestButton.Owner.SetActive(!mustRetry);
        AudioMrg.Win?.Invoke();
        OfferRareSkin();
    }

    void ShowFailView()
    {
        _failContainer.SetActive(true);
        OfferRareSkin();
        OfferVideo(_skipButton, Constant.skip);
        AudioMrg.Lose?.Invoke();
    }

    void OfferRareSkin()
    {
        raritySkinUnlock.Owner.SetActive(true);
        raritySkinUnlock.OnShow();
    }

    static void OfferVideo(Button button, string placement)
    {
        // The button is offered only if a video is ready at this moment, and the ad service hears
        // only of a button that is really shown.
        button.Owner.SetActive(AdsManager.IsVideoReady(placement));
        if (button.Owner.IsActive)
            AdsManager.OnShowRewardedVideoBtn(placement);
    }

    void Retry(string interstitial)
    {
        if (!Take(Choice.Result))
            return;
        // Placed before the restart, so the level test inside sees the level that was just
        // finished.
        ShowInterstitial(interstitial);

        // The restart clears both.
        bool wonRace = _playerController.Character.WonRace;
        float timeToComplete = _gameController.TimeSinceLevelBegin;
        // Restarts without an advert, as this method has already asked for its own.
        _gameController.RestartGame(withAdvert: false);
        Service<AnalyticsService>.Require().TrackLevelCompleteRetry(wonRace, timeToComplete);
    }

    void ShowInterstitial(string placement)
    {
        if (_gameController.Level > LastLevelWithoutInterstitials)
            AdsManager.ShowInterstitial(placement);
    }

    /// <summary>
    /// Tests and closes the choice in one step. With Result open, a collect press gets false and
    /// leaves Result open; the first matching press gets true, and the next one false.
    /// </summary>
    bool Take(Choice choice)
    {
        if (_choice != choice)
            return false;
        _choice = Choice.None;
        return true;
    }

    /// <summary>A video that is closed early leaves the choice open.</summary>
    void TakeAfterVideo(Choice choice, string placement, Action reward)
    {
        if (!Take(choice))
            return;
        AdsManager.ShowRewardedVideo(
            watched =>
            {
                // The answer can come after this menu has stopped running. It must then neither
                // pay the reward nor reopen the choice.
                if (!IsRunning)
                    return;
                if (watched)
                    reward();
                else
                    _choice = choice;
            },
            placement
        );
    }
}
