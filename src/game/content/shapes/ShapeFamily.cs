namespace Brindle.Content;

/// <summary>
/// The many ways of drawing a shape. Matching removes neither size nor direction nor where a stroke
/// begins, so each form needs a template at every size and angle, mirrored and backwards.
/// </summary>
public sealed record ShapeFamily
{
    /// <summary>No stroke can be taller than the pad, with some room for a size that lies between two.</summary>
    const float TallestStroke = 2.9f;

    const float SameShapeTolerance = 0.01f;

    public required string Shape { get; init; }

    /// <summary>In how many evenly spaced directions each form is turned.</summary>
    public required int Turns { get; init; }

    /// <summary>Pad units across.</summary>
    public required float[] Sizes { get; init; }

    public required ShapeForm[] Forms { get; init; }

    public IEnumerable<List<Vector2>> Strokes() =>
        from form in DistinctForms()
        from turn in Enumerable.Range(0, Turns)
        let turned = form.Turned(360f * turn / Turns)
        from size in Sizes
        let stroke = turned.Fitted(size)
        where stroke.Extent().Y <= TallestStroke
        select stroke;

    public IEnumerable<string> FindMistakes()
    {
        if (Turns < 1 || Sizes.Length == 0 || Sizes.Any(size => size <= 0))
            yield return "Turns and Sizes must be above 0";
        foreach (string mistake in Forms.SelectMany(form => form.FindMistakes()))
            yield return mistake;
    }

    // Symmetry makes many variants the same but for a turn, and turns are generated anyway.
    IEnumerable<List<Vector2>> DistinctForms()
    {
        var seen = new List<List<Vector2>>();
        foreach (var variant in Forms.SelectMany(form => form.Strokes()).SelectMany(Variants))
        {
            var levelled = Levelled(variant);
            if (seen.Exists(other => SameShape(levelled, other)))
                continue;
            seen.Add(levelled);
            yield return variant;
        }
    }

    static List<Vector2>[] Variants(List<Vector2> stroke) =>
        [stroke, stroke.Backwards(), stroke.Widened(-1), stroke.Widened(-1).Backwards()];

    static List<Vector2> Levelled(List<Vector2> stroke)
    {
        var firstStep = stroke[1] - stroke[0];
        return stroke
            .Turned(-float.RadiansToDegrees(MathF.Atan2(firstStep.Y, firstStep.X)))
            .Fitted(1);
    }

    static bool SameShape(List<Vector2> a, List<Vector2> b) =>
        a.Count == b.Count && a.Zip(b, Vector2.Distance).All(gap => gap < SameShapeTolerance);
}
