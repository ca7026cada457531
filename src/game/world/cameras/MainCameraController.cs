/*
 * Each physics step aims the camera at the bike, picks one view and hands the result to the base
 * camera. OnPhysicsStep sets the target first, because the view chosen next may move it, as
 * PodiumView does. ChooseView then loads one of the presets into the shared _configData and may
 * override single values. Debug offsets are added last, and the finished data goes to
 * SetCameraParameters and UpdateCamera. OnStart must have fetched the three services before the
 * first step.
 */
namespace Brindle.World;

/// <summary>Follows the player's bike, choosing its view afresh in every physics step.</summary>
public sealed class MainCameraController(
    CameraConfig inGameCameraConfig,
    CameraConfig finishClimbMainMenuConfig,
    CameraConfig levelCompleteConfig,
    CameraConfig chestOpenConfig,
    CameraConfig levelFailedConfig,
    CameraConfig shapeAreaConfig,
    DepthBufferSwitch depthBuffer
) : CameraController
{
    const float SoloPodiumRadius = 20.3f;
    const float SoloPodiumPolar = -13.9f;
    const float SwingSmoothing = 0.5f;
    const float UpsideDownPolar = -50;
    const float DescentPolarEasing = 1;
    const float JustUnderHalf = 0.48f;

    static readonly Vector3 SoloPodiumOffset = new(0, -1.2f, 0.1f);

    readonly CameraConfig _inGameCameraConfig = inGameCameraConfig;
    readonly CameraConfig _finishClimbMainMenuConfig = finishClimbMainMenuConfig;
    readonly CameraConfig _levelCompleteConfig = levelCompleteConfig;
    readonly CameraConfig _ChestOpenConfig = chestOpenConfig;
    readonly CameraConfig _levelFailedConfig = levelFailedConfig;
    readonly CameraConfig _shapeAreaConfig = shapeAreaConfig;
    readonly DepthBufferSwitch _depthBuffer = depthBuffer;
    readonly CameraConfigData _configData = new();
    UIManager _uiManager = null!;
    PlayerController _playerController = null!;
    LevelController _levelController = null!;
    /// <summary>
    /// Lasts from step to step, unlike the view data. RaceView keeps it equal to the bike's
    /// direction off sticky surfaces, so a swing begins from the current heading and not from an
    /// old one.
    /// </summary>
    Vector3 _smoothDir;
    Vector3 _smoothDirVelocity;

    public DepthBufferSwitch DepthBuffer => _depthBuffer;

    protected override void OnStart()
    {
        _uiManager = Service<UIManager>.Require();
        _playerController = Service<PlayerController>.Require();
        _levelController = Service<LevelController>.Require();
        CameraConfig = _inGameCameraConfig;
    }

    protected override void OnPhysicsStep()
    {
        var bike = _playerController.Bike;
        _targetPosition = bike.Body.Owner.Position;
        ChooseView(_playerController.Character, bike);
        AddDebugOffsets(DebugOptions.Current);
        SetCameraParameters(_configData);
        UpdateCamera(_configData);
    }

    /// <summary>
    /// The first matching case wins, so the order is a ranking. An open menu beats everything, and
    /// a won level shows the podium only once the bike has HitDeactivate. The climb view needs a
    /// win as well, so it must stand before the test for a living racer, which would otherwise take
    /// it. Every branch calls UpdateData before changing any value.
    /// </summary>
    void ChooseView(Character racer, Bike bike)
    {
        if (
            _uiManager.ActiveMenuState
            is UIManager.MenuState.MainMenu
                or UIManager.MenuState.StoreMenu
        )
            MenuView();
        else if (racer.LevelWon && bike.Body.HitDeactivate)
            PodiumView(_levelController.ActiveLevel);
        else if (bike.Body.InShapeSignArea)
            _configData.UpdateData(_shapeAreaConfig);
        else if (Config.FeaturesConfig.FinishClimbMode && racer.LevelWon)
            _configData.UpdateData(_finishClimbMainMenuConfig);
        else if (racer.Alive)
            RaceView(bike);
        else
            _configData.UpdateData(_levelFailedConfig);
    }

    void MenuView()
    {
        _configData.UpdateData(_inGameCameraConfig);
        _configData.UsePolarEasing = _configData.Easing = _configData.EasingRotate = false;
    }

    void PodiumView(Level? level)
    {
        // The pattern also fails on a null level. Once the chest is opening, the target leaves the
        // bike for the chest.
        if (level?.FinishLine.PlayerPodium is { IsChestOpenTriggered: true } podium)
        {
            _targetPosition = podium.Chest.Owner.Position;
            _configData.UpdateData(_ChestOpenConfig);
            return;
        }

        _configData.UpdateData(_levelCompleteConfig);
        // A null level counts as one with several riders and keeps the plain preset. For a player
        // raised as loser, the target goes up by 13.9 - 10.5 = 3.4, which makes up for the lower
        // podium. A single rider gets the three solo values below instead.
        if (level is not { SingleRider: true })
        {
            // Frame the podiums alike whoever won, so that the winner's hat stays below the title.
            if (level?.FinishLine.PlayerPodium is { IsRaiseTriggered: true, IsWinner: false })
                _targetPosition.Y += Podium.WinnerHeight - Podium.LoserHeight;
            return;
        }
        _configData.TargetOffset = SoloPodiumOffset;
        _configData.Radius = SoloPodiumRadius;
        _configData.Polar = SoloPodiumPolar;
    }

    void RaceView(Bike bike)
    {
        _configData.UpdateData(_inGameCameraConfig);
        if (bike.AnyOnSticky)
            SwingAround(bike.Direction);
        else
            _smoothDir = bike.Direction;
    }

    // Keeps the surface from coming between the camera and a bike on a wall or a ceiling.
    void SwingAround(Vector3 direction)
    {
        _smoothDir = Maths.Smooth(_smoothDir, direction, ref _smoothDirVelocity, SwingSmoothing);
        // Brings a component from -1..1 to 0..1: X = -1 gives 0, X = 0 gives 0.5 and X = 1 gives
        // 1. It serves as the blend weight below.
        float onward = _smoothDir.X / 2 + 0.5f;
        float upward = _smoothDir.Y / 2 + 0.5f;
        // True for X above -0.04 with Y at or below -0.04, that is, heading down without clearly
        // turning back. Level riding at X = 1, Y = 0 gives upward = 0.5 and so takes the blend,
        // which then yields the normal polar angle.
        if (onward > JustUnderHalf && upward <= JustUnderHalf)
            (_configData.Polar, _configData.PolarEasing) = (UpsideDownPolar, DescentPolarEasing);
        else
            _configData.Polar = Maths.Lerp(UpsideDownPolar, _inGameCameraConfig.Polar, onward);

        float elevation = _inGameCameraConfig.Elevation;
        // Mirrors the elevation as the bike turns over: it is the negated preset at onward = 0,
        // zero at 0.5 and the preset itself at 1.
        _configData.Elevation = Maths.Lerp(-elevation, elevation, onward);
    }

    void AddDebugOffsets(DebugOptions options)
    {
        // These add to the values in place, so they rely on ChooseView having reloaded the preset
        // in the same step. Without that the offsets would pile up step by step.
        _configData.Radius += options.CamRadius;
        _configData.Elevation += options.CamElevation;
        _configData.Polar += options.CamPolar;
    }
}
