/*
 * Condenses a monkey's run into figures that can be added up, so that runs from separate processes
 * merge into one report.
 */
namespace Brindle.Benchmarks;

/// <summary>What one monkey did, or several together.</summary>
sealed record MonkeyFigures(
    int Faults,
    int GameMinutes,
    int Moves,
    int Launches,
    int RacesFinished,
    string[] ScreensReached,
    string[] ScreensMissed
)
{
    /// <summary>
    /// Both divisions are between integers or round down in effect, so a part of a minute is
    /// dropped before any runs are added.
    /// </summary>
    public static MonkeyFigures Of(Monkey monkey) =>
        new(
            monkey.Fault == null ? 0 : 1,
            monkey.Ticks / Time.TicksPerSecond / 60,
            monkey.Moves,
            monkey.Launches,
            monkey.RacesFinished,
            [.. monkey.ScreensReached],
            [.. monkey.ScreensBuilt.Except(monkey.ScreensReached)]
        );

    /// <summary>
    /// A screen counts as missed together only if no run reached it: when a missed the shop and b
    /// reached it, the sum lists it as reached.
    /// </summary>
    public static MonkeyFigures operator +(MonkeyFigures a, MonkeyFigures b)
    {
        var reached = a.ScreensReached.Union(b.ScreensReached).Order(StringComparer.Ordinal);
        return new(
            a.Faults + b.Faults,
            a.GameMinutes + b.GameMinutes,
            a.Moves + b.Moves,
            a.Launches + b.Launches,
            a.RacesFinished + b.RacesFinished,
            [.. reached],
            [.. a.ScreensMissed.Union(b.ScreensMissed).Except(reached)]
        );
    }
}
