/*
 * Keeps the contact state of one wheel and turns it into friction and forces. A contact raises a
 * flag and stamps its time; OnLateFrame lowers flags whose stamp is too old, then applies the grip
 * and settles the splashes, last because they depend on the water flag. OnPhysicsStep presses a
 * wheel on sticky ground to its surface. Init must come first, as the bike and the other wheel are
 * reached through what it sets; until then IsMounted is false and the late frame does nothing.
 */
namespace Brindle.Racing;

/// <summary>
/// Feels the course for a wheel assembly. What it touches sets its grip and its terrain flags,
/// which hold for a moment after the touch, since a drawn wheel spends much of its time in the air.
/// </summary>
public sealed partial class ArmCollider(
    ParticleEmitter armCollideVFX,
    ParticleEmitter armCollideIceVFX,
    ParticleEmitter armCollideStickyVFX,
    ParticleEmitter lavaHitVFX
) : Component
{
    const float GroundTimeout = 0.6f;
    const float IceTimeout = 0.6f;
    const float StickyTimeout = 0.5f;
    const float WaterTimeout = 0.1f;
    const float MeltingTimeout = 1;

    const float FrictionPerGrip = 1.2f;
    const float MaxFriction = 0.8f;
    const float SlipperyGrip = 0.5f;
    const float StickyReachMargin = 0.1f;

    readonly ParticleEmitter _armCollideVFX = armCollideVFX;
    readonly ParticleEmitter _armCollideIceVFX = armCollideIceVFX;
    readonly ParticleEmitter _armCollideStickyVFX = armCollideStickyVFX;
    readonly ParticleEmitter _lavaHitVFX = lavaHitVFX;
    readonly FrictionMaterial _physicsMaterial = new("BikeWheenMat");

    bool _onGround;
    bool _inWater;
    bool _onIce;
    bool _onSticky;

    // Each is the game time of the last contact of its kind.
    float _timeSinceCollision;
    float _timeSinceWaterCollision;
    float _timeSinceIceCollision;
    float _timeSinceStickyCollision;
    float _timeSinceLavaCollision;

    float _grip;
    float _gripTarget = 1;
    Vector3 _lastUp = Axis.Up;
    Vector3 _lastCollisionPosition;
    BuoyancyArea? _buoyancyArea;
    RigidBody _rigidbody = null!;
    Character _character = null!;
    CharacterArms _characterArms = null!;
    GameConfig _gameConfig = null!;
    PlayerConfig _playerConfig = null!;

    public bool OnGround => _onGround;
    public bool InWater => _inWater;
    public bool OnIce => _onIce;
    public bool OnSticky => _onSticky;
    public BuoyancyArea? BuoyancyArea => _buoyancyArea;
    public RigidBody RigidBody => _rigidbody;
    public FrictionMaterial PhysicsMaterial => _physicsMaterial;
    public Vector3 LastUp => _lastUp;
    public Vector3 LastCollisionPosition => _lastCollisionPosition;
    public Character Character => _character;
    public float Grip => _grip;
    public ParticleEmitter LavaHitVFX => _lavaHitVFX;

    /// <summary>The share of its shape's best grip that the wheel has now.</summary>
    public float AmountOfGrip => Bike.Grip > 0 ? Maths.Clamp01(_grip / Bike.Grip) : 0;

    Bike Bike => _character.Bike;

    bool IsMounted => _character is { HasBike: true };

    bool IsMelting => !Moments.HasPassed(MeltingTimeout, since: _timeSinceLavaCollision);

    /// <summary>
    /// The looping sounds may stop only when both wheels are clear, so each wheel looks up the
    /// opposite assembly.
    /// </summary>
    ArmCollider OtherWheel =>
        (_characterArms.BackArms ? Bike.CharacterArms : Bike.CharacterArmsBack).ArmCollider;

    public void Init(Character character, CharacterArms characterArms)
    {
        _character = character;
        _characterArms = characterArms;
        _rigidbody = Owner.Require<RigidBody>();
        _gameConfig = Config.GameConfig;
        _playerConfig = Config.PlayerConfig;
    }

    public void Reset()
    {
        Owner.SetActive(true);
        Owner.LocalRotation = Rotations.FromEuler(0, 90, 0);
        _gripTarget = 1;
        _onGround = _inWater = _onIce = _onSticky = false;
        // Without this the bike's GroundUp would carry the last slope into the next race.
        _lastUp = Axis.Up;
    }

    /// <summary>
    /// Friction is 1.2 times the grip, capped at 0.8: a grip of 0.5 gives 0.6, a grip of 1 gives
    /// 0.8. Up to a grip of 0.5 the lower friction of the two touching surfaces counts, so a
    /// slippery wheel slides even on rough ground; above it the higher one counts.
    /// </summary>
    public void SetFriction(float friction)
    {
        _physicsMaterial.Friction = Math.Clamp(friction * FrictionPerGrip, 0, MaxFriction);
        _physicsMaterial.Combine =
            friction <= SlipperyGrip ? FrictionCombine.Minimum : FrictionCombine.Maximum;
    }

    protected override void OnPhysicsStep()
    {
        if (_onSticky)
            HoldToStickyGround();
    }

    protected override void OnLateFrame()
    {
        if (!IsMounted)
            return;

        // These lines can lower a flag but not raise it: a last contact 0.55 seconds ago still
        // counts as ground, but no longer as sticky.
        _onGround &= !Moments.HasPassed(GroundTimeout, since: _timeSinceCollision);
        _onIce &= !Moments.HasPassed(IceTimeout, since: _timeSinceIceCollision);
        _onSticky &= !Moments.HasPassed(StickyTimeout, since: _timeSinceStickyCollision);
        _inWater &= !Moments.HasPassed(WaterTimeout, since: _timeSinceWaterCollision);
        _grip = _gripTarget;
        SetFriction(_grip);
        SettleSplash(_characterArms.Arm1.WaterSplashVFX);
        SettleSplash(_characterArms.Arm2.WaterSplashVFX);
        if (!_character.IsPlayer)
            return;

        LogWindow.Watch("GripTarget", _gripTarget, "Player");
        if (!_inWater && !OtherWheel._inWater)
            AudioMrg.StopSwimingInRace?.Invoke();
        if (!IsMelting && !OtherWheel.IsMelting)
            AudioMrg.StopMeltingInRace?.Invoke();
    }

    void HoldToStickyGround()
    {
        // Gives back the pull of gravity and pulls against the surface's up instead, so the wheel
        // can hold to a wall.
        _rigidbody.Accelerate(
            Axis.Up * _gameConfig.Gravity - _lastUp * _playerConfig.StickyForceGravity
        );

        float gap = Vector3.Distance(_lastCollisionPosition, Owner.Position);
        // Pushes harder towards the surface as the last contact point gets out of reach: an arm of
        // length 1 is pushed at a gap of 0.95, but not at 0.8.
        if (_characterArms.Arm1.ArmLength < gap + StickyReachMargin)
            _rigidbody.Accelerate(-_lastUp * _playerConfig.StickyPushbackForce);

        if (_character.IsPlayer)
        {
            var velocity = _rigidbody.Velocity;
            // Straight off the surface this is 1 and stops the wheel; 60 degrees from that it is
            // 0.5 and halves the speed; along or into the surface it is 0 and changes nothing.
            float leaving = Maths.Clamp01(Vector3.Dot(velocity.Normalized(), _lastUp));
            _rigidbody.Velocity = velocity * (1 - leaving);
        }
    }
}
