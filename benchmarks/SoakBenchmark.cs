/*
 * Runs one scribble race per seed, one after another, and sums up their faults and extremes. Races
 * with a fault are printed as they happen, before the report, and any fault makes the whole run
 * count as faulty.
 */
namespace Brindle.Benchmarks;

/// <summary>Hunts for physics faults in races of scribbles. Takes --count N and --seed N, the first seed.</summary>
static class SoakBenchmark
{
    public static Report Run(string[] args)
    {
        int count = Arguments.Number(args, "--count") ?? 300;
        int firstSeed = Arguments.Number(args, "--seed") ?? 1;
        List<ScribbleRace> races = [];
        // Seeds are consecutive: --seed 40 --count 3 runs 40, 41 and 42. A printed seed can be run
        // by itself with --count 1.
        foreach (int seed in Enumerable.Range(firstSeed, count))
        {
            var race = ScribbleRace.Run(seed);
            races.Add(race);
            if (race.Fault is not null)
                Console.WriteLine($"Seed {seed} ({string.Join(", ", race.Course)}): {race.Fault}");
        }

        int faults = races.Count(race => race.Fault is not null);
        var figures = new
        {
            races = races.Count,
            faults,
            redraws = races.Sum(race => race.Redraws),
            worst_joint_error = Math.Round(races.Max(race => race.WorstJointError), 3),
            top_speed = Math.Round(races.Max(race => race.TopSpeed), 1),
        };
        return new Report(figures, FoundFaults: faults > 0);
    }
}
