/*
 * Runs the display of a race. Showing it resets the progress views and hides the instructions and
 * the retry button; each frame of a running race then feeds the progress of player and rival to
 * the bar and sets the retry button by its feature flag. The countdown is driven by its caller,
 * one text at a time. A retry reports the level as failed, restarts it and then asks for an
 * advert.
 */
namespace Brindle.UI;

/// <summary>The display during the countdown and the race.</summary>
public sealed class GameMenu(
    ZoneProgressViewModel? zoneProgressViewModel,
    LevelProgressBar? levelProgressBar,
    SceneObject instructionsText,
    Button retryButton,
    Label countdownText
) : Menu
{
    /// <summary>
    /// Given to the bar in place of a share of the course when there is no live opponent.
    /// </summary>
    const float NoRival = -1;
    const float CountdownStartScale = 1.5f;
    const float CountdownShrinkTime = 1;
    const float CountdownHoldTime = 0.5f;
    const float CountdownFadeTime = 0.5f;

    readonly ZoneProgressViewModel? _zoneProgressViewModel = zoneProgressViewModel;
    readonly LevelProgressBar? _levelProgressBar = levelProgressBar;
    readonly SceneObject _instructionsText = instructionsText;
    readonly Button _retryButton = retryButton;
    readonly Label _countdownText = countdownText;

    GameController _gameController = null!;
    LevelController _levelController = null!;
    PlayerController _playerController = null!;
    AIManager _aiManager = null!;
    FeaturesConfig _featuresConfig = null!;

    public override void Show()
    {
        base.Show();
        _zoneProgressViewModel?.Init();
        _levelProgressBar?.Init();
        _instructionsText.SetActive(false);
        _retryButton.Owner.SetActive(false);
    }

    public void ShowCountdown(string text)
    {
        // A new text can arrive while the last one still shrinks or fades, and the old tweens
        // would work against the new scale and alpha.
        Tween.KillAllOn(_countdownText);
        Tween.KillAllOn(_countdownText.Owner);
        _countdownText.Owner.SetActive(true);
        _countdownText.Text = text;
        _countdownText.Owner.ScaleFrom(CountdownStartScale, 1, CountdownShrinkTime);
        _countdownText.Alpha = 1;
        // Holds for 0.5 seconds and fades for 0.5, so the text vanishes just as the shrinking ends
        // after 1 second.
        _countdownText.FadeTo(0, CountdownFadeTime).After(CountdownHoldTime);
    }

    public void HideCountdown() => _countdownText.Owner.SetActive(false);

    public void OnRetry()
    {
        // A second click before the restart has finished finds the race over.
        if (!_gameController.GameInProgress)
            return;

        // The time and the level are reported before the restart, which clears the time.
        Service<AnalyticsService>.Require().TrackLevelRetry(_gameController.TimeSinceLevelBegin);
        Platform.Publisher.ReportGameFinished(false, 0, _gameController.Level.ToText());
        _gameController.RestartGame(true);
        AdsManager.ShowInterstitial(Constant.game_out);
        if (Constant.allowRestart_skin)
            Constant.AddEndGameTime();
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        _levelController = Service<LevelController>.Require();
        _playerController = Service<PlayerController>.Require();
        _aiManager = Service<AIManager>.Require();
        _featuresConfig = Config.FeaturesConfig;
    }

    protected override void OnFrame()
    {
        if (!_gameController.GameInProgress)
            return;
        if (Input.WasPointerPressed)
            _instructionsText.SetActive(false);
        _levelProgressBar?.SetProgress(ProgressOf(_playerController.Character), RivalProgress());
        _retryButton.Owner.SetActive(_featuresConfig.ShowRetryButton);
    }

    float RivalProgress() =>
        _aiManager.Opponent is { Owner.IsLive: true } rival ? ProgressOf(rival.Character) : NoRival;

    float ProgressOf(Character racer)
    {
        // On the way to the podium the distance to the line grows again.
        if (racer.LevelWon)
            return 1;

        var level = _levelController.RequireActiveLevel();
        var finish = level.FinishLine.Owner.Position;
        float courseLength = Vector3.Distance(level.PlayerStart.Owner.Position, finish);
        // The share of the straight line from start to finish, not of the track's length: with 200
        // units between them and 50 left, this gives 0.75. It isn't clamped here, so a racer
        // farther from the line than the start gets a negative value.
        return 1 - Vector3.Distance(racer.Owner.Position, finish) / courseLength;
    }
}
