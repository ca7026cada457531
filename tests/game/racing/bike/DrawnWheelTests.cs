/*
 * Tests the way from a stroke to four driving wheels: the recognised shape, mesh, capsule
 * colliders, spokes, effects and journal entry. A stroke arrives through Draw, Fit or SetArmPoints
 * and its build is spread over ticks, so the tests step the game before they look. Several of them
 * let a new stroke or a reset meet a build that is not finished.
 */
namespace Brindle.Game.Tests;

public sealed class DrawnWheelTests
{
    [Fact]
    public void Spokes_reach_the_rim_of_a_ring_and_go_when_a_line_is_drawn_through_the_hub()
    {
        using var game = TestGame.Start(course: ["flat 100"]).StartRace(Strokes.Circle());
        var rim = game.Bike.CharacterArms.Arm1.MeshFilter;
        var spokes = rim.Owner.Children.Single().Require<MeshRenderer>();
        Assert.InRange(spokes.Mesh!.Extent.Size.Y / rim.Mesh!.Extent.Size.Y, 0.7f, 1);

        game.Draw(Strokes.Line()).Run(0.2f);
        // The same renderer is read again after the redraw, so its mesh must have shrunk to a
        // remnant at the hub.
        Assert.InRange(spokes.Mesh.Extent.Size.Length(), 0.1f, 0.8f);
    }

    [Fact]
    public void A_stroke_becomes_four_equal_wheels_that_drive_as_its_shape()
    {
        using var game = Riding.On("flat 20");
        game.Draw(Strokes.Star(2)).Run(1);

        Assert.Equal("Star", game.Bike.RecognitionResult?.gesture?.id);
        Assert.Equal(1, game.Bike.IcePropulsion);
        var master = game.Arms[0];
        Assert.Equal(1.9f * Config.PlayerConfig.ArmScale, master.ArmLength, tolerance: 0.1f);
        Assert.All(game.Arms, arm =>
        {
            Assert.True(arm.MeshFilter is { IsRunning: true, Mesh.TriangleCount: > 0 });
            Assert.Equal(Vector3.Zero, arm.MeshFilter.Owner.LocalPosition);
            // Compared by value and in order: each arm must match the first in the place, height,
            // material and running state of its capsules.
            Assert.Equal(Capsules(master), Capsules(arm));
        });

        static IEnumerable<object> Capsules(Arm arm) =>
            arm.ActiveColliders.Select(
                object (c) => (c.Owner.LocalPosition, c.Height, c.Material, c.IsRunning)
            );
    }

    /// <summary>
    /// Up to 98 points, the stroke gives one capsule for every second point, (points - 1) / 2
    /// rounded down: 3 give 1, 40 give 19 and 98 give 48. By that rule 5000 points would give 2499,
    /// so a long stroke has to be held to between 25 and 80. With radius 0 the points coincide but
    /// still count.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(3, 1, 1, 1)]
    [InlineData(98, 1, 48, 48)]
    [InlineData(5000, 1, 25, 80)]
    [InlineData(40, 0, 19, 19)]
    public void No_stroke_is_too_short_too_long_or_too_still(
        int points,
        float radius,
        int fewestCapsules,
        int mostCapsules
    )
    {
        using var game = Riding.On("flat 60").SetOff("circle");
        game.Run(1);
        var stroke = Enumerable
            .Range(0, points)
            .Select(i => new Vector2(MathF.Cos(i * 0.07f), MathF.Sin(i * 0.07f)) * radius);
        game.Bike.SetArmPoints([.. stroke], boost: true);
        game.Run(2);
        Assert.All(game.Arms, arm =>
            Assert.InRange(arm.ActiveColliders.Count, fewestCapsules, mostCapsules)
        );

        // Whatever the odd stroke left behind, a proper wheel must still replace it and win the
        // race.
        game.Fit("circle");
        game.RunUntil(() => game.Player.LevelWon, 15);
    }

