using static Brindle.Engine.Tests.Props;

namespace Brindle.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    readonly TestEngine _engine = new();

    public RigidBodyTests() => Physics.Gravity = new(0, -10, 0);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Forces_act_in_the_very_next_step_and_only_in_it()
    {
        var body = At(default)
            .Add(
                new RigidBody
                {
                    Mass = 2,
                    Inertia = 4,
                    UsesGravity = false,
                    AngularDamping = 0,
                }
            );
        body.Push(new(120, 0, 0));
        body.Accelerate(new(60, 0, 0));
        body.Kick(new(2, 0, 0));
        body.Twist(new(0, 0, 240));
        body.PushAt(new(0, 240, 0), Axis.Right);
        for (int tick = 0; tick < 2; tick++)
        {
            _engine.Tick();
            AssertNear(new(3, 2, 0), body.Velocity);
            AssertNear(new(0, 0, 2), body.AngularVelocity);
        }
    }

    [Theory]
    [InlineData(Freeze.All, 0, 0, 0, 0, 0, 0)]
    [InlineData(Freeze.OffPlane, 1, 1, 0, 0, 0, 1)]
    [InlineData(Freeze.PositionX | Freeze.RotationY, 0, 1, 1, 1, 0, 1)]
    public void A_freeze_takes_away_its_own_axes(
        Freeze freezes,
        int x,
        int y,
        int z,
        int aboutX,
        int aboutY,
        int aboutZ
    )
    {
        var body = Cube(default, new() { Freezes = freezes, UsesGravity = false });
        body.Accelerate(new(60));
        body.AccelerateSpin(new(60));
        _engine.Tick();
        AssertNear(new(x, y, z), body.Velocity);
        AssertNear(new(aboutX, aboutY, aboutZ), body.AngularVelocity);
    }

    [Fact]
    public void A_body_rests_on_scaled_colliders_and_falls_from_its_sleep_when_the_floor_goes()
    {
        var floor = Floor();
        var cube = Cube(new(0, 3, 0));
        cube.Owner.LocalScale = new(1, 2, 1);
        _engine.Run(4);
        AssertNear(new(0, 1, 0), cube.Owner.Position);

        floor.Owner.SetActive(false);
        _engine.Run(1);
        Assert.True(cube.Owner.Position.Y < -3);
    }

    [Fact]
    public void Moving_a_parent_teleports_the_bodies_below_it()
    {
        Floor();
        var parent = At(default);
        var cube = Cube(new(0, 0.5f, 0));
        cube.Owner.Reparent(parent);
        _engine.Run(2);
        parent.Position = new(30, 0, 0);
        _engine.Run(1);
        AssertNear(new(30, 0.5f, 0), cube.Owner.Position);
    }

    [Fact]
    public void A_kinematic_body_moved_in_the_physics_step_carries_its_load()
    {
        var lift = Cube(default, new() { Motion = BodyMotion.Kinematic }).Owner;
        var load = Cube(Axis.Up).Owner;
        _engine.Run(3);
        lift.MoveTo(new(2, 3, 0), 2).Eased(Ease.InOutQuad).InPhysicsStep();
        _engine.Run(3);
        AssertNear(new(2, 4, 0), load.Position, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(FrictionCombine.Average, 0.4f)]
    [InlineData(FrictionCombine.Minimum, 0.2f)]
    [InlineData(FrictionCombine.Maximum, 0.6f)]
    public void Frictions_combine_as_the_material_says(FrictionCombine combine, float expected)
    {
        Floor(new FrictionMaterial("floor", 0.2f, combine));
        var cube = Cube(new(0, 0.5f, 0), new() { Freezes = Freeze.Rotation });
        _engine.Run(0.5f);
        cube.Velocity = new(10, 0, 0);
        _engine.Run(1);
        Assert.Equal(expected, (10 - cube.Velocity.X) / 10, tolerance: 0.03f);
    }

    [Fact]
    public void Colliders_swapped_for_larger_ones_lift_a_body_without_throwing_it()
    {
        Floor();
        var wheel = At(new(0, 0.3f, 0));
        var body = wheel.Add(
            new RigidBody
            {
                Inertia = 1,
                ColliderGrowth = 2,
                Freezes = Freeze.OffPlane,
            }
        );
        var small = wheel.Add(new SphereCollider(0.3f));
        _engine.Run(0.5f);
        small.Enabled = false;
        _engine.Tick(2);
        Assert.Equal(0, body.Velocity.Y, tolerance: 0.05f);

        wheel.Add(new BoxCollider(new(2)));
        float highest = 0;
        for (int tick = 0; tick < 120; tick++)
        {
            _engine.Tick();
            highest = Math.Max(highest, wheel.Position.Y);
        }
        Assert.Equal(1, wheel.Position.Y, tolerance: 0.03f);
        Assert.InRange(highest, 0.95f, 1.25f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}");
}
