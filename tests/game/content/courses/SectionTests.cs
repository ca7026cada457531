/*
 * Rides through short courses and checks who gets past: the right wheels do, big wheels stop at a
 * tunnel until they are redrawn, and a slow bike falls into a gap. Each test builds its course
 * from section texts, starts the race and polls the game under a time limit. The condition given
 * to RunUntil may also assert or steer while it waits.
 */
namespace Brindle.Game.Tests;

public class SectionTests
{
    [Theory]
    [InlineData("hills 2 3", "circle")]
    [InlineData("ramp 4", "circle")]
    [InlineData("drop 10", "circle")]
    [InlineData("gap", "circle")]
    [InlineData("stairs 12", "star")]
    [InlineData("tunnel 20", "circle-small")]
    [InlineData("ice 40 3", "star")]
    [InlineData("water 40", "line")]
    [InlineData("lava 16", "circle")]
    [InlineData("wall 14", "circle")]
    [InlineData("ceiling", "circle")]
    public void The_right_wheels_get_past_a_section_in_view_of_the_camera(
        string section,
        string preset
    )
    {
        using var game = TestGame.Start(course: ["flat 30", section, "flat 10"]);
        game.StartRace(Strokes.Preset(preset));
        var camera = game.Game.CameraController.Camera;

        game.RunUntil(
            () =>
            {
                // Checked at each poll and not just at the finish, so leaving the view for a
                // moment fails too.
                var seen = camera.WorldToScreen(game.BikePosition);
                Assert.InRange(seen.X, 20, Screen.Width - 20);
                Assert.InRange(seen.Y, 0.28f * Screen.Height, 0.85f * Screen.Height);
                return game.Player.LevelWon;
            },
            seconds: 25
        );
    }

    [Fact]
    public void Big_wheels_stop_at_a_tunnel_until_they_are_redrawn()
    {
        using var game = TestGame.Start(course: ["flat 10", "tunnel 12", "flat 10"]).StartRace();

        // Gives false at the limit where RunUntil would fail, as not arriving is the expected
        // result.
        Assert.False(game.TryRunUntil(() => game.Player.LevelWon, 8));
        game.Draw(Strokes.Circle(0.9f)).RunUntil(() => game.Player.LevelWon, 8);
    }

    [Theory]
    [InlineData("gap 14")]
    [InlineData("gap")]
    public void A_slow_bike_falls_into_a_gap_and_crashes(string gap)
    {
        using var game = TestGame.Start(course: [gap, "flat 10"]).StartRace();
        var frame = game.Bike.Body.RigidBody;

        game.RunUntil(
            () =>
            {
                // Capped anew at each poll, since the drive would win the speed back. Speeds below
                // 2.5, backward ones included, stay as they are.
                frame.Velocity = frame.Velocity with { X = MathF.Min(frame.Velocity.X, 2.5f) };
                return game.IsShown("restart");
            },
            seconds: 25
        );

        Assert.False(game.Player.Alive);
    }
}
