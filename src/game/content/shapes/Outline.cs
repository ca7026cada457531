using System.Diagnostics;

namespace Brindle.Content;

/// <summary>An ideal figure, at no particular size. Each kind reads only its own fields.</summary>
public sealed record Outline
{
    const float DegreesPerArcStep = 12;

    public enum Kinds
    {
        /// <summary>An open line through <see cref="Points"/>.</summary>
        Path,

        /// <summary>A closed line through <see cref="Points"/>.</summary>
        Ring,

        /// <summary>A regular polygon of <see cref="Count"/> corners; with many, a circle.</summary>
        Polygon,

        /// <summary>A star's rim: <see cref="Count"/> tips, with notches at <see cref="InnerRadius"/>.</summary>
        Star,

        /// <summary>A star of five crossing lines.</summary>
        Pentagram,

        /// <summary><see cref="Sweep"/> degrees of a circle, or of a spiral out from <see cref="InnerRadius"/>.</summary>
        Arc,

        /// <summary><see cref="Count"/> legs, each as high as it is wide.</summary>
        Zigzag,
    }

    public required Kinds Kind { get; init; }
    public Vector2[] Points { get; init; } = [];
    public int Count { get; init; }
    public float InnerRadius { get; init; } = 1;
    public float Sweep { get; init; }

    public bool IsClosed => Kind is Kinds.Ring or Kinds.Polygon or Kinds.Star or Kinds.Pentagram;

    /// <summary>The corners in drawing order. A closed figure does not repeat its first.</summary>
    public Vector2[] Corners() =>
        Kind switch
        {
            Kinds.Path or Kinds.Ring => Points,
            Kinds.Polygon => Each(Count, i => Polar(1, 90 + 360f * i / Count)),
            Kinds.Star => Each(Count * 2, i =>
                Polar(i % 2 == 0 ? 1 : InnerRadius, 90 + 180f * i / Count)
            ),
            Kinds.Pentagram => Each(5, i => Polar(1, 234 - 144 * i)),
            Kinds.Arc => Arc((int)MathF.Ceiling(Sweep / DegreesPerArcStep)),
            Kinds.Zigzag => Each(Count + 1, i => new Vector2(i, i % 2)),
            _ => throw new UnreachableException(),
        };

    public IEnumerable<string> FindMistakes()
    {
        var corners = Corners();
        if (corners.Length < 2 || corners[0] == corners[1] || !float.IsFinite(corners[0].X))
            yield return $"Outline of kind {Kind} needs Points, a Count or a Sweep that gives a line";
    }

    Vector2[] Arc(int steps) =>
        Each(Math.Max(steps + 1, 0), i =>
            Polar(float.Lerp(InnerRadius, 1, i / (float)steps), 90 + Sweep / 2 - Sweep * i / steps)
        );

    static Vector2[] Each(int count, Func<int, Vector2> corner) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(corner)];

    static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }
}
