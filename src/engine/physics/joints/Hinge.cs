using Jitter2.Dynamics.Constraints;

namespace Brindle.Engine;

/// <summary>Lets its body turn about one axis, freely or driven by a motor.</summary>
public sealed class Hinge(Vector3 axis, Vector3 anchor = default) : Joint(axis, anchor)
{
    AngularMotor? _motor;

    public bool MotorOn { get; set; }

    /// <summary>The most torque that the motor gives.</summary>
    public float MotorTorque { get; set; }

    /// <summary>The speed that the motor aims for, in degrees a second.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The motor only ever speeds the body up, and lets it run on when it is faster.</summary>
    public bool FreeSpin { get; set; }

    private protected override void Link(Vector3 worldAxis, Vector3 worldAnchor)
    {
        Constrain<BallSocket>().Initialize(worldAnchor);
        Constrain<HingeAngle>().Initialize(worldAxis, AngularLimit.Full);
        _motor = Constrain<AngularMotor>();
        _motor.Initialize(worldAxis);
    }

    private protected override void Drive(RigidBody body, RigidBody connected)
    {
        var torque = MotorOn ? Math.Max(0, MotorTorque) : 0;
        if (_motor!.IsEnabled != torque > 0)
        {
            _motor.IsEnabled = torque > 0;
            _motor.ResetWarmStart();
        }
        if (torque == 0)
            return;
        if (FreeSpin)
        {
            // Half is applied outright, and the motor adds or cancels as much again: it cannot brake.
            torque /= 2;
            var drive = WorldAxis * (torque * Math.Sign(MotorSpeed));
            body.Twist(drive);
            connected.Twist(-drive);
        }
        _motor.MaximumTorque = torque;
        _motor.TargetVelocity = float.DegreesToRadians(MotorSpeed);
        body.State.Wake();
    }
}
