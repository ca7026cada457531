/*
 * Sets up the end of a level for one of two finishes and passes the race's result on where there
 * are no podiums. Init chooses between the climb and the podiums by the feature flag, then lays
 * out the podium area for one rider or two. In climb mode the end of the game makes
 * OnPlayerFinished write the result straight into the player's podium, which other code can read
 * as if it had been raised.
 */
namespace Brindle.World;

/// <summary>The end of a level: the gate, and past it the podiums or the climb.</summary>
public sealed class FinishLine(
    Podium playerPodium,
    Podium opponentPodium,
    SceneObject finishLineNormal,
    FinishLineClimb finishLineClimb,
    SceneObject singleMainArea,
    SceneObject doubleMainArea,
    SceneObject? beachersContainer,
    ParticleEmitter vfx
) : Component
{
    readonly Podium _playerPodium = playerPodium;
    readonly Podium _opponentPodium = opponentPodium;
    readonly SceneObject _finishLineNormal = finishLineNormal;
    readonly FinishLineClimb _finishLineClimb = finishLineClimb;
    readonly SceneObject _singleMainArea = singleMainArea;
    readonly SceneObject _doubleMainArea = doubleMainArea;
    readonly SceneObject? _beachersContainer = beachersContainer;
    readonly ParticleEmitter _vfx = vfx;
    GameController _gameController = null!;

    public Podium PlayerPodium => _playerPodium;

    public Podium OpponentPodium => _opponentPodium;

    public FinishLineClimb FinishLineClimb => _finishLineClimb;

    /// <summary>The chest that a roll between 0 and 1 wins.</summary>
    public static ChestType ChestForRoll(float roll) =>
        roll switch
        {
            <= 0.12f => ChestType.Mystic,
            <= 0.35f => ChestType.Gold,
            <= 0.7f => ChestType.Silver,
            _ => ChestType.Wooden,
        };

    public void Init(bool singleRider, bool chestOverride, ChestType chestTypeOverride)
    {
        var features = Config.FeaturesConfig;
        _finishLineNormal.SetActive(!features.FinishClimbMode);
        _finishLineClimb.Owner.SetActive(features.FinishClimbMode);
        _beachersContainer?.SetActive(features.FinishLineBeachers);
        _vfx.Stop(clear: true);
        // The climb needs no areas, podiums or chest, so the setup ends here. The podium's flags
        // still have to be cleared by hand, since a disabled Podium has unsubscribed from the
        // reset event.
        if (features.FinishClimbMode)
        {
            // Hidden podiums do not hear of the reset.
            _playerPodium.ClearResult();
            return;
        }

        if (!singleRider)
            _playerPodium.Owner.SetActive(true);
        _opponentPodium.Owner.SetActive(!singleRider);
        _singleMainArea.SetActive(singleRider);
        _doubleMainArea.SetActive(!singleRider);

        // An override skips the roll. Otherwise the limits give Mystic a width of 0.12, Gold 0.23,
        // Silver 0.35 and Wooden the remaining 0.3, so a roll of 0.3 wins Gold. Both podiums get
        // the same type.
        var chest = chestOverride ? chestTypeOverride : ChestForRoll(Rng.Rules.Value());
        _playerPodium.Init(chest);
        _opponentPodium.Init(chest);
    }

    public void PlayVFX() => _vfx.Play();

    /// <summary>
    /// Fetched on creation because OnEnabled already subscribes to it.
    /// </summary>
    protected override void OnCreate() => _gameController = Service<GameController>.Require();

    protected override void OnEnabled() => _gameController.OnGameEnded += OnPlayerFinished;

    protected override void OnDisabled() => _gameController.OnGameEnded -= OnPlayerFinished;

    // The climb has no podium to ride onto, but everything after a race waits for the player's.
    void OnPlayerFinished()
    {
        // The climb's own active state, set by Init, tells which finish is in use. With podiums
        // the result comes from a wheel touching one.
        if (_finishLineClimb.Owner.IsActive)
            _playerPodium.DecideWithoutChest(Service<PlayerController>.Require().Character.WonRace);
    }
}
