/*
 * Spreads heats over child processes, exchanging one line of JSON each way per heat. Run starts
 * the feeders, each of which owns one child and draws from a shared queue, while Serve is the loop
 * inside the child. Results are keyed by heat, as the order in which they arrive varies.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Brindle.Benchmarks;

/// <summary>A process holds one game at a time, so heats are shared out among copies of this program.</summary>
static class HeatRunners
{
    public const string Option = "--runner";

    public static IReadOnlyDictionary<Heat, RaceResult> Run(IEnumerable<Heat> heats, int processes)
    {
        ConcurrentQueue<Heat> waiting = new(heats);
        ConcurrentDictionary<Heat, RaceResult> results = [];
        // No more children are started than there are heats, and none for an empty list.
        var feeders = Enumerable
            .Range(0, Math.Min(processes, waiting.Count))
            .Select(_ => Task.Run(() => Feed(waiting, results)));
        Task.WaitAll(feeders);
        return results;
    }

    /// <summary>The other end: answers each heat on the standard input with its result.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(
                JsonSerializer.Serialize(JsonSerializer.Deserialize<Heat>(line)!.Run())
            );
    }

    static async Task Feed(
        ConcurrentQueue<Heat> waiting,
        ConcurrentDictionary<Heat, RaceResult> results
    )
    {
        using var runner = Programs.Bench.Start("courses", Option);
        // A feeder takes its next heat after the last answer, so a slow race holds up its own
        // runner and not the others.
        while (waiting.TryDequeue(out var heat))
        {
            await runner.StandardInput.WriteLineAsync(JsonSerializer.Serialize(heat));
            // A null line means that the child closed its output without answering. The exception
            // reaches the caller through Task.WaitAll.
            string answer = await runner.StandardOutput.ReadLineAsync()
                ?? throw new InvalidOperationException($"The game broke down in {heat}.");
            results[heat] = JsonSerializer.Deserialize<RaceResult>(answer)!;
        }
        // Closing the input ends the loop in Serve, so it must come before the wait, which would
        // otherwise not return.
        runner.StandardInput.Close();
        await runner.WaitForExitAsync();
    }
}
