namespace Brindle.Engine;

/// <summary>The game's randomness, for the main thread.</summary>
public static class Rng
{
    /// <summary>For whatever can change the outcome of a race or a reward.</summary>
    public static RandomStream Rules { get; private set; } = new(0);

    /// <summary>
    /// For what a race follows from but no rule decides, such as how loose pieces fly among the
    /// racers: no effect draws from it, and it leaves the draws of the rules as they were.
    /// </summary>
    public static RandomStream World { get; private set; } = new(2);

    /// <summary>For what is only seen or heard, so that adding an effect changes no race.</summary>
    public static RandomStream Effects { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Rules = new(seed);
        Effects = new(seed + (1L << 32));
        World = new(seed + (2L << 32));
    }
}
