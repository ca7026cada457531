namespace Brindle.Benchmarks;

/// <summary>Hunts for physics faults in races of scribbles. Takes the number of races and the first seed.</summary>
static class SoakBenchmark
{
    public static Report Run(string[] args)
    {
        int count = args.Length > 0 ? int.Parse(args[0], provider: null) : 300;
        int firstSeed = args.Length > 1 ? int.Parse(args[1], provider: null) : 1;
        List<ScribbleRace> races = [];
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
