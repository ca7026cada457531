/*
 * Runs the start-up as one routine, Load, while the loading screen is up. LoadGameScene comes
 * first and fetches the services that the later steps use; then the store icons are queued, the
 * map is loaded, the icons are waited for, the store loads and equips its items, and the game
 * reset is raised. The nested routines write the two progress fields that LoadingProgress
 * averages. Once start-up is nearly over, the level controller's load events are hooked up to show
 * and hide the same screen for later loads.
 */
namespace Brindle.Foundation;

/// <summary>Takes the game from the loading screen to the main menu, and covers later map swaps.</summary>
public sealed class LoadingController(SceneObject loadingUI) : Component
{
    public const string FailureMessage = "The game could not finish loading; game.log says why.";

    const float FirstPictureDelay = 0.1f;
    const float SettleTime = 0.25f;

    // Outfits by these names are framed by their category's second icon preset.
    static readonly string[] FixedOutfitNames =
    [
        "01",
        "02",
        "03",
        "04",
        "05",
        "06",
        "07",
        "08",
        "09",
        "10",
        "11",
    ];

    readonly SceneObject _loadingUI = loadingUI;
    bool _isLoading = true;
    float _mainSceneProgress;
    float _mapSceneProgress;
    GameController _gameController = null!;
    LevelController _levelController = null!;
    StoreService _storeService = null!;
    IconRenderQueue _iconRenderQueue = null!;
    AnalyticsService _analyticsService = null!;

    /// <summary>True during start-up only.</summary>
    public bool IsLoading => _isLoading;
    /// <summary>
    /// Scene and map weigh the same: with the scene at 1 and the map at 0.5 this gives 0.75.
    /// </summary>
    public float LoadingProgress => (_mainSceneProgress + _mapSceneProgress) * 0.5f;

    public void OnLevelControllerLoadStart() => _loadingUI.SetActive(true);

    public void OnLevelControllerLoadEnd() => _loadingUI.SetActive(false);

    public void RenderStoreIcons()
    {
        var categories = Config.StoreConfig.StoreCategories.Where(category => category.RenderIcons);
        foreach (var item in categories.SelectMany(category => category.Items).OfType<StoreItem>())
            QueueItem(item);
    }

    public void QueueItem(StoreItem storeItem)
    {
        // Without a prefab there is nothing to render, so the item keeps the icon it has.
        if (storeItem.Prefab == null)
            return;

        var category = _storeService.GetStoreCategoryForItem(storeItem);
        // Null for other names, and where the category has no such preset; the call below then
        // falls back to the category's usual config.
        var special = FixedOutfitNames.Contains(storeItem.Name)
            ? category?.IconRenderCameraConfig_fixedOutfit
            : null;
        // The icon arrives through the callback. A failed render is logged and leaves the item's
        // Icon as it was.
        _iconRenderQueue.RenderObject(
            storeItem.Prefab,
            special ?? category?.IconRenderCameraConfig,
            result =>
            {
                if (result.Success)
                    storeItem.Icon = result.Texture;
                else
                    Log.Error($"Failed to render icon for item {storeItem.Name}");
            }
        );
    }

    protected override void OnCreate() => Service<LoadingController>.Register(this);

    protected override void OnStart()
    {
        Platform.StartCrashReporter();
        Platform.Progression.Initialise();
        // Fetched here and not with the other services, because Load reports its start before the
        // game scene is loaded.
        _analyticsService = Service<AnalyticsService>.Require();

        StartRoutine(Load().OrEndTheGame(FailureMessage));
    }

    IEnumerator<Wait> Load()
    {
        Log.Info("LOADING MAIN SCENE...");
        // In real time: the ticks of the start-up do not wait for it.
        long startTime = Time.Clock.GetTimestamp();
        _analyticsService.TrackLoadStart();
        _isLoading = App.IsHurrying = true;
        yield return Wait.Seconds(FirstPictureDelay);

        yield return Wait.For(LoadGameScene());
        // Needs the store service and the queue from LoadGameScene. It just queues the renders;
        // the wait on IsRendering further down keeps the loading screen up until they are done.
        RenderStoreIcons();
        _gameController.Init();
        yield return Wait.For(LoadMap());
        yield return Wait.While(() => _iconRenderQueue.IsRendering);

        // The map's components listen for the reset from their start steps on.
        yield return Wait.Frame;
        _storeService.LoadAndEquip();
        Log.Info(" > Everything loaded, triggering game reset");
        _gameController.OnResetGame?.Invoke();
        _gameController.ShowLevelTutorial();
        // Hooked up after the first map has loaded, so that the end of that load cannot hide the
        // screen before the reset and the settling time are over.
        _levelController.OnLoadStart += OnLevelControllerLoadStart;
        _levelController.OnLoadEnd += OnLevelControllerLoadEnd;
        yield return Wait.Seconds(SettleTime);

        Platform.Publisher.ShowBanner();
        _loadingUI.SetActive(false);
        _isLoading = App.IsHurrying = false;
        _analyticsService.Init();
        _analyticsService.TrackLoadEnd((float)Time.Clock.GetElapsedTime(startTime).TotalSeconds);
    }

    IEnumerator<Wait> LoadGameScene()
    {
        var loading = Scenes.LoadBeside(SceneNames.Game);
        // A null operation ends the loop at once, and the Require calls below then decide whether
        // the services are there.
        while (loading is { IsDone: false })
        {
            // Scaled so that a Progress equal to BuiltProgress reads as 1.
            _mainSceneProgress = loading.Progress / SceneOperation.BuiltProgress;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        _gameController = Service<GameController>.Require();
        _levelController = Service<LevelController>.Require();
        _iconRenderQueue = Service<IconRenderQueue>.Require();
        _storeService = Service<StoreService>.Require();
    }

    IEnumerator<Wait> LoadMap()
    {
        _levelController.Initiate();
        while (_levelController.IsLoading)
        {
            _mapSceneProgress = _levelController.LoadingProgress;
            yield return Wait.Frame;
        }
        _levelController.RequireActiveLevel();
    }
}
