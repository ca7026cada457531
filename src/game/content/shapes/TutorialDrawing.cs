namespace Brindle.Content;

/// <summary>A preset as the tutorial's hand should trace it.</summary>
public static class TutorialDrawing
{
    const float SharpTurn = 30;
    const int PointsOfRest = 7;

    /// <summary>The hand lags behind its target and would cut every corner, so the target waits there.</summary>
    public static DrawingConfig Of(DrawingConfig preset)
    {
        var points = preset.Points;
        return new()
        {
            Name = preset.Name,
            ID = preset.ID,
            Points =
            [
                .. points.SelectMany(
                    (point, i) => Enumerable.Repeat(point, IsCorner(points, i) ? PointsOfRest : 1)
                ),
            ],
        };
    }

    static bool IsCorner(List<Vector2> points, int i) =>
        i > 0
        && i < points.Count - 1
        && Vectors.AngleBetween(
            new(points[i] - points[i - 1], 0),
            new(points[i + 1] - points[i], 0)
        ) > SharpTurn;
}
