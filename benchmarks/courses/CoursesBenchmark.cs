/*
 * Measures how winnable the levels are, by racing them with simulated players over several seeds.
 * Run lists the heats, has HeatRunners race them all in other processes, and then looks the
 * results up again level by level. The outcome is a printed table with a row per level, followed
 * by summary rates and times from Figures.
 */
using Brindle.Foundation;

namespace Brindle.Benchmarks;

/// <summary>
/// Races every level with a skilled and a lazy player, and with the skilled one again on the second
/// time round the maps. Takes --levels 3,7-9, --seeds N and --processes N.
/// </summary>
static class CoursesBenchmark
{
    /// <summary>
    /// With three sets of heats per level, the default of 5 seeds makes 15 races a level.
    /// </summary>
    const int Seeds = 5;
    const int MostProcesses = 8;

    /// <summary>Up to here a single circle may win.</summary>
    const int LastEasyLevel = 5;

    public static Report Run(string[] args)
    {
        var (total, firstMap) = CountLevels();
        var numbers = Arguments.Levels(args, total);
        var seeds = Enumerable.Range(1, Arguments.Number(args, "--seeds") ?? Seeds);
        var results = HeatRunners.Run(
            numbers.SelectMany(level =>
                Heats(level).Concat(Heats(level + total)).Concat(Heats(level, lazy: true))
            ),
            Arguments.Number(args, "--processes")
                ?? Math.Min(Environment.ProcessorCount, MostProcesses)
        );

        // Results come in whatever order the runners finish, so each level's are fetched by key.
        // Heat is a record, so a Heat built afresh with the same level, seed and player finds its
        // result.
        var levels = numbers.ConvertAll(level => new LevelRaces(
            level,
            Skilled: Results(Heats(level)),
            Again: Results(Heats(level + total)),
            Lazy: Results(Heats(level, lazy: true))
        ));
        Console.WriteLine(LevelRaces.Heading);
        levels.ForEach(level => Console.WriteLine(level.Row.TrimEnd()));
        return new(Figures(levels, firstMap));

        // The second round is asked for by a higher level number: if the game has 40 levels, level
        // 3 comes round again as 43.
        IEnumerable<Heat> Heats(int level, bool lazy = false) =>
            seeds.Select(seed => new Heat(level, seed, lazy));

        RaceResult[] Results(IEnumerable<Heat> heats) => [.. heats.Select(heat => results[heat])];
    }

    /// <summary>
    /// The counts come from a started game, which is disposed of before the caller goes on.
    /// </summary>
    public static (int Total, int FirstMap) CountLevels()
    {
        using var game = TestGame.Start();
        return (game.Levels.TotalLevels, Config.LevelsConfig.Maps[0].LevelCount);
    }

    static Dictionary<string, object?> Figures(List<LevelRaces> levels, int firstMap)
    {
        // Both rounds together feed the shortest and longest times below. A race that was not
        // finished has null Seconds, which Min and Max pass over.
        var skilled = levels.SelectMany(level => level.BothRounds).ToList();
        return new(
            SkilledFigures(levels, level => level.Skilled, firstMap)
                .Prepend(new("levels", levels.Count))
        )
        {
            ["lazy_win_rate_after_5"] = WinRate(
                levels.Where(level => level.Level > LastEasyLevel).SelectMany(level => level.Lazy)
            ),
            ["rival_finish_rate"] = Rate(levels.SelectMany(level => level.RivalRides), race =>
                race.RivalSeconds != null
            ),
            ["shortest_s"] = Rounded(skilled.Min(race => race.Seconds)),
            ["longest_s"] = Rounded(skilled.Max(race => race.Seconds)),
            ["second_round"] = SkilledFigures(levels, level => level.Again, firstMap),
        };
    }

    /// <summary>
    /// Gives the same figures for either round, picked by the delegate. Level keeps its first-round
    /// number in both, so the comparison with firstMap selects the same levels each time.
    /// </summary>
    static Dictionary<string, object?> SkilledFigures(
        List<LevelRaces> levels,
        Func<LevelRaces, RaceResult[]> round,
        int firstMap
    ) =>
        new()
        {
            ["skilled_finish_rate"] = Rate(levels.SelectMany(round), race => race.Seconds != null),
            ["skilled_win_rate"] = WinRate(levels.SelectMany(round)),
            ["skilled_win_rate_first_map"] = WinRate(
                levels.Where(level => level.Level <= firstMap).SelectMany(round)
            ),
            ["levels_never_won"] = levels.Count(level => !round(level).Any(race => race.Won)),
            ["median_lead_s"] = Rounded(LevelRaces.MedianLead(levels.SelectMany(round))),
        };

    /// <summary>
    /// Races without a rival are left out of the total as well as of the wins, so they do not shift
    /// the rate.
    /// </summary>
    static double? WinRate(IEnumerable<RaceResult> races) =>
        Rate(races.Where(race => race.HasRival), race => race.Won);

    /// <summary>
    /// Averages ones and zeros: 2 of 3 races give 0.667. With no races the rate is null rather than
    /// 0, which would read as all lost.
    /// </summary>
    static double? Rate(IEnumerable<RaceResult> races, Func<RaceResult, bool> counts) =>
        races.Any() ? Math.Round(races.Average(race => counts(race) ? 1 : 0), 3) : null;

    static double? Rounded(float? seconds) => seconds is { } value ? Math.Round(value, 1) : null;
}
