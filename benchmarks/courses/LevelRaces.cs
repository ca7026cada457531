/*
 * Boils one level's races down to a line of text that stands under Heading. Row takes its figures
 * from the three arrays, partly through BothRounds, RivalRides and Mishaps, which are queries run
 * afresh at each use. Tally, Wins and MedianLead turn such a selection into a share or a lead, and
 * cope with an empty one.
 */
namespace Brindle.Benchmarks;

/// <summary>All the races of one level, and its row of the table.</summary>
/// <param name="Again">The skilled player's, on the second time round the maps.</param>
sealed record LevelRaces(int Level, RaceResult[] Skilled, RaceResult[] Again, RaceResult[] Lazy)
{
    public const string Heading =
        "level  seconds  finished    won  lead s   won again  lead s   lazy won  rival finished  coins  warning s  unseen s";

    const float FairWarning = 2;

    public IEnumerable<RaceResult> BothRounds => Skilled.Concat(Again);

    public IEnumerable<RaceResult> RivalRides =>
        BothRounds.Concat(Lazy).Where(race => race.RivalRodeOn);

    /// <summary>
    /// Races without a finishing time hold null in Seconds, which Min and Max skip, so the range
    /// covers the finished ones alone.
    /// </summary>
    public string Row =>
        $"{Level, 5}  {Skilled.Min(race => race.Seconds), 3:0}-{Skilled.Max(race => race.Seconds), -3:0}"
        + $"{Tally(BothRounds, race => race.Seconds != null), 10}"
        + $"{Wins(Skilled), 7}{MedianLead(Skilled), 8:0.0}{Wins(Again), 12}{MedianLead(Again), 8:0.0}{Wins(Lazy), 11}"
        + $"{Tally(RivalRides, race => race.RivalSeconds != null), 16}"
        + $"{Skilled.Average(race => race.Coins), 7:0}{Skilled.Min(race => race.ShortestWarning), 11:0.0}"
        + $"{Skilled.Max(race => race.SecondsOutOfSight), 10:0.0}  {string.Join("; ", Mishaps.OfType<string>().Distinct())}";

    /// <summary>
    /// Nulls stand for races without trouble; Row drops them with OfType and shows each distinct
    /// text once.
    /// </summary>
    IEnumerable<string?> Mishaps =>
        [
            .. BothRounds.Select(race => race.StoppedIn),
            .. RivalRides.Select(race =>
                race.RivalStoppedIn is { } place ? $"rival {place}" : null
            ),
            .. Skilled
                .Where(race => race.ShortestWarning < FairWarning)
                .Select(race => $"sudden {race.MostSudden}"),
        ];

    /// <summary>By how many seconds the player beats the rival, in the races that both finish.</summary>
    public static float? MedianLead(IEnumerable<RaceResult> races)
    {
        // The difference is null when either time is missing, and OfType drops it. With an even
        // count the upper middle is taken: leads of 1, 2, 4 and 7 give index 2, so 4.
        var leads = races
            .Select(race => race.RivalSeconds - race.Seconds)
            .OfType<float>()
            .Order()
            .ToList();
        return leads.Count > 0 ? leads[leads.Count / 2] : null;
    }

    static string Tally(IEnumerable<RaceResult> races, Func<RaceResult, bool> counts) =>
        races.Any() ? $"{races.Count(counts)}/{races.Count()}" : "-";

    static string Wins(RaceResult[] races) =>
        Tally(races.Where(race => race.HasRival), race => race.Won);
}
