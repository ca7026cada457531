namespace Brindle.Content;

/// <summary>One way in which people draw a shape. Every combination of its lists is a stroke.</summary>
public sealed record ShapeForm
{
    public required Outline Outline { get; init; }

    /// <summary>Factors by which the outline is stretched along x.</summary>
    public float[] Widths { get; init; } = [1];

    /// <summary>The corners of a closed outline at which the pen sets down. Unless given, all.</summary>
    public int[]? Corners { get; init; }

    /// <summary>How far past such a corner it sets down, as a share of the side.</summary>
    public float[] Offsets { get; init; } = [0];

    /// <summary>How far round a closed outline the pen goes: below 1 a gap, above 1 an overshoot.</summary>
    public float[] Laps { get; init; } = [1];

    public IEnumerable<List<Vector2>> Strokes() =>
        from width in Widths
        from corner in Corners ?? AllStartCorners()
        from offset in Offsets
        from laps in Laps
        select Outline.Trace(corner + offset, laps).Widened(width);

    public IEnumerable<string> FindMistakes()
    {
        foreach (string mistake in Outline.FindMistakes())
            yield return mistake;
        if (Widths.Concat(Laps).Any(factor => factor <= 0))
            yield return "Widths and Laps must be above 0";
        if (Offsets.Any(offset => offset < 0) || Corners?.Any(corner => corner < 0) == true)
            yield return "Corners and Offsets must not be negative";
    }

    IEnumerable<int> AllStartCorners() =>
        Enumerable.Range(0, Outline.IsClosed ? Outline.Corners().Length : 1);
}
