/*
 * Runs the benchmark named by the first argument with the remaining ones, and prints its report as
 * JSON. The exit code is 0 without faults, 1 with faults and 2 for a missing or unknown name.
 */
using Brindle.Benchmarks;

var benchmarks = new SortedDictionary<string, Func<string[], Report>>(StringComparer.Ordinal)
{
    ["courses"] = CoursesBenchmark.Run,
    ["frame"] = FrameBenchmark.Run,
    ["levels"] = LevelsBenchmark.Run,
    ["monkey"] = MonkeyBenchmark.Run,
    ["shapes"] = ShapesBenchmark.Run,
    ["sheet"] = ContactSheet.Run,
    ["start"] = StartBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
    ["tick"] = TickBenchmark.Run,
};

// Tested before the lookup, which would otherwise start the whole courses benchmark in the runner.
if (args is ["courses", HeatRunners.Option])
{
    HeatRunners.Serve();
    return 0;
}

if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine($"Usage: ./bench {string.Join('|', benchmarks.Keys)}");
    return 2;
}

var report = run(args[1..]);
Console.WriteLine(report.ToJson());
return report.FoundFaults ? 1 : 0;
