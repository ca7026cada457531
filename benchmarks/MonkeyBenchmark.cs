namespace Brindle.Benchmarks;

/// <summary>
/// Hunts for faults by an hour of random play on each channel, in each cohort and in a test build.
/// Takes --minutes N, --seed N, and --only NAME for one of them.
/// </summary>
static class MonkeyBenchmark
{
    public static Report Run(string[] args)
    {
        int minutes = Arguments.Number(args, "--minutes") ?? 60;
        int seed = Arguments.Number(args, "--seed") ?? 1;
        var figures = Arguments.Text(args, "--only") is { } name
            ? Play(MonkeySetup.Named(name), seed, minutes)
            : MonkeySetup
                .All.AsParallel()
                .Select((setup, i) => PlayApart(setup, seed + i, minutes))
                .Aggregate((a, b) => a + b);
        return new(figures, FoundFaults: figures.Faults > 0);
    }

    static MonkeyFigures Play(MonkeySetup setup, int seed, int minutes)
    {
        var monkey = Monkey.Play(setup, seed, TimeSpan.FromMinutes(minutes));
        Console.Error.WriteLine($"--only {setup.Name} --seed {seed}: {monkey.Fault ?? "no fault"}");
        return MonkeyFigures.Of(monkey);
    }

    /// <summary>A process holds one game at a time.</summary>
    static MonkeyFigures PlayApart(MonkeySetup setup, int seed, int minutes)
    {
        string[] options = ["--only", setup.Name, "--seed", $"{seed}", "--minutes", $"{minutes}"];
        using var process = Programs.Bench.Start(["monkey", .. options]);
        return Report.Read<MonkeyFigures>(process.StandardOutput.ReadToEnd());
    }
}
