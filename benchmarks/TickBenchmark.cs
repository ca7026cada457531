namespace Brindle.Benchmarks;

/// <summary>
/// Times the whole game through races of the skilled player, without a window. The first race of a
/// process runs on code that is not optimised yet, and is reported by itself. Takes --level N.
/// </summary>
static class TickBenchmark
{
    /// <summary>The busiest for the physics, which is most of a tick.</summary>
    const int BusiestLevel = 20;

    const int WarmUpRaces = 3;
    const int MeasuredRaces = 4;

    public static Report Run(string[] args)
    {
        int level = Arguments.Number(args, "--level") ?? BusiestLevel;
        var races = Enumerable
            .Range(1, WarmUpRaces + MeasuredRaces)
            .Select(seed => TickMeter.Race(level, seed))
            .ToList();

        var ticks = races.Skip(WarmUpRaces).SelectMany(race => race).ToList();
        var times = ticks.Select(tick => tick.Milliseconds).Order().ToList();
        var betweenStrokes = ticks.Where(tick => !tick.InStroke);
        return new(
            new
            {
                level,
                ticks = ticks.Count,
                mean_ms = Math.Round(times.Average(), 3),
                p99_ms = Math.Round(times[times.Count * 99 / 100], 3),
                bytes_per_tick = Math.Round(betweenStrokes.Average(tick => tick.Bytes)),
                bytes_per_tick_with_strokes = Math.Round(ticks.Average(tick => tick.Bytes)),
                first_race_mean_ms = Math.Round(races[0].Average(tick => tick.Milliseconds), 3),
            }
        );
    }
}
