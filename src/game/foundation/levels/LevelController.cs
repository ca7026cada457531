namespace Brindle.Foundation;

/// <summary>
/// Keeps one map's scene loaded and activates the level to play in it. An index counts from 0 over
/// all maps in their order; a level number counts from 1.
/// </summary>
public sealed partial class LevelController : Component
{
    bool _isLoading = true;
    Map? _activeMap;
    int _mapLevelIndex;
    float _loadingProgress;
    LevelsConfig _levelsConfig = null!;
    GameController _gameController = null!;

    public event Action? OnLoadStart;

    /// <summary>Raised after a failed load too.</summary>
    public event Action? OnLoadEnd;

    /// <summary>True from the beginning until the first map is there.</summary>
    public bool IsLoading => _isLoading;
    public float LoadingProgress => _loadingProgress;

    /// <summary>Null before the first load and during a swap.</summary>
    public Map? ActiveMap => _activeMap;
    public Level? ActiveLevel => _activeMap?.ActiveLevel;
    public int MapLevelIndex => _mapLevelIndex;

    string FailureMessage =>
        $"The map of level {_gameController.Level.ToText()} could not be loaded; game.log says why. "
        + "Correct the files in assets/maps, or restore them from a fresh copy of the game.";

    /// <summary>Ends the game with a message when loading has left no level to play.</summary>
    public Level RequireActiveLevel() =>
        ActiveLevel is { IsPlayable: true } level
            ? level
            : throw new FatalException(FailureMessage);

    public void UseTestZones(bool useTestZones) =>
        _levelsConfig = useTestZones ? Config.LevelsTestConfig : Config.LevelsConfig;

    /// <summary>Loads the map of the saved level, at start-up.</summary>
    public void Initiate()
    {
        Log.Info(" > Initiating loading of levels..");
        StartRoutine(LoadFirstMap().OrEndTheGame(FailureMessage));
    }

    public IEnumerator<Wait> SetActiveLevel() =>
        SetLevel(_gameController.Level - 1).OrEndTheGame(FailureMessage);

    /// <summary>Activates the level at an index, swapping maps if it lies in another.</summary>
    public IEnumerator<Wait> SetLevel(int level)
    {
        // The very first level only teaches drawing, so it is left out when play comes round again.
        if (level > 0 && level % TotalLevels == 0)
            level++;

        var map = MapConfigFromLevel(level);
        int levelInMap = level - MapFirstLevelIndex(map);
        if (map != null && map == _activeMap?.MapConfig)
        {
            SetLevelInMap(levelInMap);
            yield break;
        }

        yield return Wait.For(UnloadActiveMap());
        yield return Wait.For(LoadMap(map, activateMap: true, levelInMap));
    }

    public void SetLevelInMap(int level)
    {
        if (_activeMap == null)
            return;
        int index = GetLevel(_activeMap, level);
        Log.Info($"Setting new level to {index}({level})..");
        _activeMap.ActivateLevel(index);
        _mapLevelIndex = index;
    }

    /// <param name="activateLevel">The level's place in the map, or a negative number for none.</param>
    public IEnumerator<Wait> LoadMap(MapConfig? mapConfig, bool activateMap, int activateLevel)
    {
        _loadingProgress = 0;
        if (mapConfig == null)
        {
            Log.Error("Cannot load map as MapConfig is null");
            yield break;
        }

        Log.Info($"Loading map '{mapConfig.Name}..'");
        if (_activeMap != null)
        {
            Log.Error("A map is allready active, unload a map before loading a new one!");
            yield break;
        }
        if (Scenes.Find(mapConfig.SceneName) != null)
        {
            Log.Error($"Allready loaded scene '{mapConfig.SceneName}'");
            yield break;
        }

        _isLoading = true;
        OnLoadStart?.Invoke();
        yield return Wait.Frame;

        yield return Wait.For(LoadScene(mapConfig, activateMap, activateLevel));
        _isLoading = false;
        OnLoadEnd?.Invoke();
    }

    public IEnumerator<Wait> UnloadActiveMap()
    {
        if (_activeMap == null)
            yield break;

        var unloading = Scenes.Unload(_activeMap.MapConfig.SceneName);
        yield return Wait.Until(() => unloading.IsDone);
        _activeMap = null;
    }

    public Map? InitiateMap(MapConfig mapConfig)
    {
        if (Scenes.Find(mapConfig.SceneName) is not { Roots: var roots })
        {
            Log.Error($"Trying to initiate scene '{mapConfig.SceneName}' before its loaded!");
            return null;
        }
        if (roots.Count == 0)
            Log.Error($"No objects found in scene '{mapConfig.SceneName}'");

        // The game scene's camera and light serve every map.
        LastOnRoots<Camera>()?.Owner.Destroy();
        LastOnRoots<Light>()?.Owner.Destroy();

        var map = LastOnRoots<Map>();
        if (map == null)
            Log.Error($"Could not locate map component in '{mapConfig.SceneName}' scene root");
        map?.Initiate(mapConfig);
        return map;

        T? LastOnRoots<T>()
            where T : Component => roots.Select(root => root.Get<T>()).OfType<T>().LastOrDefault();
    }

    protected override void OnCreate()
    {
        Service<LevelController>.Register(this);
        _gameController = Service<GameController>.Require();
        _levelsConfig = Config.LevelsConfig;
        Log.Info($"{TotalLevels} Total levels in game");
    }

    IEnumerator<Wait> LoadFirstMap()
    {
        if (_levelsConfig.Maps.Count == 0)
            Log.Error("Cannot load maps as none are defined!");
        else
        {
            int index = _gameController.Level - 1;
            var map = MapConfigFromLevel(index);
            yield return Wait.For(LoadMap(map, activateMap: true, index - MapFirstLevelIndex(map)));
        }

        // Start-up must not wait for ever on a load that never began.
        _isLoading = false;
    }

    IEnumerator<Wait> LoadScene(MapConfig mapConfig, bool activateMap, int activateLevel)
    {
        if (Scenes.LoadBeside(mapConfig.SceneName) is not { } loading)
        {
            Log.Error($"Issue loading map {mapConfig.SceneName}");
            yield break;
        }

        while (!loading.IsDone)
        {
            _loadingProgress = loading.Progress / SceneOperation.BuiltProgress;
            yield return Wait.Frame;
        }

        if (InitiateMap(mapConfig) is not { } map)
        {
            Log.Error($"Unsuccessfull loading map '{mapConfig.Name}..'");
            yield break;
        }

        Log.Info($"Successfully loaded map '{mapConfig.Name}..'");
        if (activateMap)
            _activeMap = map;
        if (activateLevel >= 0)
            SetLevelInMap(activateLevel);
    }
}
