namespace Brindle.Engine;

/// <summary>
/// How much drawing may cost. Level 0 lights each vertex and draws blobs for shadows, level 1
/// lights each pixel and draws true shadows, and level 2 adds multisampling and finer shadows.
/// </summary>
public static class Quality
{
    public const int Lowest = 0;
    public const int Highest = 2;

    static Quality() => ProcessState.OnReset(() => Level = Lowest);

    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High"];

    public static int Level
    {
        get => Forced ?? field;
        set => field = Math.Clamp(value, Lowest, Highest);
    }

    public static string Name => Names[Level];

    /// <summary>The player's own choice, which holds over the benchmark's.</summary>
    public static int? Forced { get; set; }
}
