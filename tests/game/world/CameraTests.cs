/*
 * Checks where the camera stands and what it shows in each phase of a game: before the race, at
 * speed, at the podium, at the chest and after a restart. These tests bring a short course to the
 * phase, let the camera settle, and compare its position with the bike, the podium or a preset.
 * The last two look at the geometry beneath: one places a separate rig directly, the other turns
 * vectors into spherical coordinates and back.
 */
namespace Brindle.Game.Tests;

public class CameraTests
{
    /// <summary>
    /// Screen Y counts upwards here, so a point is clear of the pad when its Y is greater than
    /// this.
    /// </summary>
    const float PadTop = 0.28f * Screen.Height;

    [Fact]
    public void At_full_speed_the_road_is_seen_two_seconds_ahead_and_the_wheels_clear_the_pad()
    {
        using var game = TestGame.Start(course: ["flat 100"], rival: true).StartRace();
        game.Run(4);
        var camera = game.Game.CameraController.Camera;
        var road = game.BikePosition with { Y = 0 };

        // Two seconds at 14 units a second, and 2 units more, give a point on the road 30 units
        // ahead of the bike.
        var ahead = camera.WorldToScreen(road + Axis.Right * (2 * 14 + 2));
        var rearWheel = camera.WorldToScreen(road + new Vector3(-2.6f, 0, -1));

        Assert.InRange(ahead.X, 0, Screen.Width);
        Assert.True(rearWheel.X > 0 && rearWheel.Y > PadTop);
    }

    [Fact]
    public void The_view_does_not_jerk_when_the_countdown_begins()
    {
        using var game = TestGame.Start(course: ["flat 20"]);
        var camera = game.Game.CameraController.Owner;
        var before = camera.Rotation;

        // Two ticks leave a smooth turn hardly any time, so a larger angle would mean a cut.
        game.Tap("play").Tick(2);

        Assert.True(Rotations.AngleBetween(before, camera.Rotation) < 0.5f);
    }

    [Fact]
    public void The_camera_turns_to_the_podium_then_the_chest_and_snaps_back_at_a_restart()
    {
        using var game = TestGame.Start(course: ["flat 20"]);
        var camera = game.Game.CameraController.Owner;
        var atStart = camera.Position;
        var chest = game.FinishLine.PlayerPodium.Chest.Owner;

        game.WinRace().Run(3);
        // The bike stands on the raised podium by now, so the centre is reckoned from it. The
        // preset's offset shifts the camera after its orbit is worked out, and has to be taken off
        // before the radius can be measured.
        var podiumCentre = game.BikePosition + new Vector3(0, -1.2f, 0.1f);
        Assert.Equal(
            20.3f,
            Vector3.Distance(
                camera.Position - CameraPresets.Load().LevelComplete.PositionOffet,
                podiumCentre
            ),
            0.1f
        );

        game.Tap("open-chest").Run(3);
        var chestView = CameraPresets.Load().ChestOpen;
        // This preset shifts the target and not the camera, so the offset is added to the chest's
        // side of the distance.
        Assert.Equal(
            chestView.Radius,
            Vector3.Distance(camera.Position, chest.Position + chestView.TargetOffset),
            0.1f
        );

        // Two ticks are too few to glide back from the chest, so the camera must jump.
        game.Restart().Tick(2);
        Assert.True(Vector3.Distance(atStart, camera.Position) < 0.01f);
    }

    // Each rider's head is then below the title, and the first podium above the buttons.
    [Fact]
    public void Against_a_rival_the_podiums_are_framed_alike_whoever_won()
    {
        Assert.Equal(CameraHeight(won: true), CameraHeight(won: false), 0.3f);

        // Above the podiums' rest.
        static float CameraHeight(bool won)
        {
            // The stairs hold the player up long enough for the rival to win. The assertion on
            // IsWinner below guards this, as otherwise both runs could measure the same outcome.
            // Heights are taken from the podiums' parent because the two courses need not end at
            // the same level.
            using var game = TestGame.Start(
                course: won ? ["flat 10"] : ["flat 4", "stairs 12", "flat 4"],
                rival: true
            );
            game.StartRace().RunUntil(() => game.IsShown(won ? "open-chest" : "skip"));
            game.Run(3);
            Assert.Equal(won, game.FinishLine.PlayerPodium.IsWinner);
            var podiums = game.FinishLine.PlayerPodium.Owner.Parent!;
            return game.Game.CameraController.Owner.Position.Y - podiums.Position.Y;
        }
    }

    [Fact]
    public void A_fixed_placement_reads_radians_and_keeps_a_locked_axis()
    {
        using var game = TestGame.Start(course: ["flat 20"]);
        var rig = TestEngine.Spawn();
        rig.Position = new(0, 7, 0);
        rig.Add(new Camera());
        var controller = rig.Add(new CameraController());
        controller.SetTargetPosition(new(1, 0, 0));

        // A polar angle of minus a quarter turn and a radius of 2 put the rig at (1, 0, -2), and
        // the locked axis keeps its own height of 7. It still looks at the real target, along (0,
        // -7, 2). Read as degrees, the angle would leave it near X = 3 instead.
        controller.MoveToFinalPosition(
            new()
            {
                Radius = 2,
                Polar = -MathF.PI / 2,
                Elevation = 0,
                LockY = true,
            }
        );

        Assert.True(Vector3.Distance(new(1, 7, -2), rig.Position) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(0, -7, 2).Normalized(), rig.Forward) < 0.001f);
    }

    /// <summary>
    /// The cases cover a zero X, a negative X, mixed signs, and the zero vector, which has no
    /// direction. A NaN would fail too, since no comparison with it is true.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-1, 0, 0)]
    [InlineData(-2, 3, -4)]
    [InlineData(0, 0, 0)]
    public void Spherical_coordinates_lead_back_to_their_vector(float x, float y, float z)
    {
        var vector = new Vector3(x, y, z);

        var back = SphericalCoordinates.CartesianToSpherical(vector).ToCartesian();

        Assert.True(Vector3.Distance(vector, back) < 0.001f);
    }
}
