using System.Drawing;

namespace Brindle.Racing;

// The steps that make two drawings comparable point by point. None changes its input.
public sealed partial class Recognizer
{
    /// <summary>A loop is sampled almost back to its start, so that no point is counted twice.</summary>
    const float LoopClosure = 0.99f;

    public static GestureData NormalizeData(GestureData data, bool normalizeScale)
    {
        var opened = NormalizeClosedLines(data);
        return NormalizeDistribution(normalizeScale ? NormalizeScale(opened) : opened, Detail);
    }

    public static GestureData NormalizeClosedLines(GestureData data) =>
        MapLines(data, line =>
            line is { closedLine: true, points: [var first, .., var last] }
                ? [.. line.points, Between(last, first, LoopClosure)]
                : [.. line.points]
        );

    /// <summary>Fits the drawing into the unit square, keeping its proportions.</summary>
    public static GestureData NormalizeScale(GestureData data)
    {
        var square = CalcRect(data);
        Vector2 Fit(Vector2 point) =>
            new(
                ShareOf(point.X - square.X, square.Width),
                ShareOf(point.Y - square.Y, square.Height)
            );
        return MapLines(data, line => line.points.ConvertAll(Fit));
    }

    /// <summary>The smallest square around the drawing that shares its centre.</summary>
    public static RectangleF CalcRect(GestureData data)
    {
        var points = data.lines.SelectMany(line => line.points).DefaultIfEmpty().ToList();
        Vector2 min = points.Aggregate(Vector2.Min);
        Vector2 max = points.Aggregate(Vector2.Max);
        float side = Math.Max(max.X - min.X, max.Y - min.Y);
        var corner = (min + max - new Vector2(side)) / 2;
        return new RectangleF(corner.X, corner.Y, side, side);
    }

    public static GestureData NormalizeDistribution(GestureData data, int n) =>
        MapLines(data, line => NormalizeDistribution(line.points, n));

    /// <summary>Resamples a path in <paramref name="n"/> steps of equal length, both ends included.</summary>
    public static List<Vector2> NormalizeDistribution(List<Vector2> path, int n)
    {
        if (path.Count == 0)
            path = [Vector2.Zero];

        var ts = new List<float>(path.Count) { 0 };
        for (int i = 1; i < path.Count; i++)
            ts.Add(ts[i - 1] + Vector2.Distance(path[i - 1], path[i]));
        float length = ts[^1];
        for (int i = 0; i < ts.Count; i++)
            ts[i] /= length;

        var samples = new List<Vector2>(n + 1);
        int segment = 0;
        for (int i = 0; i <= n; i++)
            samples.Add(FindFrom(ref segment, path, ts, i / (float)n));
        return samples;
    }

    /// <summary>The point at share <paramref name="t"/> of a path whose points lie at the shares <paramref name="ts"/>.</summary>
    public static Vector2 FindByNormalized(List<Vector2> vs, List<float> ts, float t)
    {
        int segment = 0;
        return FindFrom(ref segment, vs, ts, t);
    }

    // Samples are asked for in rising order, so each search goes on where the last one ended.
    static Vector2 FindFrom(ref int segment, List<Vector2> vs, List<float> ts, float t)
    {
        for (; segment < ts.Count - 1; segment++)
        {
            float from = ts[segment];
            float to = ts[segment + 1];
            if (from <= t && to >= t)
                return Between(vs[segment], vs[segment + 1], ShareOf(t - from, to - from));
        }
        return t > 0.5f ? vs[^1] : vs[0];
    }

    static Vector2 Between(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    static float ShareOf(float part, float whole) =>
        whole == 0 ? 0 : Math.Clamp(part / whole, 0, 1);

    static GestureData MapLines(GestureData data, Func<GestureLine, List<Vector2>> map) =>
        new()
        {
            lines = data.lines.ConvertAll(line => new GestureLine
            {
                points = map(line),
                closedLine = line.closedLine,
            }),
        };
}
