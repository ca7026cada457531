/*
 * Holds the bike's frame still until GameBegin, then lets it move in the course plane. Init must
 * run first: it fetches the rigid body and config and records the pose that Reset returns to. The
 * physics step applies lift and drag while _inWater is set. The frame step points the shocks at
 * the hinges of the two wheel assemblies and eases the racer's spine target towards a lean. The
 * late frame step lets contacts lapse and copies the spring settings from the config.
 */
namespace Brindle.Racing;

/// <summary>
/// The bike's frame: the body that all propulsion acts on, with the model, the visible suspension
/// and the point that the racer leans towards. The four lists hold one variant for each bike model.
/// </summary>
public sealed partial class Body(
    SceneObject handlebars,
    SceneObject frontShock,
    SceneObject rearShock,
    SceneObject rearShockPivot,
    SceneObject characterSpineTarget,
    Suspension? springFront,
    Suspension? springBack,
    IReadOnlyList<SceneObject> bodyMeshes,
    IReadOnlyList<SceneObject> handlebarMeshes,
    IReadOnlyList<SceneObject> frontShockMeshes,
    IReadOnlyList<SceneObject> rearShockMeshes,
    ParticleEmitter bigSplash
) : Component
{
    const float DroneProbeHeight = 0.25f;
    /// <summary>
    /// A mask with the single bit of Layers.Default, so both drone probes pass through objects on
    /// other layers.
    /// </summary>
    const int DroneProbeMask = 1 << Layers.Default;
    const float StrongPaddling = 0.9f;
    const float PaddlingLean = -1.1f;
    const float BoostLean = -1.3f;

    readonly SceneObject _handlebars = handlebars;
    readonly SceneObject _frontShock = frontShock;
    readonly SceneObject _rearShock = rearShock;
    readonly SceneObject _rearShockPivot = rearShockPivot;
    readonly SceneObject _characterSpineTarget = characterSpineTarget;
    readonly Suspension? _springFront = springFront;
    readonly Suspension? _springBack = springBack;
    readonly IReadOnlyList<SceneObject> _bodyMeshes = bodyMeshes;
    readonly IReadOnlyList<SceneObject> _handlebarMeshes = handlebarMeshes;
    readonly IReadOnlyList<SceneObject> _frontShockMeshes = frontShockMeshes;
    readonly IReadOnlyList<SceneObject> _rearShockMeshes = rearShockMeshes;
    readonly ParticleEmitter _bigSplash = bigSplash;

    RigidBody _rigidBody = null!;
    RotationCount _rotationCount = null!;
    Bike _bike = null!;
    PlayerConfig _playerConfig = null!;
    /// <summary>
    /// The highest rotation count seen since Reset. OnFrame can raise it but not lower it, so
    /// turning back does not take a flip away.
    /// </summary>
    int _flips;
    /// <summary>
    /// The fork's length as measured in Init. LeanRacer reacts to the difference from it, not to
    /// the length itself.
    /// </summary>
    float _initalSpineJiggle;
    /// <summary>
    /// State that Maths.Smooth carries from one frame to the next through the ref argument. It
    /// belongs to the spine target and is not the speed of the bike.
    /// </summary>
    Vector3 velocity;
    Vector3 _initialBodyPosition;
    Quaternion _initalBodyRotation;

    public RigidBody RigidBody => _rigidBody;
    public RotationCount RotationCount => _rotationCount;
    public Bike Bike => _bike;
    public SceneObject CharacterSpineTarget => _characterSpineTarget;
    public int Flips => _flips;

    /// <summary>
    /// _bike is declared non-null but is null until Init, and the frame steps would fail on it and
    /// on _playerConfig.
    /// </summary>
    bool IsInitiated => _bike is not null;

    float ForkLength => Vector3.Distance(_handlebars.Position, _bike.CharacterArms.HingePosition);

    public void Init(Bike bike)
    {
        _bike = bike;
        _playerConfig = Config.PlayerConfig;
        _rotationCount = Owner.Require<RotationCount>();
        _rigidBody = Owner.Require<RigidBody>();
        _rigidBody.Freezes = Freeze.All;
        // ForkLength reads _bike, so this must come after _bike is assigned. The pose at this
        // moment defines the fork length that gives no jiggle.
        _initalSpineJiggle = ForkLength;
        _initialBodyPosition = Owner.LocalPosition;
        _initalBodyRotation = Owner.LocalRotation;
    }

    /// <summary>
    /// Freezes the body again, so GameBegin has to be called before the next race or the frame will
    /// not move.
    /// </summary>
    public void Reset()
    {
        Owner.LocalPosition = _initialBodyPosition;
        Owner.LocalRotation = _initalBodyRotation;
        _rigidBody.Stop();
        _rigidBody.Freezes = Freeze.All;
        _hitDeactivate = false;
        _flips = 0;
    }

    public void GameBegin() => _rigidBody.Freezes = Freeze.OffPlane;

    public void SetModelFromID(int index)
    {
        // An index outside the body list leaves the present model showing. With three bodies, -1
        // and 3 both return here.
        if (index < 0 || index >= _bodyMeshes.Count)
            return;
        // One index serves all four lists, so the parts of a model must stand at the same position
        // in each.
        foreach (
            var variants in new[]
            {
                _bodyMeshes,
                _handlebarMeshes,
                _frontShockMeshes,
                _rearShockMeshes,
            }
        )
            for (int i = 0; i < variants.Count; i++)
                variants[i].SetActive(i == index);
    }

    /// <summary>Whether the way ahead of a drone is clear.</summary>
    public bool DroneFreeToMoveCheck() =>
        !Physics.CastRay(
            Owner.Position + Axis.Up * DroneProbeHeight,
            Axis.Right,
            _playerConfig.DroneRayCastDistance,
            out _,
            DroneProbeMask
        );

    /// <summary>Whether a drone is well clear of the ground.</summary>
    public bool DroneFreeToMoveCheckDown() =>
        !Physics.CastRay(
            Owner.Position,
            Axis.Down,
            _playerConfig.DroneRayCastDistanceDown,
            out _,
            DroneProbeMask
        );

    protected override void OnPhysicsStep()
    {
        if (_inWater)
            Float();
    }

    protected override void OnFrame()
    {
        if (!IsInitiated)
            return;
        _flips = Math.Max(_flips, _rotationCount.Rotations);
        // Written every frame, so a changed value in the config object takes effect during play.
        _rigidBody.Mass = _playerConfig.BodyMass;
        AimShocks();
        LeanRacer();
    }

    protected override void OnLateFrame()
    {
        if (!IsInitiated)
            return;
        LetContactsLapse();
        Tune(_springFront);
        Tune(_springBack);
    }

    void Tune(Suspension? spring)
    {
        // Either spring may be absent. The assignment is then skipped.
        spring?.Stiffness = _playerConfig.Spring;
        spring?.Damping = _playerConfig.SpringDamping;
    }

    void Float()
    {
        var config = _playerConfig;
        // The ship area has its own three figures, and they replace the usual ones together.
        var (lift, drag, verticalDrag) = _inShipArea
            ? (config.ShipBuoyancyForce, config.ShipViscosity, config.ShipViscosityY)
            : (config.BuoyancyForce, config.WaterViscosity, config.WaterViscosityY);
        _rigidBody.Push(Axis.Up * (Config.GameConfig.Gravity + lift));
        // Drag is worked out for each axis against the motion, with a separate factor for the
        // vertical. With a drag of 2 and a vertical drag of 5, a velocity of (3, -1, 0) gives a
        // push of (-6, 5, 0).
        _rigidBody.Push(-_rigidBody.Velocity * new Vector3(drag, verticalDrag, drag));
    }

    void AimShocks()
    {
        var frontHinge = _bike.CharacterArms.HingePosition;
        Aim(_handlebars, frontHinge);
        _frontShock.Position = frontHinge;
        // Moved before it is aimed, because Aim takes the direction from where the part stands
        // now.
        _rearShock.Position = _bike.CharacterArmsBack.HingePosition;
        Aim(_rearShock, _rearShockPivot.Position);
    }

    // By the frame's up and not the world's, or the part would swing round on a wall.
    void Aim(SceneObject part, Vector3 target) =>
        part.Rotation = Rotations.Looking(target - part.Position, Owner.Up);

    void LeanRacer()
    {
        var target = _playerConfig.SpineIKBasePosition;
        // Boosting wins over paddling, so a boost in water leans to -1.3 and not to -1.1. In
        // neither case does the config's own Z change here.
        if (_bike.IsBoosting)
            target.Z = BoostLean;
        else if (_bike.AnyInWater && _bike.WaterPropulsion >= StrongPaddling)
            target.Z = PaddlingLean;
        // A fork longer than at Init lowers Z and a shorter one raises it. With a JiggleAmount of
        // 2, a fork 0.1 shorter turns a Z of -1.3 into -1.1. Smoothing follows, so neither this
        // nor a change of lean makes the racer jump.
        target.Z -= (ForkLength - _initalSpineJiggle) * _playerConfig.JiggleAmount;
        _characterSpineTarget.LocalPosition = Maths.Smooth(
            _characterSpineTarget.LocalPosition,
            target,
            ref velocity,
            _playerConfig.JiggleSmoothing
        );
    }
}
