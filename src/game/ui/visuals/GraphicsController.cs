/*
 * UpdateGraphicsSettings is the one path by which a look takes effect: it records the config, then
 * writes fog and ambient light to the global Atmosphere and the backdrop and far plane to the
 * camera. OnStart applies the default look and subscribes OnReset to the game's reset.
 * VisualsController calls in with a style when one is equipped.
 */
namespace Brindle.UI;

/// <summary>Applies a look: the default at first, a style when equipped, and the map's at each reset.</summary>
public sealed class GraphicsController : Component
{
    const float FogColorTowardsLow = 0.7f;

    GameController? _gameController;
    LevelController? _levelController;
    GraphicsConfig _defaultGraphicsConfig = null!;
    CameraController? _cameraController;
    GraphicsConfig? _activeGraphicsConfig;

    public GraphicsConfig? ActiveGraphicsConfig => _activeGraphicsConfig;

    /// <summary>
    /// Falls back to the default look when there is no level controller, no active map or no config
    /// on the map.
    /// </summary>
    public void OnReset() =>
        UpdateGraphicsSettings(
            _levelController?.ActiveMap?.VisualsConfig ?? _defaultGraphicsConfig
        );

    /// <summary>The sun is not part of this: see <see cref="Map.SetLighting"/>.</summary>
    public void UpdateGraphicsSettings(GraphicsConfig? config)
    {
        // Null leaves the current look in place.
        if (config == null)
            return;

        _activeGraphicsConfig = config;
        SetFog(config);
        Atmosphere.Ambient = config.AmbiantColor;
        // Without a camera, the fog and ambient light are still applied.
        if (_cameraController?.Camera is { } camera)
        {
            SetBackdrop(camera, config);
            camera.Far = config.FogEnd;
        }
    }

    /// <summary>
    /// Changes only the gradient, not the flat fog colour, and lasts until the next look is
    /// applied.
    /// </summary>
    public void SetFogColors(Color high, Color low, float center)
    {
        Atmosphere.GradientFogColorHigh = high;
        Atmosphere.GradientFogColorLow = low;
        Atmosphere.GradientFogCenter = center;
    }

    protected override void OnCreate()
    {
        // The first controller to register stays the service; a later one does not replace it.
        if (!Service<GraphicsController>.Exists)
            Service<GraphicsController>.Register(this);
        _defaultGraphicsConfig = Config.DefaultGraphicsConfig;
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Get();
        _gameController?.OnResetGame += OnReset;
        _cameraController = _gameController?.CameraController;
        _levelController = Service<LevelController>.Get();
        UpdateGraphicsSettings(_defaultGraphicsConfig);
    }

    protected override void OnDestroyed() => _gameController?.OnResetGame -= OnReset;

    void SetFog(GraphicsConfig config)
    {
        Atmosphere.Fog = config.Fog;
        Atmosphere.FogStart = config.FogStart;
        Atmosphere.FogEnd = config.FogEnd;
        // The flat fog colour lies 70% of the way from high to low: red (1, 0, 0) and blue (0, 0,
        // 1) give (0.3, 0, 0.7).
        Atmosphere.FogColor = Color.Lerp(
            config.FogColorHighDefault,
            config.FogColorLowDefault,
            FogColorTowardsLow
        );
        Atmosphere.VerticalFogStart = config.FogVerticalStart;
        Atmosphere.VerticalFogDistance = config.FogVerticalDistance;
        SetFogColors(
            config.FogColorHighDefault,
            config.FogColorLowDefault,
            config.FogCenterDefault
        );
    }

    static void SetBackdrop(Camera camera, GraphicsConfig config)
    {
        Atmosphere.CubeFog = config.Skybox;
        // Cleared without a skybox, so the sky of an earlier look does not stay set.
        Atmosphere.Sky = config.Skybox ? config.SkyboxMatDefault : null;
        camera.Backdrop = config.Skybox ? Backdrop.Sky : Backdrop.Color;
        if (config.Skybox)
            Atmosphere.Reflection = config.SkyboxCubemapDefault;
        else
            camera.Background = config.FogColorHighDefault;
    }
}
