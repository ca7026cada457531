using static Brindle.Engine.Tests.Props;

namespace Brindle.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    readonly TestEngine _engine = new();

    public ContactTests() => Physics.Gravity = new(0, -10, 0);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_contact_reports_the_blow_then_the_weight_then_the_parting()
    {
        var floor = Floor();
        var cube = Cube(new(0, 5.5f, 0), new() { Mass = 2, CanSleep = false });
        var witness = cube.Owner.Add(new Witness());
        _engine.Run(3);

        Assert.Same(floor.Owner, witness.FirstContact.Other);
        Assert.Equal(10, witness.FirstContact.RelativeVelocity.Y, tolerance: 0.3f);
        Assert.Equal(20, witness.FirstContact.Impulse.Y, tolerance: 3f);
        Assert.Equal(20, witness.LatestContact.Force, tolerance: 1f);
        Assert.Equal(1, witness.LatestContact.Normal.Y, tolerance: 0.01f);
        Assert.Equal(0, witness.LatestContact.Point.Y, tolerance: 0.05f);

        cube.Velocity = new(0, 5, 0);
        _engine.Tick(5);
        Assert.Equal("parted", witness.Events[^1]);
    }

    [Fact]
    public void A_trigger_tells_both_sides_once_however_many_colliders_pass()
    {
        var zone = At(default);
        zone.Add(new BoxCollider(new(4)) { IsTrigger = true });
        var cube = Cube(new(0, 4, 0)).Owner;
        cube.AddChild("handle", Axis.Up).Add(new CapsuleCollider(0.2f, 1));
        Witness[] witnesses = [zone.Add(new Witness()), cube.Add(new Witness())];
        _engine.Run(2);
        Assert.All(witnesses, witness => Assert.Equal(["entered", "left"], witness.Events));
        Assert.All(witnesses, witness => Assert.InRange(witness.TicksInTrigger, 35, 45));
    }

    [Fact]
    public void A_follower_reports_what_it_overlaps_and_pushes_nothing()
    {
        var cube = Cube(default, new() { UsesGravity = false });
        var follower = Cube(new(3, 0, 0), new() { Motion = BodyMotion.Follower }).Owner;
        var witness = follower.Add(new Witness());
        follower.MoveTo(new(-3, 0, 0), 1);
        _engine.Run(1.5f);
        Assert.Equal(["touched", "parted"], witness.Events);
        Assert.Same(cube, witness.FirstContact.Body);
        Assert.Equal(Vector3.Zero, cube.Owner.Position);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("layers", false)]
    [InlineData("group", false)]
    [InlineData("detection", false)]
    public void Bodies_collide_unless_something_keeps_them_apart(string keptApartBy, bool collide)
    {
        var lower = Cube(default, new() { Motion = BodyMotion.Kinematic });
        var upper = Cube(Axis.Up);
        _engine.Tick();
        upper.Owner.Layer = 3;
        Physics.SetCollides(0, 3, keptApartBy != "layers");
        lower.Group = upper.Group = keptApartBy == "group" ? this : null;
        lower.DetectsCollisions = keptApartBy != "detection";
        _engine.Run(1);
        Assert.Equal(collide, upper.Owner.Position.Y > 0);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_of_its_layers_outside_of_which_it_starts()
    {
        var floor = Floor();
        var ball = At(new(0, 2, 0)).Add(new SphereCollider(1));
        ball.Owner.Layer = 4;
        At(new(0, 4, 0)).Add(new SphereCollider(0.5f) { IsTrigger = true });
        At(new(0, 6, 0)).Add(new SphereCollider(0.5f));

        Assert.True(Physics.CastRay(new(0, 6, 0), Axis.Down, 10, out var hit));
        Assert.Same(ball, hit.Collider);
        Assert.Equal(3, hit.Distance, tolerance: 0.01f);
        Assert.True(Physics.CastRay(new(0, 6, 0), Axis.Down, 10, out hit, layerMask: 1));
        Assert.Same(floor, hit.Collider);
        Assert.Equal(1, hit.Normal.Y, tolerance: 0.01f);
        Assert.False(Physics.CastRay(new(0, 6, 0), Axis.Down, 5.9f, out _, layerMask: 1));
        Assert.Equal(new(0, 3, 0), ball.ClosestPoint(new(0, 10, 0)));
    }
}
