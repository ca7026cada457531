namespace Brindle.Probe;

/// <summary>Rides a race of scribbles, and prints a hash of the state after every tick. Takes a seed.</summary>
static class RaceHash
{
    public static void Run(string[] args)
    {
        ulong hash = 0;
        ScribbleRace.Run(int.Parse(args[0], provider: null), _ =>
            hash = hash * 31 + Physics.StateHash()
        );
        Console.WriteLine($"{hash:x16}");
    }
}
