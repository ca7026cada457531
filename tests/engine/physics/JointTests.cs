using static Brindle.Engine.Tests.Props;

namespace Brindle.Engine.Tests;

public sealed class JointTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly RigidBody _mount;

    public JointTests()
    {
        Physics.Gravity = new(0, -10, 0);
        _mount = Cube(default, new() { Motion = BodyMotion.Kinematic });
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 720)]
    public void A_motor_reaches_its_speed_and_brakes_unless_it_spins_free(
        bool freeSpin,
        float speedAfterSlowing
    )
    {
        var wheel = Cube(default, new() { AngularDamping = 0 });
        var hinge = wheel.Owner.Add(
            new Hinge(Axis.Forward)
            {
                ConnectedBody = _mount,
                MotorOn = true,
                MotorTorque = 10,
                MotorSpeed = 720,
                FreeSpin = freeSpin,
            }
        );
        _engine.Run(1);
        Assert.Equal(720, float.RadiansToDegrees(wheel.AngularVelocity.Z), tolerance: 5f);
        hinge.MotorSpeed = 90;
        _engine.Run(1);
        Assert.Equal(
            speedAfterSlowing,
            float.RadiansToDegrees(wheel.AngularVelocity.Z),
            tolerance: 5f
        );
    }

    [Theory]
    [InlineData(100, -0.2f)]
    [InlineData(10, -0.5f)]
    public void A_suspension_sags_by_weight_over_stiffness_as_far_as_its_travel(
        float stiffness,
        float sag
    )
    {
        var load = Cube(default, new() { Mass = 2 }).Owner;
        load.Add(
            new Suspension(Axis.Up, travel: 0.5f)
            {
                ConnectedBody = _mount,
                Stiffness = stiffness,
                Damping = 15,
            }
        );
        _engine.Run(3);
        Assert.Equal(sag, load.Position.Y, tolerance: 0.02f);
    }

    [Fact]
    public void A_limb_that_is_let_go_in_another_pose_hangs_at_the_limit_of_its_rest_pose()
    {
        var limb = At(Axis.Right);
        limb.Add(new CapsuleCollider(0.1f, 1, Axis.Right) { Centre = new(0.5f, 0, 0) });
        var body = limb.Add(
            new RigidBody
            {
                Motion = BodyMotion.Kinematic,
                DetectsCollisions = false,
                AngularDamping = 2,
            }
        );
        limb.Add(
            new BallJoint(Axis.Right, swingDegrees: 40, twistDegrees: 10) { ConnectedBody = _mount }
        );
        limb.Rotation = Rotations.About(Axis.Forward, 30);
        _engine.Run(0.5f);

        (body.Motion, body.DetectsCollisions) = (BodyMotion.Dynamic, true);
        _engine.Run(3);
        Assert.Equal(40, Vectors.AngleBetween(limb.Right, Axis.Right), tolerance: 2f);
        Assert.True(limb.Right.Y < 0);
        Assert.Equal(0, Vector3.Distance(limb.Position, Axis.Right), tolerance: 0.02f);
    }
}
