/*
 * Tests the tagged zones that change how the bike moves, and the pace of the rival. A riding test
 * sets off with a drawn shape, adds zones by their range along X and steps the game until the bike
 * is inside or through. Leaving drone mode or restarting must put the arms back into wheel form,
 * which AssertIsAWheel checks.
 */
namespace Brindle.Game.Tests;

public sealed class BikeZoneTests
{
    [Theory]
    [InlineData("line", true)]
    [InlineData("cross", true)]
    [InlineData("circle", false)]
    [InlineData("line-short", false)]
    public void Only_long_blades_climb_in_a_drone_zone_and_all_come_out_as_wheels(
        string shape,
        bool flies
    )
    {
        using var game = Riding.On("flat 60").SetOff(shape);
        float road = game.BikePosition.Y;
        game.AddZone(Tags.DroneMode, from: 20, to: 50);
        // Overlaps the first zone from 45 to 50, so leaving that one must not end drone mode,
        // which the loop below expects at every tick up to 80.
        game.AddZone(Tags.DroneMode, from: 45, to: 80);
        game.RunUntil(() => game.Bike.InDroneMode);
        Assert.All(game.Arms, arm => Assert.False(arm.ActiveColliders[0].IsRunning));

        while (game.BikePosition.X < 80)
        {
            game.Tick();
            Assert.True(game.Bike.InDroneMode);
            // Ends the loop for a bike that hangs in the air and would never reach 80.
            Assert.True(Time.Now < 60, "The drone makes no headway.");
        }
        Assert.Equal(flies, game.BikePosition.Y > road + 4);
        // A sideways axis pointing straight up or down means that the blades lie flat, like a
        // rotor.
        Assert.All(game.Arms, arm =>
            Assert.Equal(1, MathF.Abs(arm.MeshHolder.Right.Y), tolerance: 0.05f)
        );

        game.RunUntil(() => !game.Bike.InDroneMode && game.Bike.CharacterArms.OnGround, 5);
        game.Run(0.5f);
        Assert.All(game.Arms, AssertIsAWheel);
    }

    [Fact]
    public void A_boost_is_faster_lasts_from_the_latest_pickup_and_then_ends()
    {
        using var game = Riding.On("flat 150").SetOff("circle");
        game.AddZone(Tags.ShapeSign, from: 20, to: 21);
        game.AddZone(Tags.ShapeSign, from: 50, to: 51);
        game.RunUntil(() => game.BikePosition.X > 49);
        // Stops 0.2 seconds short of a full boost counted from x = 49. A boost that ran from the
        // pickup at 20 would be over by now, so the one at 50 must have renewed it.
        game.Run(Config.PlayerConfig.BoostLength - 0.2f);
        Assert.True(game.Bike.IsBoosting);
        Assert.True(game.BikeVelocity.X > 1.3f * Config.PlayerConfig.BikeSpeedMax);

        game.Run(1.5f);
        Assert.False(game.Bike.IsBoosting);
        Assert.Equal(Config.PlayerConfig.BikeSpeedMax, game.BikeVelocity.X, tolerance: 1f);
    }

    [Theory]
    [InlineData(Tags.DroneMode)]
    [InlineData(Tags.ShapeSign)]
    [InlineData(Tags.DisableBike)]
    public void A_restart_just_inside_a_zone_gives_the_same_race_again(string tag)
    {
        using var game = Riding.On("flat 60");
        game.Fit("cross");
        game.Run(1);
        game.AddZone(tag, from: 20, to: 40);
        var first = RideIntoZone();
        game.Restart().Run(0.5f);
        Assert.All(game.Arms, AssertIsAWheel);
        Assert.True(
            game.Bike is { InDroneMode: false, IsBoosting: false, Body.HitDeactivate: false }
        );
        // An equal velocity six ticks into the zone shows that nothing from the first ride was
        // carried over.
        Assert.Equal(0, Vector3.Distance(first, RideIntoZone()), tolerance: 0.5f);

        Vector3 RideIntoZone()
        {
            game.SetOff("circle").RunUntil(() => game.BikePosition.X > 20);
            game.Tick(6);
            return game.BikeVelocity;
        }
    }

    /// <summary>
    /// A positive lead means that the rival is ahead. At level 5 it slows to 0.75 × 0.85 = 0.6375
    /// when 10 ahead and speeds up to 1.2 × 0.85 = 1.02 when 20 behind. At level 11 even a lead of
    /// 30 leaves it at 1.05, and at level 60 the pace falls from 0.84 after 3 fails to 0.6 after 9.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 0, 0.6375f)]
    [InlineData(-20, 5, 0, 1.02f)]
    [InlineData(-4, 10, 0, 0.85f)]
    [InlineData(30, 11, 0, 1.05f)]
    [InlineData(0, 83, 0, 1.15f)]
    [InlineData(0, 60, 3, 0.84f)]
    [InlineData(0, 60, 9, 0.6f)]
    public void A_rival_keeps_close_at_first_gets_faster_later_and_spares_a_failing_player(
        float lead,
        int level,
        int fails,
        float pace
    ) => Assert.Equal(pace, RivalPace.For(lead, level, fails, gentlePace: 0.85f), tolerance: 1e-4f);

    /// <summary>
    /// Drone mode turns the mesh and stops the colliders, so a wheel is known by a mesh that sits
    /// on its arm with the same rotation, an arm 1 unit to the side, and an active collider
    /// container.
    /// </summary>
    static void AssertIsAWheel(Arm arm)
    {
        var mesh = arm.MeshFilter.Owner;
        Assert.Equal(0, Vector3.Distance(mesh.Position, arm.Owner.Position), tolerance: 0.01f);
        Assert.Equal(0, Rotations.AngleBetween(mesh.Rotation, arm.Owner.Rotation), tolerance: 0.5f);
        Assert.Equal(1, MathF.Abs(arm.Owner.LocalPosition.X), tolerance: 0.01f);
        Assert.True(arm.ColliderContainer.IsActive);
    }
}
