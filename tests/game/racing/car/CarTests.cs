/*
 * Tests vehicles other than the drawn bike: a car that steers, burns and explodes, and a hinged
 * pair of wheels. They are assembled from colliders, bodies and components on a separate floor and
 * driven by a call before each tick. The test class is created anew for every test, so each has
 * its own game and floor.
 */
namespace Brindle.Game.Tests;

public sealed class CarTests : IDisposable
{
    // Far to the side of the course.
    static readonly Vector3 Yard = new(0, 0, 500);

    readonly TestGame _game = TestGame.Start(course: ["flat 20"]);

    /// <summary>
    /// The box is 2 high and its centre lies 1 below the yard, so the ground surface is at height
    /// 0.
    /// </summary>
    public CarTests() =>
        Place(Yard + Axis.Down)
            .Add(
                new BoxCollider(new(300, 2, 300))
                {
                    Material = new("Tarmac", 0.2f, FrictionCombine.Minimum),
                }
            );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_car_turns_to_where_it_is_sent_and_drives_there_leaving_tracks()
    {
        var car = PlaceCar();
        for (int tick = 0; tick < 240; tick++)
        {
            // Repeated before every tick. The car's long side lies along Z, so it has to make a
            // quarter turn to head along X.
            car.MoveInDirection(Axis.Right);
            _game.Tick();
        }
        Assert.True(car.HasTraction);
        Assert.InRange(car.RigidBody.Velocity.X, 8, 15.5f);
        Assert.Equal(0, car.RigidBody.Velocity.Z, tolerance: 0.5f);
        // The car was given one tyre, hence one trail.
        Assert.Single(car.Owner.GetAllBelow<TrailRenderer>());
    }

    [Fact]
    public void Hard_crashes_set_a_car_on_fire_and_ten_seconds_later_it_blows_up()
    {
        var car = PlaceCar();
        Slam(speed: 6);
        Assert.Equal(0, car.VehicleDamage.DamageTaken);

        for (int i = 0; i < 5; i++)
            Slam(speed: 25);
        Assert.True(car.VehicleDamage.MaxDamageReached);
        Assert.Contains(car.Owner.GetAllBelow<ParticleEmitter>(), effect => effect.IsEmitting);
        float damage = car.VehicleDamage.DamageTaken;
        Slam(speed: 25);
        Assert.Equal(damage, car.VehicleDamage.DamageTaken);

        // The times fit only if the fifth slam starts the fire: the rest of that slam and the
        // sixth take about 2 seconds, 7.5 more make 9.5, and an explosion at 10 falls within the
        // following second.
        _game.Run(7.5f);
        Assert.True(car.Drivable);
        _game.RunUntil(() => car.VehicleDamage.Exploded, 1);
        _game.Tick(2);
        Assert.False(car.Drivable);
        Assert.True(car.RigidBody.Velocity.Y > 3);

        void Slam(float speed)
        {
            // Pose and motion are reset first, so that each slam hits the ground from the same
            // height at the given speed.
            car.Owner.SetPose(Yard + Axis.Up, Quaternion.Identity);
            car.RigidBody.Stop();
            _game.Tick(2);
            car.RigidBody.Velocity = Axis.Down * speed;
            _game.Run(1);
        }
    }

    [Fact]
    public void A_pair_of_wheels_drives_on_the_back_one_and_rolls_on_when_let_go()
    {
        var chassis = Place(Yard + Axis.Up)
            .Add(new RigidBody { Mass = 2, Freezes = Freeze.OffPlane });
        var wheels = chassis.Owner.Add(
            new Wheels(
                chassis,
                wheelFront: PlaceWheel(chassis, 1),
                wheelBack: PlaceWheel(chassis, -1)
            )
        );
        wheels.Init(_game.Bike);
        // No tick has run yet, and wheels of radius 0.5 placed at height 1 hang half a unit above
        // the ground.
        Assert.False(wheels.AnyOnGround);
        Drive(accelerate: true);
        Assert.True(wheels.AnyOnGround);
        // A negative turn about Z rolls the wheel towards positive X.
        Assert.True(wheels.WheelBack.Owner.Require<RigidBody>().AngularVelocity.Z < -5);
        float speed = chassis.Velocity.X;
        Assert.True(speed > 3);

        Drive(accelerate: false);
        Assert.InRange(chassis.Velocity.X, 0.7f * speed, 1.05f * speed);

        void Drive(bool accelerate)
        {
            for (int tick = 0; tick < 120; tick++)
            {
                wheels.Accelerate(accelerate, Axis.Right);
                _game.Tick();
            }
        }
    }

    static SceneObject Place(Vector3 position) =>
        Scenes.Current.Add(new SceneObject("Thing") { LocalPosition = position });

    static Vehicle PlaceCar()
    {
        var car = new SceneObject("Car") { LocalPosition = Yard + Axis.Up };
        car.Add(new BoxCollider(new(2, 1, 4)));
        car.Add(new RigidBody { Mass = 10 });
        car.Add(
            new VehicleVisual(
                vehicleBody: car,
                enginePosition: car.AddChild("Engine"),
                tires: [car.AddChild("Tyre")]
            )
        );
        var vehicle = car.Add(
            new Vehicle(
                vehicleDamage: car.Add(new VehicleDamage()),
                exhaustVFX: Effects.Exhaust(car)
            )
        );
        // The car joins the scene only when all its parts are on it, and is occupied after that.
        Scenes.Current.Add(car);
        vehicle.SetOccupied(true);
        return vehicle;
    }

    static Wheel PlaceWheel(RigidBody chassis, float x)
    {
        // Placed relative to the chassis, which therefore needs its position first. The hinge
        // joins two bodies, so the wheel gets its own body before it.
        var wheel = Place(chassis.Owner.Position + Axis.Right * x);
        wheel.Add(new SphereCollider(0.5f));
        wheel.Add(new RigidBody { Freezes = Freeze.OffPlane });
        wheel.Add(new Hinge(-Axis.Forward) { ConnectedBody = chassis });
        return wheel.Add(new Wheel(smokeVFX: Effects.Smoke(wheel), impactVFX: Effects.Dust(wheel)));
    }
}
