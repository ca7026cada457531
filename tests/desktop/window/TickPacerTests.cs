/*
 * Feeds made-up frame times to a TickPacer and counts the ticks it hands out, which should come to
 * 60 a second whatever the frame rate.
 */
namespace Brindle.Desktop.Tests;

public class TickPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_runs_at_one_speed_on_every_monitor(double hertz)
    {
        var pacer = new TickPacer(TimeSpan.Zero);

        int ticks = Enumerable
            .Range(0, (int)(10 * hertz))
            .Sum(frame => TicksAt(pacer, frame / hertz));

        // Ten seconds make 600 ticks, but the last frame starts earlier: at 24 hertz it is at 239
        // / 24 = 9.96 seconds, or 597.5 ticks.
        Assert.InRange(ticks, 597, 601);
    }

    [Fact]
    public void A_jittery_60_hertz_monitor_gets_one_tick_in_every_frame()
    {
        var pacer = new TickPacer(TimeSpan.Zero);
        var jitter = new RandomStream(1);

        // Over 3000 frames the drift from 60 hertz adds up to about 8 ms, half a tick, on top of
        // the jitter.
        for (int frame = 0; frame < 3000; frame++)
            Assert.Equal(1, TicksAt(pacer, frame / 60.01 + jitter.Range(-0.0005f, 0.0005f)));
    }

    [Fact]
    public void After_a_long_stall_the_backlog_is_dropped()
    {
        var pacer = new TickPacer(TimeSpan.Zero);

        Assert.Equal(TickPacer.MostTicksAtOnce, TicksAt(pacer, seconds: 30));
        // Only 17 ms have passed since the stall, so a kept backlog would show here as more than
        // one tick.
        Assert.Equal(1, TicksAt(pacer, seconds: 30.017));
    }

    static int TicksAt(TickPacer pacer, double seconds) =>
        pacer.TakeOwed(TimeSpan.FromSeconds(seconds));
}
