/*
 * Turns a wheel by its hinge's motor and tracks whether it touches anything. Held contacts raise
 * the ground flag, press the wheel on and make smoke while the bike accelerates, and the late
 * frame step drops the flag once they cease. OnCreate must fetch the hinge before Init or
 * Accelerate uses it.
 */
namespace Brindle.Racing;

/// <summary>A ready-made wheel on a motor hinge, as opposed to a drawn one.</summary>
public sealed class Wheel(ParticleEmitter? smokeVFX = null, ParticleEmitter? impactVFX = null)
    : Component,
        IContactListener
{
    const float GroundTimeout = 0.1f;
    const float ImpactForce = 800;

    readonly ParticleEmitter? _smokeVFX = smokeVFX;
    readonly ParticleEmitter? _impactVFX = impactVFX;

    bool _onGround;
    /// <summary>
    /// The game time of the last held contact, not a duration. HasPassed subtracts it from the
    /// present time.
    /// </summary>
    float _timeSinceCollision;
    RigidBody _rigidBody = null!;
    Hinge _hingeJoint = null!;
    Bike? _bike;

    public bool OnGround => _onGround;

    public void Init(Bike? bike)
    {
        _bike = bike;
        _hingeJoint.MotorOn = true;
    }

    public void FreeRotate() => _hingeJoint.MotorOn = false;

    /// <param name="force">Both the motor's torque and its speed, in degrees a second.</param>
    public void Accelerate(float force, Vector3 bikeDirection)
    {
        _hingeJoint.MotorOn = true;
        _hingeJoint.MotorTorque = force;
        _hingeJoint.MotorSpeed = force;
        // The direction is normalized, so its length has no effect on this push, which comes on
        // top of the motor.
        _rigidBody.Push(bikeDirection.Normalized() * Config.PlayerConfig.WheelAccelerationForce);
    }

    public void OnContactBegan(in Contact contact)
    {
        if (contact.Force <= ImpactForce || _impactVFX is null)
            return;
        _impactVFX.Owner.Position = contact.Point;
        _impactVFX.Owner.Align(Axis.Up, contact.Normal);
        _impactVFX.Play();
    }

    public void OnContactHeld(in Contact contact)
    {
        _onGround = true;
        _timeSinceCollision = Time.Now;
        // Against the normal, so the wheel is pressed into the surface.
        _rigidBody.Push(-contact.Normal * Config.PlayerConfig.WheelTractionForce);
        if (_smokeVFX is null || _bike is not { Accelerating: true })
            return;
        _smokeVFX.Owner.Position = contact.Point;
        _smokeVFX.Emit(1);
    }

    protected override void OnCreate()
    {
        _rigidBody = Owner.Require<RigidBody>();
        _hingeJoint = Owner.Require<Hinge>();
    }

    /// <summary>
    /// Can clear the flag but not set it. With a tick of 0.02 seconds, it clears once 0.09 seconds
    /// have passed, half a tick short of the timeout.
    /// </summary>
    protected override void OnLateFrame() =>
        _onGround &= !Moments.HasPassed(GroundTimeout, since: _timeSinceCollision);
}
