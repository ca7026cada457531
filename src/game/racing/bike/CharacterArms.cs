/*
 * Runs one wheel assembly, made of two arms, their collider and a motorised hinge that can hang on
 * a suspension body. Init must come first, as the physics step does nothing until _bike is set.
 * From then on each physics step derives the motor's torque and speed from the arm length, the
 * bike's multipliers and the wheel's place at the front or back, and adds lift and drag in water.
 * Reset returns the parts to their starting places and restricts them until GameBegin loosens them
 * for the race.
 */
namespace Brindle.Racing;

/// <summary>A wheel assembly: two arms on an axle, which a motor turns on the suspension.</summary>
public sealed class CharacterArms(
    Arm arm1,
    Arm arm2,
    Hinge hingeJoint,
    bool backArms,
    ArmCollider armCollider,
    RigidBody? suspensionBody,
    RigidBody rigidbody,
    SceneObject axelCylinder
) : Component
{
    const float ArmOffset = 1;
    const float DroneArmOffset = 1.5f;
    const float DroneAxleLength = 1.5f;

    const float CrawlSpeed = 3;
    const float CrawlRamp = 0.2f;
    const float MinCrawlForce = 0.3f;
    const float BackForce = 0.85f;
    const float ClimbLift = 150;
    /// <summary>
    /// The share of the lift lost for each unit of speed: the lift is 150 at rest, 120 at a speed
    /// of 2 and 105 at CrawlSpeed, beyond which there is none.
    /// </summary>
    const float ClimbLiftFalloff = 0.1f;
    const float ClimbIcePropulsion = 0.25f;
    const float ClimbForce = 2;

    /// <summary>
    /// Y is the axle's length. Drone mode stretches that component alone, while Reset restores all
    /// three.
    /// </summary>
    public static readonly Vector3 AxleScale = new(0.17f, 0.92f, 0.17f);

    readonly Arm _arm1 = arm1;
    readonly Arm _arm2 = arm2;
    readonly Hinge _hingeJoint = hingeJoint;
    readonly bool _backArms = backArms;
    readonly ArmCollider _armCollider = armCollider;
    readonly RigidBody? _suspensionBody = suspensionBody;
    readonly RigidBody _rigidbody = rigidbody;
    readonly SceneObject _axelCylinder = axelCylinder;

    Character _character = null!;
    Bike? _bike;
    GameConfig _gameConfig = null!;
    PlayerConfig _playerConfig = null!;
    GameController _gameController = null!;
    Vector3 _initialSuspensionPosition;
    Quaternion _initialSuspensionRotation;
    float _armSpeed;

    public Arm Arm1 => _arm1;
    public Arm Arm2 => _arm2;
    public bool BackArms => _backArms;
    public ArmCollider ArmCollider => _armCollider;
    public Vector3 HingePosition => _hingeJoint.Owner.Position;
    public bool OnGround => _armCollider.OnGround;
    public bool InWater => _armCollider.InWater;
    public bool OnIce => _armCollider.OnIce;
    public bool OnSticky => _armCollider.OnSticky;

    /// <summary>
    /// The first arm's length stands for both. With a maximum of 2, a length of 1.5 gives 0.75, and
    /// 3 is held at 1. DriveMotor uses this one for torque.
    /// </summary>
    public float ArmLengthNormalized => Maths.Clamp01(_arm1.ArmLength / _playerConfig.MaxArmLength);

    /// <summary>
    /// The same measure against a different maximum, used for motor speed, so torque and speed can
    /// stop changing at different arm lengths.
    /// </summary>
    public float ArmLengthNormalizedReal =>
        Maths.Clamp01(_arm1.ArmLength / _playerConfig.MaxArmLengthReal);

    public void Init(Character character, Bike bike)
    {
        _character = character;
        _bike = bike;
        _gameConfig = Config.GameConfig;
        _playerConfig = Config.PlayerConfig;
        _gameController = Service<GameController>.Require();
        _arm1.Init(character);
        _arm2.Init(character);
        _armCollider.Init(character, this);
        // Without a suspension body the hinge keeps the connection it has, and Reset has no
        // suspension pose to restore.
        if (_suspensionBody is null)
            return;

        var suspension = _suspensionBody.Owner;
        // The wheel is brought to the suspension before the hinge is connected, so the two stand
        // at the same place when they are joined.
        Owner.Position = suspension.Position;
        _hingeJoint.ConnectedBody = _suspensionBody;
        _initialSuspensionPosition = suspension.LocalPosition;
        _initialSuspensionRotation = suspension.LocalRotation;
    }

    public void Reset()
    {
        Owner.LocalRotation = Quaternion.Identity;
        if (_suspensionBody is not null)
        {
            _suspensionBody.Owner.LocalPosition = _initialSuspensionPosition;
            _suspensionBody.Owner.LocalRotation = _initialSuspensionRotation;
            _suspensionBody.Freezes = Freeze.All;
            _suspensionBody.Stop();
            // Left where the race ended, the wheel would be dragged back through the whole course.
            _rigidbody.Owner.Position = _suspensionBody.Owner.Position;
        }
        // Less strict than the suspension's Freeze.All: the wheel cannot turn or leave the plane,
        // but it can still shift within it.
        _rigidbody.Freezes = Freeze.Rotation | Freeze.PositionZ;
        _rigidbody.Stop();
        _armCollider.Reset();
        ResetArm(_arm1, ArmOffset);
        ResetArm(_arm2, -ArmOffset);
        // A drone tween that is still running would go on changing the scale after the reset, so
        // it is stopped before the scale is set.
        Tween.KillAllOn(_axelCylinder);
        _axelCylinder.LocalScale = AxleScale;
    }

    public void GameBegin()
    {
        _suspensionBody?.Freezes = Freeze.OffPlane;
        _rigidbody.Freezes = Freeze.OffPlane;
    }

    public void ClearArms()
    {
        _arm1.Clear();
        _arm2.Clear();
    }

    public void SetBoosting(bool boosting)
    {
        _arm1.SetBoosting(boosting);
        _arm2.SetBoosting(boosting);
    }

    public void ActivateDroneMode(bool droneMode)
    {
        _arm1.ActivateDroneMode(droneMode);
        _arm2.ActivateDroneMode(droneMode);
        float seconds = _playerConfig.DroneCovertTime;
        float offset = droneMode ? DroneArmOffset : ArmOffset;
        // Both arms and the axle change over the same time and with the same easing. The arms go
        // from 1 and -1 to 1.5 and -1.5 while the axle's Y scale goes from 0.92 to 1.5, so they
        // stay in step.
        _arm1.Owner.MoveLocalXTo(offset, seconds).Eased(Ease.InOutQuad);
        _arm2.Owner.MoveLocalXTo(-offset, seconds).Eased(Ease.InOutQuad);
        _axelCylinder
            .ScaleYTo(droneMode ? DroneAxleLength : AxleScale.Y, seconds)
            .Eased(Ease.InOutQuad);
    }

    public void Detach()
    {
        _arm1.Detach();
        _arm2.Detach();
    }

    protected override void OnPhysicsStep()
    {
        if (_bike is null)
            return;

        DriveMotor(_bike);
        _rigidbody.Mass = _playerConfig.ArmMass;
        // The lift goes to the collider's body, while mass and drive are set on _rigidbody.
        if (InWater)
            Float(_armCollider.RigidBody);
    }

    /// <summary>
    /// The sign of the offset picks the side of the axle. Tweens are stopped first, or one from
    /// drone mode would pull the arm away again.
    /// </summary>
    static void ResetArm(Arm arm, float offset)
    {
        Tween.KillAllOn(arm.Owner);
        arm.Owner.LocalPosition = new(offset, 0, 0);
        arm.Reset();
    }

    void DriveMotor(Bike bike)
    {
        // The falloff weakens the long-arm end of the range only. With a small force of 100, a
        // long force of 300 and a falloff of 0.5, a half-length arm gets 125, midway between 100
        // and 150.
        float force = Maths.Lerp(
            _playerConfig.ArmForceSmall,
            _playerConfig.ArmForceLong * bike.LengthForceFalloff,
            ArmLengthNormalized
        );
        _armSpeed =
            Maths.Lerp(
                _playerConfig.ArmSpeedSmall,
                _playerConfig.ArmSpeedLong,
                ArmLengthNormalizedReal
            ) * bike.ArmSpeedMultiplier;
        // The steps below only multiply these two values, so zero here survives the boost and the
        // factors for each wheel.
        if (!_gameController.GameInProgress || !_character.Alive || bike.Body.HitDeactivate)
            force = _armSpeed = 0;
        if (bike.IsBoosting)
        {
            force *= bike.BoostMultiplier;
            _armSpeed *= bike.BoostMultiplier;
        }

        float speed = _rigidbody.Velocity.Length();
        if (_backArms)
        {
            // The rear wheel pulls gently from rest, or the bike would flip over backwards.
            if (speed <= CrawlSpeed)
                force *= Math.Clamp(speed * CrawlRamp, MinCrawlForce, 1);
            // Applies at any speed, on top of the gentle start. At a speed of 2 the ramp gives 0.4
            // and the result is 0.34 of the torque. At 1 the ramp's 0.2 is raised to 0.3, which
            // gives 0.255. Above 3 it is 0.85.
            force *= BackForce;
        }
        else if (OnGround && speed <= CrawlSpeed && bike.IcePropulsion >= ClimbIcePropulsion)
        {
            // A front wheel with some bite is helped up whatever has stopped it.
            _rigidbody.Accelerate(Axis.Up * (ClimbLift * (1 - ClimbLiftFalloff * speed)));
            force *= ClimbForce;
        }

        _hingeJoint.MotorTorque = force;
        _hingeJoint.MotorSpeed = _armSpeed;
    }

    void Float(RigidBody wheel)
    {
        wheel.Push(Axis.Up * (_gameConfig.Gravity + _playerConfig.BuoyancyForce));
        // One factor serves all axes here, where the frame has a separate one for the vertical.
        wheel.Push(-wheel.Velocity * _playerConfig.WaterViscosity);
    }
}
