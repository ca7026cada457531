namespace Brindle.Content;

/// <summary>An unbroken run of road as its supports see it: an outline that never turns back.</summary>
/// <param name="Floor">The height at which mist, land or sea hides everything.</param>
public readonly record struct Deck(IReadOnlyList<Vector2> Outline, float HalfWidth, float Floor)
{
    public float From => Outline[0].X;

    public float To => Outline[^1].X;

    /// <summary>At a step, the height before it.</summary>
    public float TopAt(float x)
    {
        if (Outline.Count == 1)
            return Outline[0].Y;
        int end = EndOfPieceAt(x);
        return HeightOn(end, x);
    }

    public float LowestBetween(float from, float to) =>
        Outline
            .Where(point => point.X >= from && point.X <= to)
            .Select(point => point.Y)
            .Append(TopAt(from))
            .Append(TopAt(to))
            .Min();

    /// <summary>
    /// The top edge from the first cut to the last, in straight pieces that end at every cut and
    /// every corner of the outline.
    /// </summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Pieces(params float[] cuts)
    {
        float[] xs =
        [
            .. Outline
                .Select(point => point.X)
                .Where(x => x > cuts[0] && x < cuts[^1])
                .Concat(cuts)
                .Order(),
        ];
        for (int i = 1; i < xs.Length; i++)
        {
            var (from, to) = (xs[i - 1], xs[i]);
            if (to - from < 1e-3f)
                continue;
            int end = EndOfPieceAt((from + to) / 2);
            yield return (new(from, HeightOn(end, from)), new(to, HeightOn(end, to)));
        }
    }

    /// <summary>Evenly spaced values of x from one end to the other, about this far apart.</summary>
    public float[] Cuts(float spacing)
    {
        var (from, to) = (From, To);
        int count = Math.Max(1, (int)MathF.Round((to - from) / spacing));
        return
        [
            .. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count)),
        ];
    }

    /// <summary>Closes both ends, from the road down to the floor.</summary>
    public void CloseEnds(MeshBuilder mesh, Paint paint)
    {
        Across(mesh, Outline[0] with { Y = Floor }, Outline[0], paint);
        Across(mesh, Outline[^1], Outline[^1] with { Y = Floor }, paint);
    }

    /// <summary>A face from one side to the other, seen from the left of the way from one point to the next.</summary>
    public void Across(MeshBuilder mesh, Vector2 from, Vector2 to, Paint paint) =>
        mesh.Face(
            [new(from, -HalfWidth), new(to, -HalfWidth), new(to, HalfWidth), new(from, HalfWidth)],
            new(from.Y - to.Y, to.X - from.X, 0),
            paint
        );

    /// <summary>A convex face on the side that the camera sees.</summary>
    public void Side(MeshBuilder mesh, Paint paint, params Vector2[] corners)
    {
        float z = -HalfWidth;
        mesh.Face([.. corners.Select(corner => new Vector3(corner, z))], -Axis.Forward, paint);
    }

    int EndOfPieceAt(float x)
    {
        int end = 1;
        while (end < Outline.Count - 1 && Outline[end].X < x)
            end++;
        return end;
    }

    float HeightOn(int end, float x) =>
        Maths.Lerp(
            Outline[end - 1].Y,
            Outline[end].Y,
            Maths.InverseLerp(Outline[end - 1].X, Outline[end].X, x)
        );
}
