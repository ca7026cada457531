/*
 * Steers and pushes a car through its rigid body as a caller feeds it directions. While the car is
 * occupied, the frame step looks for ground below and stores the answer, which MoveInDirection and
 * the physics step then use to choose between ground and air behaviour. The physics step resists
 * side slip whether the car is occupied or not. VehicleDamage measures its crashes against the
 * health given here and makes the car undrivable when it explodes.
 */
namespace Brindle.Racing;

/// <summary>A simple car, driven by <see cref="MoveInDirection"/>. Its nose is its object's back, -z.</summary>
public sealed class Vehicle(
    VehicleDamage vehicleDamage,
    ParticleEmitter exhaustVFX,
    float acceleration = 15,
    float maxSpeed = 15,
    float brakeDamping = 0.01f,
    int health = 120
) : Component
{
    const float SteeringDegrees = 4;
    const float AirSteeringDegrees = 2;
    const float SidewaysGrip = 0.02f;
    const float TractionReach = 1.2f;
    const float PuffSpeedChange = 0.2f;
    const float PuffSpeedLimit = 1;

    readonly VehicleDamage _vehicleDamage = vehicleDamage;
    readonly ParticleEmitter _exhaustVFX = exhaustVFX;
    readonly float _acceleration = acceleration;
    readonly float _maxSpeed = maxSpeed;
    readonly float _brakeDamping = brakeDamping;
    readonly int _health = health;

    bool _occupied;
    bool _drivable = true;
    /// <summary>
    /// Written in OnFrame while the car is occupied, so an empty car keeps its last value.
    /// </summary>
    bool _hasTranction;
    float _lastSpeed;
    VehicleVisual _visuals = null!;
    RigidBody _rigidBody = null!;

    public bool Occupied => _occupied;
    public bool Drivable => _drivable;
    public bool HasTraction => _hasTranction;
    public float Speed => _rigidBody.Velocity.Length();
    public VehicleVisual VehicleVisual => _visuals;
    public RigidBody RigidBody => _rigidBody;
    public int Health => _health;
    public VehicleDamage VehicleDamage => _vehicleDamage;

    public void SetOccupied(bool occupied) => _occupied = occupied;

    public void SetDriveable(bool drivable) => _drivable = drivable;

    /// <summary>Steers a little towards a direction, and drives as hard as it is long. For every tick.</summary>
    public void MoveInDirection(Vector3 direction)
    {
        if (!_drivable)
            return;

        // Looks along the opposite of the direction because the nose points to -z.
        var heading = Rotations.Looking(-direction, Axis.Up).ToEuler();
        // Keeps the car's present pitch, so steering does not level it on a slope.
        var target = Rotations.FromEuler(heading with { X = Owner.Rotation.ToEuler().X });
        // Limits the turn for each call, so a quarter turn takes 23 calls with traction and 45
        // without.
        Owner.Rotation = Rotations.Towards(
            Owner.Rotation,
            target,
            _hasTranction ? SteeringDegrees : AirSteeringDegrees
        );
        // Steering has been applied by now. Only the thrust depends on traction and top speed.
        if (!_hasTranction || Speed >= _maxSpeed)
            return;

        var thrust = -Owner.Forward * (_acceleration * direction.Length());
        _rigidBody.Accelerate(thrust with { Y = _rigidBody.Velocity.Y });
    }

    /// <summary>The car steers with its whole body, so its front wheels stay straight.</summary>
    public void TurnFrontWheels(float turnAmount) { }

    /// <summary>
    /// The ray follows the car's own down, so on its roof it points away from the ground.
    /// </summary>
    public bool DetectTraction() =>
        Physics.CastRay(Owner.Position, -Owner.Up, TractionReach, out _);

    protected override void OnCreate()
    {
        _visuals = Owner.Require<VehicleVisual>();
        _rigidBody = Owner.Require<RigidBody>();
    }

    protected override void OnFrame()
    {
        if (!_occupied)
            return;
        // True when pulling away from rest: going from 0.1 to 0.4 in a frame puffs, from 2 to 2.4
        // does not.
        if (Speed - _lastSpeed >= PuffSpeedChange && Speed <= PuffSpeedLimit)
            _exhaustVFX.Play();
        _lastSpeed = Speed;
        _hasTranction = DetectTraction();
    }

    protected override void OnPhysicsStep()
    {
        float slide = Owner.DirectionToLocal(_rigidBody.Velocity).X;
        // Points against the slide and grows with mass. A slide of 5 at a mass of 100 gives a kick
        // of 10.
        _rigidBody.Kick(Owner.Right * (-slide * _rigidBody.Mass * SidewaysGrip));
        // On the ground the speed drops by the brake share each step, 1% by default, with the
        // vertical part left alone. In the air an occupied car is twisted upright, less the closer
        // it is.
        if (_hasTranction)
            _rigidBody.Velocity *= new Vector3(1 - _brakeDamping, 1, 1 - _brakeDamping);
        else if (_occupied)
            _rigidBody.Twist(
                Rotations.Between(Owner.Up, Axis.Up).VectorPart()
                    * Config.GameConfig.VehicleUprightTorque
            );
    }
}
