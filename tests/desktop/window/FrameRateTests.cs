/*
 * Plays one race with the same recorded mouse stroke at different frame rates, and compares the
 * drawn shape and the finishing time with those at 60 hertz. No real clock is involved: Race
 * advances its own time by one frame, asks the pacer how many ticks are owed, and delivers input
 * before each tick.
 */
namespace Brindle.Desktop.Tests;

public sealed class FrameRateTests
{
    const int MouseReportsPerSecond = 125;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_same_hand_gives_the_same_race_on_any_monitor(int hertz)
    {
        var expected = Race(hertz: 60);

        var race = Race(hertz);

        Assert.Equal(expected.Shape, race.Shape);
        Assert.Equal(expected.Seconds, race.Seconds, tolerance: 0.15);
    }

    /// <summary>Draws a star in a second, and gives the real time to the finish.</summary>
    static (string Shape, double Seconds) Race(int hertz)
    {
        using var game = TestGame.Start(course: ["flat 10", "ice 30"]).CloseOffers();
        var pacer = new TickPacer(TimeSpan.Zero);
        var input = Recorded(Strokes.Along(Strokes.Star(), MouseReportsPerSecond));

        var now = TimeSpan.Zero;
        for (; !game.Player.LevelWon; now += TimeSpan.FromSeconds(1.0 / hertz))
        {
            // The minute is counted in simulated time and keeps a race that cannot be won from
            // looping for ever.
            Assert.True(now < TimeSpan.FromMinutes(1), "The race never ended.");
            // The count runs down to 1, so the backlog learns how many ticks, this one included,
            // still share the frame's input.
            for (int left = pacer.TakeOwed(now); left > 0; left--)
            {
                input.Deliver(now, left);
                game.Tick();
            }
        }
        var drawn = game.Journal.Events("publisher", "Drew Wheel").Single();
        return (drawn["Shape"]!.ToString(), now.TotalSeconds);
    }

    static InputBacklog Recorded(Vector2[] stroke)
    {
        var path = Array.ConvertAll(stroke, Strokes.OnPad);
        InputEvent[] events =
        [
            new PointerPressed(path[0]),
            .. path.Select(point => new PointerMoved(point)),
            new PointerReleased(path[^1]),
        ];
        // Event i is stamped (i + 1) / 125 seconds, so the press comes at 8 ms and the release
        // last.
        var input = new InputBacklog();
        for (int i = 0; i < events.Length; i++)
            input.Add(TimeSpan.FromSeconds(i + 1) / MouseReportsPerSecond, events[i]);
        return input;
    }
}
