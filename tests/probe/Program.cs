/*
 * Runs the probe command named by the first argument with the remaining arguments, or prints the
 * usage and returns 2.
 */
using Brindle.Probe;

var commands = new SortedDictionary<string, Action<string[]>>(StringComparer.Ordinal)
{
    ["physics-hash"] = PhysicsHash.Run,
    ["race-hash"] = RaceHash.Run,
    ["scene"] = TestScene.Run,
    ["save-forever"] = SaveForever.Run,
};

if (args.Length == 0 || !commands.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine($"Usage: Brindle.Probe {string.Join('|', commands.Keys)}");
    return 2;
}

run(args[1..]);
return 0;