    [Theory]
    [InlineData("circle", "circle", 0.05f)]
    [InlineData("circle", "star", 0.3f)]
    [InlineData("small circle", "circle", 0.8f)]
    public void A_redraw_at_speed_takes_effect_at_once_without_a_jolt(
        string before,
        string after,
        float mostRise
    )
    {
        using var game = Riding.On("flat 60").SetOff(before);
        game.Run(2.5f);
        var (height, speed, oldWheel) = (
            game.BikePosition.Y,
            game.BikeVelocity.X,
            game.Bike.RecognitionResult
        );
        game.Fit(after);
        game.Tick(3);
        // Compares instances, not shapes, because a circle redrawn as a circle keeps its name. A
        // new result shows that the redraw was taken up before the jolt is measured.
        Assert.NotSame(oldWheel, game.Bike.RecognitionResult);
        for (int tick = 0; tick < 20; tick++)
        {
            game.Tick();
            // A larger wheel lifts the hub, so the change from small circle to circle is allowed
            // the greatest rise.
            Assert.InRange(game.BikePosition.Y - height, -0.2f, mostRise);
            Assert.InRange(game.BikeVelocity.X, 0.8f * speed, 1.2f * speed);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_stroke_under_way_at_a_reset_leaves_no_mark(int ticksBeforeReset)
    {
        using var game = Riding.On("flat 20");
        game.Fit("star");
        game.Tick(ticksBeforeReset);
        // The reset comes before the first tick after the stroke or one tick later. No later step
        // of that build may bring the wheels back.
        game.Game.OnResetGame!();
        game.Run(1);
        Assert.Null(game.Bike.RecognitionResult);
        Assert.All(game.Arms, arm =>
            Assert.True(arm is { ArmLength: 0, MeshFilter.IsRunning: false, ActiveColliders: [] })
        );

        game.Fit("circle");
        game.Tick(3);
        Assert.Equal("Circle", game.Bike.RecognitionResult?.gesture?.id);
    }

    // A build lasts into the tick after it began; on lava the wheels are trimmed and built again every half second.
    [Theory]
    [InlineData("flat 20", "in the same tick")]
    [InlineData("flat 20", "as the mesh is asked for")]
    [InlineData("lava 30", "just after a bite")]
    public void A_stroke_handed_over_while_the_wheels_are_being_built_becomes_them(
        string section,
        string when
    )
    {
        using var game = Riding.On(section).SetOff("circle");
        game.Run(0.5f);
        // On lava the build to interrupt is the one that trims the wheels, so the test waits for
        // it. Otherwise a star is begun for the line to overtake.
        if (when == "just after a bite")
            game.RunUntil(() => game.Arms[0].GeneratingArm, 10);
        else
            game.Fit("star");
        // Counted after the star was handed over, so just one event, for the line, may follow.
        int journalled = game.Journal.Count;
        if (when == "as the mesh is asked for")
            game.Bike.StartRoutine(HandOverNextTick());
        else
            HandOverLine();
        game.Tick(4);

        Assert.Equal("Line", game.Bike.RecognitionResult?.gesture?.id);
        Assert.Equal(
            ["Line"],
            game.Journal.Skip(journalled)
                .Events("publisher", "Drew Wheel")
                .Select(wheel => (string?)wheel["Shape"])
        );
        Assert.All(game.Arms, arm =>
        {
            // The arm must have the line's length, not that of the wheel it overtook.
            Assert.Equal(2.5f * Config.PlayerConfig.ArmScale, arm.ArmLength, tolerance: 0.01f);
            Assert.True(arm.ActiveColliders is [{ IsRunning: true }, ..]);
        });

        void HandOverLine()
        {
            // Without a build under way the test would pass without ever meeting the overlap it is
            // about.
            Assert.True(game.Arms[0].GeneratingArm);
            game.Fit("line");
        }

        // Runs after the build's own step in that tick.
        IEnumerator<Wait> HandOverNextTick()
        {
            yield return Wait.Frame;
            HandOverLine();
        }
    }

    [Theory]
    [InlineData("heart", true, false)]
    [InlineData("star", false, true)]
    [InlineData("circle", false, false)]
    public void Hearts_and_stars_are_rewarded(string shape, bool hearts, bool stars)
    {
        using var game = Riding.On("flat 20");
        bool praised = false;
        AudioMrg.DrawNice += () => praised = true;
        game.Fit(shape);
        game.Tick(5);
        Assert.Equal(hearts || stars, praised);
        Assert.All(game.Arms, arm =>
            Assert.Equal((hearts, stars), (arm.HeartVFX.IsPlaying, arm.StarVFX.IsPlaying))
        );
    }

    [Theory]
    [InlineData(0, 0, 1, 0, 2, 0, 0)]
    [InlineData(0, 0, 1, 0, 1, 1, 0.5f)]
    [InlineData(0, 0, 1, 0, 0, 0, 1)]
    public void Spikiness_grows_with_the_sharpness_of_the_corners(
        int ax,
        int ay,
        int bx,
        int by,
        int cx,
        int cy,
        float spikiness
    )
    {
        using var game = Riding.On("flat 20");
        // Every second point is left out of the calculation, and this far-off one would bend the
        // path if it counted. The other three turn by 0, 90 and 180 degrees, which gives 0, 0.5
        // and 1.
        Vector2 skipped = new(9, 9);
        Assert.Equal(
            spikiness,
            game.Bike.PointsSpikeynessCalc([
                new(ax, ay),
                skipped,
                new(bx, by),
                skipped,
                new(cx, cy),
            ])
        );
    }
}
