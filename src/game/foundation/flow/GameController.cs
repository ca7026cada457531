/*
 * Runs a race through coroutines and a few flags. BeginGame starts Countdown, which sets
 * _gameInProgress; WonLevel or FailedLevel then starts the routine that opens the next menu.
 * RestartGame clears the flags, stops those routines and has the level controller run Reactivate,
 * which activates the level for the current number and raises OnResetGame. OnCreate has to run
 * before components that require this service, and Init only after the services it asks for are
 * registered. The level and fail counts are read from the data store in Init.
 */
namespace Brindle.Foundation;

/// <summary>
/// The cycle of a level (menu, countdown, race, finish or crash, restart) and the events by which the
/// rest of the game follows it.
/// </summary>
public sealed class GameController(
    MainCameraController cameraController,
    Camera guiCamera,
    Light directionalLight,
    DeviceBenchmark deviceRating
) : Component
{
    const float CountdownBeat = 1;
    const float RestartMenuDelay = 0.5f;
    const int PromotionalCoins = 1_000_000;

    static readonly string[] CountdownTexts = ["3", "2", "1"];

    readonly MainCameraController _cameraController = cameraController;
    readonly Camera _guiCamera = guiCamera;
    readonly Light _directionalLight = directionalLight;
    readonly DeviceBenchmark _deviceRating = deviceRating;

    GameConfig _gameConfig = null!;
    DataStore _datastore = null!;
    LevelController _levelController = null!;
    PlayerController _playerController = null!;
    UIManager _uiManager = null!;
    VibrationController _vibrationController = null!;
    AnalyticsService _analyticsService = null!;

    int _level = 1;
    bool _gameInProgress;
    bool _countdownBegun;
    bool _levelWon;
    float _timeSinceLevelBegin;
    int _failsOnLevel;
    int _totalFails;
    /// <summary>
    /// True while Reactivate swaps the level. It holds back BeginGame and makes a further restart
    /// wait its turn.
    /// </summary>
    bool _reactivating;

    /// <summary>
    /// Static events outlive a single controller, so a process reset drops their subscribers;
    /// otherwise handlers from the earlier run would be called again.
    /// </summary>
    static GameController() =>
        ProcessState.OnReset(() => InitFinishedEvent = RestartGameEvent = EndGameEvent = null);

    public static event Action? InitFinishedEvent;
    public static event Action? RestartGameEvent;
    public static event Action? EndGameEvent;

    public event Action? OnCountDownBegin;
    public event Action? OnGameBegin;

    /// <summary>Raised when the player finishes, never on a crash.</summary>
    public event Action? OnGameEnded;

    /// <summary>Puts the world back for a new race. Start-up raises it too.</summary>
    public Action? OnResetGame { get; set; }

    public CameraController CameraController => _cameraController;
    public Camera GUICamera => _guiCamera;
    public Light DirectionalLight => _directionalLight;
    public DeviceBenchmark DeviceRating => _deviceRating;

    /// <summary>True from "开始" until a crash or a restart; it stays true past the finish.</summary>
    public bool GameInProgress => _gameInProgress;
    public bool CountdownBegun => _countdownBegun;

    /// <summary>The player has finished, in whichever place.</summary>
    public bool LevelWon => _levelWon;
    public float TimeSinceLevelBegin => _timeSinceLevelBegin;

    /// <summary>Counts up from 1, and goes on counting when the maps come round again.</summary>
    public int Level
    {
        get => _level;
        // The inner assignment runs first, so field and store get the same clamped number: 0
        // becomes 1, and int.MaxValue becomes one less.
        set => _datastore.SetInt(DataKeys.Level, _level = ValidLevel(value));
    }

    public int FailsOnLevel
    {
        get => _failsOnLevel;
        set => _datastore.SetInt(DataKeys.FailsOnLevel, _failsOnLevel = value);
    }

    public int TotalFails
    {
        get => _totalFails;
        set => _datastore.SetInt(DataKeys.TotalFails, _totalFails = value);
    }

    Character Player => _playerController.Character;

    /// <summary>
    /// Separate from OnCreate because the dependency runs both ways: LevelController requires this
    /// service when it is created, and this method requires LevelController.
    /// </summary>
    public void Init()
    {
        _analyticsService = Service<AnalyticsService>.Require();
        _playerController = Service<PlayerController>.Require();
        _levelController = Service<LevelController>.Require();
        _vibrationController = Service<VibrationController>.Require();
        _datastore = Service<DataStore>.Require();

        FailsOnLevel = Math.Max(0, _datastore.GetInt(DataKeys.FailsOnLevel));
        TotalFails = Math.Max(0, _datastore.GetInt(DataKeys.TotalFails));
        // Sets the field and not the property, so a stored 0 is played as level 1 but the store
        // keeps its 0 until Level is next set.
        _level = ValidLevel(_datastore.GetInt(DataKeys.Level));

        _uiManager = Service<UIManager>.Require();
        _uiManager.ShowMenu(UIManager.MenuState.MainMenu);

        PickQuality();
        if (Constant.IsCommonChannel() || Constant.IsSucaiChannel())
            GrantPromotionalCoins();
        // Comes last, so that subscribers find the services, the saved numbers and the main menu
        // in place.
        InitFinishedEvent?.Invoke();
    }

    public void BeginGame()
    {
        // Between two maps there is no course to race on.
        if (_countdownBegun || _reactivating)
            return;

        OnCountDownBegin?.Invoke();
        StartRoutine(Countdown());
        Platform.Publisher.ReportGameStarted(Level.ToText());
    }

    public void WonLevel()
    {
        // Once a finish has counted, further calls do nothing until a crash, a restart or a new
        // countdown clears the flag.
        if (_levelWon)
            return;

        DailyController.Instance.AddProgress(DailyType.Game, 1);
        if (_gameInProgress)
        {
            _analyticsService.TrackLevelComplete(Player.WonRace, _timeSinceLevelBegin);
            _vibrationController.LargeVibration();
            _levelWon = true;
            Platform.Publisher.ReportGameFinished(levelComplete: true, score: 0, Level.ToText());
            StartRoutine(Win());

            AdsManager.OnLevelClear();
            // The Game task above moves on whatever the place; the Win task needs Player.WonRace
            // as well.
            if (Player.WonRace)
                DailyController.Instance.AddProgress(DailyType.Win, 1);
        }
        else
            AdsManager.OnLevelFail();

        Constant.AddEndGameTime();
        EndGameEvent?.Invoke();
    }

    public void FailedLevel()
    {
        // The flag is cleared inside, so a second crash report in the same race is not tracked or
        // counted again and opens no second menu.
        if (_gameInProgress)
        {
            _analyticsService.TrackLevelFailed();
            _levelWon = _gameInProgress = false;
            _failsOnLevel++;
            _totalFails++;
            StartRoutine(Fail());
        }

        AdsManager.OnLevelFail();
        AudioMrg.Lose?.Invoke();
    }

    /// <param name="withAdvert">Changes nothing: the menus ask for their own interstitials.</param>
    public void RestartGame(bool withAdvert)
    {
        _levelWon = _gameInProgress = _countdownBegun = false;
        _timeSinceLevelBegin = 0;

        // The level controller runs it, so that it survives this restart and the next.
        _levelController.StartRoutine(Reactivate());
        // Ends a Countdown, Win or Fail that is still waiting; it would otherwise start a race or
        // open its menu over the level being set up.
        StopRoutines();
        AudioMrg.instance?.StopAllSound();
        RestartGameEvent?.Invoke();
    }

    public void ContinueNextLevel()
    {
        // MapLevelIndex counts from 0, so in a map of 5 levels index 4 is the last. It must be
        // read before the restart below moves it on.
        if (
            _levelController.ActiveMap?.MapConfig is { } map
            && _levelController.MapLevelIndex == map.LevelCount - 1
        )
            _analyticsService.TrackZoneComplete(map);

        // Has to precede RestartGame, whose routine activates the level for this number. The
        // setter also saves it.
        Level++;
        _failsOnLevel = 0;
        RestartGame(withAdvert: false);
        _uiManager.ShowMenu(UIManager.MenuState.MainMenu);
    }

    /// <summary>
    /// Level clamps and saves the number before the restart uses it, so 0 or below leads to level
    /// 1.
    /// </summary>
    public void SetLevelAndRestart(int level)
    {
        _gameInProgress = false;
        Level = level;
        RestartGame(withAdvert: false);
    }

    public void ShowHint(Bike bike, DrawingConfig drawingConfig)
    {
        var tutorial = _uiManager.DrawingArea.DrawingTutorial;
        if (tutorial.IsHintPlaying())
            return;
        Log.Error("Showing hint");
        tutorial.ShowHint(drawingConfig);
    }

    /// <summary>Has the hand trace the active level's tutorial drawing, if it has one.</summary>
    public void ShowLevelTutorial()
    {
        if (_levelController.ActiveLevel?.TutorialDrawing is { } drawing)
            _uiManager.DrawingArea.DrawingTutorial.ShowTutorial(drawing);
    }

    protected override void OnCreate()
    {
        Service<GameController>.Register(this);
        App.KeepScreenAwake = true;
        _gameConfig = Config.GameConfig;
        // Whatever the config held, these two are off from here on until later code turns them on.
        Config.FeaturesConfig.ShowTimer = false;
        Config.FeaturesConfig.ShowShapeData = false;
    }

    protected override void OnFrame()
    {
        // Set again on every frame, so another value written to Physics.Gravity does not last. The
        // config holds a positive number; the axis gives the direction.
        Physics.Gravity = Axis.Down * _gameConfig.Gravity;
        // _gameInProgress stays true past the finish, so the player's own LevelWon is what stops
        // the clock there.
        if (_gameInProgress && !Player.LevelWon)
            _timeSinceLevelBegin += Time.Delta;
    }

    // The upper end leaves room for the next level's number, which the race display shows.
    static int ValidLevel(int level) => Math.Clamp(level, 1, int.MaxValue - 1);

    void PickQuality()
    {
        _deviceRating.Run();
        _cameraController.DepthBuffer.Enabled = Quality.Level != 0;
        Log.Info("Device rating = " + _deviceRating.AverageScore.ToText());
    }

    /// <summary>
    /// Sets the balance and does not add to it: both 200 and 1,500,000 become 1,000,000. Service,
    /// store and display are each written.
    /// </summary>
    void GrantPromotionalCoins()
    {
        Service<StoreService>.Require().PlayerCoins = PromotionalCoins;
        _datastore.SetInt(DataKeys.Coins, PromotionalCoins);
        _uiManager.CoinDisplay.UpdateCoinCount(PromotionalCoins, animated: false);
    }

    /// <summary>
    /// With a beat of 1 second, the texts show at 0, 1 and 2, the race starts at 3 and the last
    /// text goes at 4.
    /// </summary>
    IEnumerator<Wait> Countdown()
    {
        var gameMenu = _uiManager.GameMenu;
        _uiManager.ShowMenu(UIManager.MenuState.GameMenu);
        _analyticsService.TrackLevelBegin();
        _countdownBegun = true;
        _levelWon = false;

        foreach (string text in CountdownTexts)
        {
            gameMenu.ShowCountdown(text);
            AudioMrg.Countdown?.Invoke();
            yield return Wait.Seconds(CountdownBeat);
        }

        gameMenu.ShowCountdown("开始");
        AudioMrg.Start?.Invoke();
        // Set before OnGameBegin, so that its handlers already see a race in progress.
        _gameInProgress = true;
        OnGameBegin?.Invoke();
        yield return Wait.Seconds(CountdownBeat);

        gameMenu.HideCountdown();
        // OnFrame has been counting since the race started, so this drops the second for which the
        // last text was shown.
        _timeSinceLevelBegin = 0;
        AdsManager.OnLevelStart();
        AudioMrg.OnRaceStart?.Invoke();
    }

    IEnumerator<Wait> Win()
    {
        OnGameEnded?.Invoke();
        var podium = _levelController.RequireActiveLevel().FinishLine.PlayerPodium;
        // The wait follows the podium and not a fixed time; the menu and the collected coins come
        // after it.
        yield return Wait.Until(() => podium.IsRaiseTriggered);

        _uiManager.ShowMenu(UIManager.MenuState.LevelCompleteMenu);
        Service<StoreService>
            .Require()
            .DooberAndEarnWorld(Player.CoinsCollected, Player.Owner.Position, spreadOut: true);
    }

    IEnumerator<Wait> Fail()
    {
        yield return Wait.Seconds(RestartMenuDelay);
        _uiManager.ShowMenu(UIManager.MenuState.RestartMenu);
    }

    IEnumerator<Wait> Reactivate()
    {
        // Two swaps at once would clash, as LoadMap refuses while a map is active. A waiting
        // restart reads Level only when its turn comes.
        yield return Wait.While(() => _reactivating);
        _reactivating = true;
        yield return Wait.For(_levelController.SetActiveLevel());
        _reactivating = false;
        // Called for its check alone: it ends the game with a message before any reset handler
        // meets a level without a start or a finish.
        _levelController.RequireActiveLevel();

        OnResetGame?.Invoke();
        _uiManager.ShowMenu(UIManager.MenuState.MainMenu);
        ShowLevelTutorial();
        _uiManager.CheckAutoPopup();
    }
}
