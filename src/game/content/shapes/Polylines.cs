namespace Brindle.Content;

/// <summary>Geometry on open lines of points. Every operation returns a new list.</summary>
public static class Polylines
{
    /// <summary>The line that a pen leaves when it follows an outline.</summary>
    /// <param name="start">Where on a closed outline it sets down: 1.5 is halfway from corner 1 to 2.</param>
    /// <param name="laps">How far round a closed outline it goes: below 1 leaves a gap.</param>
    public static List<Vector2> Trace(this Outline outline, float start = 0, float laps = 1)
    {
        var corners = outline.Corners();
        if (!outline.IsClosed)
            return [.. corners];

        Vector2 At(float place)
        {
            int corner = (int)place;
            var from = corners[corner % corners.Length];
            return Vector2.Lerp(from, corners[(corner + 1) % corners.Length], place - corner);
        }

        float end = start + laps * corners.Length;
        List<Vector2> stroke = [At(start)];
        for (int corner = (int)start + 1; corner < end; corner++)
            stroke.Add(At(corner));
        stroke.Add(At(end));
        return stroke;
    }

    /// <summary>Stretched along x. A negative factor mirrors it.</summary>
    public static List<Vector2> Widened(this List<Vector2> stroke, float factor) =>
        stroke.ConvertAll(point => point with { X = point.X * factor });

    public static List<Vector2> Turned(this List<Vector2> stroke, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return stroke.ConvertAll(point => Vector2.Transform(point, turn));
    }

    public static List<Vector2> Backwards(this List<Vector2> stroke) =>
        [.. Enumerable.Reverse(stroke)];

    /// <summary>As the pad would record it: begun at the origin, and <paramref name="size"/> across.</summary>
    public static List<Vector2> Fitted(this List<Vector2> stroke, float size)
    {
        var extent = stroke.Extent();
        float scale = size / Math.Max(extent.X, extent.Y);
        return stroke.ConvertAll(point => (point - stroke[0]) * scale);
    }

    /// <summary>The same line with its corners kept and its long steps cut to about the spacing.</summary>
    public static List<Vector2> Subdivided(this List<Vector2> stroke, float spacing)
    {
        List<Vector2> points = [stroke[0]];
        foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
        {
            int steps = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / spacing));
            for (int step = 1; step <= steps; step++)
                points.Add(Vector2.Lerp(from, to, step / (float)steps));
        }
        return points;
    }

    public static Vector2 Extent(this List<Vector2> stroke)
    {
        var (min, max) = (stroke[0], stroke[0]);
        foreach (var point in stroke)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return max - min;
    }
}
