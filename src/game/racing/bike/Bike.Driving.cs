/*
 * Moves the bike. OnPhysicsStep puts the forces on the frame: thrust from wheels or rotors, the
 * turned gravity of sticky ground, lift, and the torque that rights it. OnFrame takes speed away
 * again and ends a boost whose time is up. Contacts choose which limits and accelerations apply,
 * and the recognised shape scales them. Both methods do nothing until Init has run, and they read
 * the config that OnStart fetches.
 */
namespace Brindle.Racing;

public sealed partial class Bike
{
    const float SlowestRivalMotor = 0.65f;
    const float BoostThrust = 0.75f;
    const float BoostUprightness = 1.5f;
    const float DroneBackOff = -0.75f;
    const float DroneBrake = 0.15f;
    const float DroneLavaRecovery = 1;
    const float ParkingDamping = 0.03f;
    const float IceDamping = 0.025f;

    bool _accelerating;
    float _armSpeedMultiplier = 1;

    public bool Accelerating => _accelerating;

    /// <summary>Slows the wheels of a rival that is holding back.</summary>
    public float ArmSpeedMultiplier => _armSpeedMultiplier;

    /// <summary>The thrust of one physics step.</summary>
    public void Accelerate()
    {
        float pace = 1;
        if (!_character.IsPlayer)
        {
            pace = RivalPace.For(
                lead: _body.Owner.Position.X - _playerController.Bike.Body.Owner.Position.X,
                _gameController.Level,
                _gameController.FailsOnLevel,
                _playerConfig.BikeAISpeedMulitplier
            );
            // The wheels are held between 0.65 and 1, while the speed limit and the thrust use the
            // pace itself: a pace of 1.3 gives 1 here, a pace of 0.5 gives 0.65.
            _armSpeedMultiplier = Math.Clamp(pace, SlowestRivalMotor, 1);
        }

        // Above the limit the thrust is left out but nothing brakes here, so extra speed wears off
        // through damping.
        if (Frame.Velocity.Length() <= TopSpeed() * _boostMultiplier * pace)
        {
            float thrust = _inDroneMode
                ? DroneThrust()
                : WheelThrust(_arms) + WheelThrust(_armsBack);
            // A boost takes the place of the shape's own factors. Without one, a falloff of 0.8
            // and a wheel size of 0.5 give 0.9, times SpeedMultiplier.
            thrust *= _isBoosting
                ? _boostMultiplier * BoostThrust
                : Maths.Lerp(1, LengthSpeedFalloff, WheelSize) * SpeedMultiplier;
            Frame.Push((AnyOnSticky ? Direction : Axis.Right) * (thrust * pace));
        }
        _accelerating = true;
    }

    /// <summary>Takes a share off each part of the frame's velocity.</summary>
    public void Damping(Vector3 damping) => Frame.Velocity *= Vector3.One - damping;

    /// <summary>Sets the frame's upward speed to <paramref name="force"/>; a jump is always straight up.</summary>
    public void Jump(Vector3 direction, float force) =>
        Frame.Velocity = Frame.Velocity with { Y = force };

    protected override void OnPhysicsStep()
    {
        if (!_initiated)
            return;

        _accelerating = false;
        if (!_body.HitDeactivate && _character.Alive)
            Accelerate();
        // On flat ground the two ups cancel out; on a wall this lifts against gravity and pulls
        // towards the wall.
        if (AnyOnSticky)
            Frame.Accelerate((Axis.Up - GroundUp) * _gameConfig.Gravity);
        if (_inDroneMode)
            Hover();
        if (_isBoosting)
            Frame.Accelerate(Axis.Up * _playerConfig.BoostUpForce);
        KeepUpright();
    }

    protected override void OnFrame()
    {
        // The damping is by the frame, and would bring a paused bike to a standstill.
        if (!_initiated || Time.Delta == 0)
            return;

        // Waits until the bike no longer moves forwards, so it coasts on after the drive is off
        // and is slowed once it rolls back.
        if (_body.HitDeactivate && _rigidbody.Velocity.X <= 0)
            Damping(new(ParkingDamping));
        if (AnyOnIce && _rigidbody.Velocity.Y >= 0)
            Damping(new((1 - IcePropulsion) * IceDamping));
        if (_isBoosting && Moments.HasPassed(_playerConfig.BoostLength, since: _boostCollectTime))
            EndBoost();
        Damping(new(_playerConfig.Damping));
    }

    float TopSpeed() =>
        _inDroneMode ? _playerConfig.DroneSpeedMax
        : AnyInWater ? _playerConfig.BikeSpeedMaxWater
        : AnyOnIce ? _playerConfig.BikeSpeedMaxIce
        : _playerConfig.BikeSpeedMax;

    float WheelThrust(CharacterArms wheel)
    {
        // The order matters: a wheel touching both ground and water drives as on land, and ice
        // counts only together with ground. Each wheel gives half, so one in the air costs its
        // half of the thrust.
        float ofBothWheels = wheel switch
        {
            { OnGround: true, OnIce: true } => IcePropulsion * _playerConfig.BikeAccelerationIce,
            { OnGround: true } => wheel.ArmCollider.AmountOfGrip
                * _playerConfig.BikeAcceleration
                * LandPropulsion
                * LandPropulsion,
            { InWater: true } => WaterPropulsion * _playerConfig.BikeAccelerationWater,
            _ => 0,
        };
        return ofBothWheels / 2;
    }

    float DroneThrust()
    {
        float thrust = _playerConfig.DroneSpeedAcceleration * DronePropulsion;
        if (_body.DroneFreeToMoveCheck())
            return thrust;
        // A blocked drone loses 15 percent of its forward speed and is pushed back with three
        // quarters of the thrust.
        Damping(new(DroneBrake, 0, 0));
        return thrust * DroneBackOff;
    }

    void Hover()
    {
        if (Frame.Velocity.Y <= _playerConfig.DroneUpSpeedMax)
            Frame.Accelerate(Axis.Up * (_playerConfig.DroneUpForce * DronePropulsion));
        if (!_body.DroneFreeToMoveCheckDown())
            Frame.Accelerate(Axis.Up * _playerConfig.DroneIdleHoverForce);
    }

    void KeepUpright()
    {
        bool flying =
            _inDroneMode && Moments.HasPassed(DroneLavaRecovery, since: _timeOfLastLavaHit);
        float strength = flying
            ? _playerConfig.DroneUprightTorque
            : _playerConfig.BikeUprightTorque;
        if (_isBoosting)
            strength *= _boostMultiplier * BoostUprightness;
        // The vector part of a unit quaternion grows with the sine of half the angle: nothing when
        // upright, 0.5 at a lean of 60 degrees.
        var turn = Rotations.Between(Up, AnyOnSticky ? GroundUp : Axis.Up);
        Frame.Twist(turn.VectorPart() * strength);
    }
}
