/*
 * Makes outlines as arrays of points and cuts outlines into triangles. The first point is not
 * repeated at the end; users wrap round to it. The ready-made outlines run clockwise from the top,
 * so they must pass through Anticlockwise before Triangulate, whose corner tests rely on that
 * direction.
 */
namespace Brindle.Engine;

/// <summary>Closed outlines to extrude, centred on the origin.</summary>
public static class Polygon
{
    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        Around(2 * points, (i, sin, cos) =>
            new Vector2(sin, cos) * (i % 2 == 0 ? radius : innerRadius)
        );

    public static Vector2[] Circle(float radius, int sides = 16) =>
        Around(sides, (_, sin, cos) => new Vector2(sin, cos) * radius);

    /// <summary>
    /// The first point is the notch, at 0.475 of the radius above the origin. The lowest, at 0.905
    /// below, falls half a turn on, so only an even number of sides hits it.
    /// </summary>
    public static Vector2[] Heart(float radius, int sides = 20) =>
        Around(sides, (_, sin, cos) =>
            new Vector2(
                sin * sin * sin,
                0.41f + cos * (1.19f - cos * (0.125f + cos * (0.5f + cos / 2)))
            ) * radius
        );

    /// <summary>
    /// Sums the cross products of neighbouring points, which gives twice the signed area, negative
    /// when clockwise. It works on a copy, so the caller's outline keeps its order.
    /// </summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
            area += Vector2.Cross(points[i], points[(i + 1) % points.Length]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Fills an anticlockwise outline by cutting off one corner after another.</summary>
    internal static List<(int, int, int)> Triangulate(Vector2[] points)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        // Each pass either cuts a corner or counts a miss, so the loop ends. A square gives (3, 0,
        // 1), then (3, 1, 2); fewer than three points give nothing.
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (
                left[(at + left.Count - 1) % left.Count],
                left[at],
                left[(at + 1) % left.Count]
            );

            // An outline that crosses itself runs out of free corners: cut on regardless.
            if (misses++ > left.Count || IsFreeCorner(points, left, a, b, c))
            {
                triangles.Add((a, b, c));
                // The next corner slides into this place, so the position stays and only wraps at
                // the end.
                left.RemoveAt(at);
                misses = 0;
            }
            else
                at++;
        }
        return triangles;
    }

    static bool IsFreeCorner(Vector2[] points, List<int> left, int a, int b, int c)
    {
        // Negative means the outline bends inwards here. A straight corner passes, and Connect
        // later drops its empty triangle.
        if (Side(a, b, c) < 0)
            return false;
        foreach (var other in left)
        {
            // Compared by place, not number, so that a repeated point does not block the cut.
            var isCorner =
                points[other] == points[a]
                || points[other] == points[b]
                || points[other] == points[c];
            if (
                !isCorner
                && Side(a, b, other) >= 0
                && Side(b, c, other) >= 0
                && Side(c, a, other) >= 0
            )
                return false;
        }
        return true;

        // Positive when the point lies left of the line, which is inside for an anticlockwise
        // triangle.
        float Side(int from, int to, int point) =>
            Vector2.Cross(points[to] - points[from], points[point] - points[from]);
    }

    static Vector2[] Around(int count, Func<int, float, float, Vector2> point) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    point(i, MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count))
                ),
        ];
}
