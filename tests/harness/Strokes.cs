namespace Brindle.Harness;

/// <summary>Strokes in pad units, centred on the origin, with a point for each tick of drawing.</summary>
public static class Strokes
{
    const int Ticks = 60;

    /// <summary>One of the game's preset drawings, in the middle of the pad.</summary>
    public static Vector2[] Preset(string key)
    {
        var points = Content.ShapeLibrary.Shared.Presets[key].Points;
        var centre = (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;
        return [.. points.Select(point => point - centre)];
    }

    public static Vector2[] Circle(float size = 2) => Along(Ring(48, size));

    public static Vector2[] Square(float size = 2) =>
        Along(Ring(4, size * MathF.Sqrt(2), turn: 45));

    public static Vector2[] Star(float size = 2.3f) =>
        Along([.. Ring(10, size).Select((corner, i) => i % 2 == 0 ? corner : corner * 0.4f)]);

    public static Vector2[] Line(float size = 2.5f) => Along([new(-size / 2, 0), new(size / 2, 0)]);

    public static Vector2[] Cross(float size = 2.3f) =>
        Along([new(size / 2, 0), new(-size / 2, 0), default, new(0, size / 2), new(0, -size / 2)]);

    /// <summary>Spreads points evenly along a path through the corners.</summary>
    public static Vector2[] Along(IReadOnlyList<Vector2> corners, int ticks = Ticks)
    {
        var lengths = corners.Zip(corners.Skip(1), Vector2.Distance).ToArray();
        return
        [
            .. Enumerable.Range(0, ticks + 1).Select(tick => PointAt(lengths.Sum() * tick / ticks)),
        ];

        Vector2 PointAt(float distance)
        {
            for (int i = 0; i < lengths.Length; distance -= lengths[i++])
                if (distance < lengths[i])
                    return Vector2.Lerp(corners[i], corners[i + 1], distance / lengths[i]);
            return corners[^1];
        }
    }

    /// <summary>A stroke as the pad gives it to a bike: relative to its first point.</summary>
    public static List<Vector2> AsHandedOver(IReadOnlyList<Vector2> stroke) =>
        [.. stroke.Select(point => point - stroke[0])];

    /// <summary>Where a point of a stroke lies on the screen.</summary>
    public static Vector2 OnPad(Vector2 point) => new Vector2(270, 142) + point * 96;

    static Vector2[] Ring(int corners, float size, float turn = 0) =>
        [
            .. Enumerable
                .Range(0, corners + 1)
                .Select(i => MathF.SinCos(float.DegreesToRadians(turn + 360f * i / corners)))
                .Select(angle => new Vector2(angle.Sin, angle.Cos) * (size / 2)),
        ];
}
