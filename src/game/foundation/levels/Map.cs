/*
 * Finds a map's levels among its owner's children, switches between them and sets the game's
 * directional light to match. Initiate must run first: it fetches the game controller, fills the
 * level list and stores the config, and it raises the flag that ActivateLevel checks before it
 * touches the list. ActivateLevel turns the current level off and the chosen one on, then ends in
 * SetLighting, which reads the config and controller that Initiate stored.
 */
namespace Brindle.Foundation;

/// <summary>The root of a map's scene. Its children are its levels, in order.</summary>
public sealed class Map(VisualsConfig? visualsConfig) : Component
{
    readonly VisualsConfig? _visualsConfig = visualsConfig;
    MapConfig _mapConfig = null!;
    Level? _activeLevel;
    List<Level> _levels = [];
    bool _MapActive;
    GameController _gameController = null!;

    /// <summary>The map's own fog, sky and ambient light.</summary>
    public VisualsConfig? VisualsConfig => _visualsConfig;
    public MapConfig MapConfig => _mapConfig;
    public Level? ActiveLevel => _activeLevel;
    public IReadOnlyList<Level> Levels => _levels;
    public bool MapActive => _MapActive;
    public int LevelsInMap => _levels.Count;

    public void Initiate(MapConfig mapconfig)
    {
        _gameController = Service<GameController>.Require();
        // Children without a Level are dropped, so an index counts levels and not children: for
        // level, prop, level, the second level is index 1.
        _levels = [.. Owner.Children.Select(child => child.Get<Level>()).OfType<Level>()];
        _levels.ForEach(level => level.Initiate());
        _MapActive = true;
        // Must be set before SetLighting, which reads it whenever the equipped style does not
        // override the light.
        _mapConfig = mapconfig;
        SetLighting();
    }

    public void ActivateMap() => Owner.SetActive(true);

    public void ActivateLevel(int levelIndex)
    {
        // The config is null until Initiate has run, so an inactive map is named by its owner.
        string name = _MapActive ? _mapConfig.Name : Owner.Name;
        Log.Info($"Activating level '{levelIndex}', for Map '{name}'..");
        if (!_MapActive)
        {
            Log.Error("Trying to activate level in an inactive Map");
            return;
        }

        if (_levels.Count == 0)
            Log.Error(
                $"Trying to load level '{levelIndex}' but no levels exist for this Map '{name}'"
            );
        else if (levelIndex >= _levels.Count)
            Log.Error(
                $"Trying to load level '{levelIndex}' but Map '{name}' only has {_levels.Count} levels in it!"
            );
        else
        {
            _activeLevel?.Deactivate();
            _activeLevel = _levels[levelIndex];
            _activeLevel.Activate();
        }
        // Also reached after an empty list or an index past the end, where the active level stays
        // as it was.
        SetLighting();
    }

    /// <summary>The equipped style's light goes before the map's, and the map's before the default.</summary>
    public void SetLighting()
    {
        var style = Service<VisualsController>.Get()?.ActiveVisuals;
        var (direction, intensity) =
            style is { LightingOveride: true } ? (style.LightDirection, style.LightIntensity)
            : _mapConfig.LightOverride ? (_mapConfig.LightDirection, _mapConfig.LightIntensity)
            : (Config.GameConfig.LightDefaultDirection, Config.GameConfig.LightDefaultIntensity);

        var light = _gameController.DirectionalLight;
        light.Owner.Rotation = Rotations.FromEuler(direction);
        light.Intensity = intensity;
        if (style is { Shadows: true })
        {
            light.Shadows = true;
            light.ShadowStrength = style.ShadowIntensity;
        }
    }
}
