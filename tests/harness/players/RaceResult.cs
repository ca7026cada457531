namespace Brindle.Harness;

/// <summary>How a race went. Times are seconds from the start, and missing for whoever did not finish.</summary>
public sealed record RaceResult
{
    public float? Seconds { get; init; }

    public bool Won { get; init; }

    public int Coins { get; init; }

    public bool HasRival { get; init; }

    /// <summary>A race ends for the rival, too, when the player crashes.</summary>
    public bool RivalRodeOn { get; init; }

    public float? RivalSeconds { get; init; }

    /// <summary>The section in which the player stayed behind.</summary>
    public string? StoppedIn { get; init; }

    public string? RivalStoppedIn { get; init; }

    /// <summary>The least time between seeing an obstacle, or its sign, and reaching it.</summary>
    public float? ShortestWarning { get; init; }

    /// <summary>The obstacle with that warning.</summary>
    public string? MostSudden { get; init; }

    /// <summary>For how long the bike could not be seen.</summary>
    public float SecondsOutOfSight { get; init; }
}
