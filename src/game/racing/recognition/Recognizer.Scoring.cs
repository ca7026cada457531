namespace Brindle.Racing;

// The distances between two normalised drawings. The first is the query, the second the template.
public sealed partial class Recognizer
{
    /// <summary>The diagonal of the unit square, which counts as a position distance of 1.</summary>
    internal const float UnitDiagonal = 1.41421f;

    internal const float FullTurn = 360;

    /// <summary>Direction and curvature look this many points to either side, past a shaky hand.</summary>
    const int Window = 10;

    const float DegreesPerRadian = 57.29578f;

    /// <summary>The mean distances of the lines, taken in pairs.</summary>
    public static Score CalcScore(GestureData data1, GestureData data2, bool useLinesDirections)
    {
        int count = data1.lines.Count;
        if (count != data2.lines.Count || count == 0)
            return Score.MaxDistance;

        var sum = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            var (position, curvature, angle) = CalcLineScore(
                data1.lines[i],
                data2.lines[i],
                useLinesDirections
            );
            sum += new Vector3(position, curvature, angle);
        }
        return new Score(sum.X / count, sum.Y / count, sum.Z / count);
    }

    public static Score CalcListScore(
        List<Vector2> points1,
        List<Vector2> points2,
        bool points2IsClosed
    ) =>
        points2IsClosed
            ? CalcCircularListScore(points1, points2)
            : CalcLinearListScore(points1, points2);

    /// <summary>The best score over every start point of the loop. A tie goes to the earlier.</summary>
    public static Score CalcCircularListScore(List<Vector2> points1, List<Vector2> points2)
    {
        var best = Score.MaxDistance;
        for (int start = 0; start < points2.Count; start++)
        {
            var score = CalcLinearListScore(
                points1,
                [.. points2[start..], .. points2[..(start + 1)]]
            );
            if (start == 0 || score > best)
                best = score;
        }
        return best;
    }

    public static Score CalcLinearListScore(List<Vector2> points1, List<Vector2> points2) =>
        new(
            CalcPositionDistance(points1, points2),
            CalcCurvatureDistance(points1, points2),
            CalcAngleDistance(points1, points2)
        );

    public static float CalcPositionDistance(List<Vector2> points1, List<Vector2> points2)
    {
        float sum = 0;
        for (int i = 0; i < points1.Count; i++)
            sum += Vector2.Distance(points1[i], points2[i]) / UnitDiagonal;
        return sum;
    }

    public static float CalcCurvatureDistance(List<Vector2> points1, List<Vector2> points2)
    {
        var curvature1 = CalcCurvature(points1);
        var curvature2 = CalcCurvature(points2);
        float sum = 0;
        for (int i = 0; i < points1.Count; i++)
            sum += Math.Abs(curvature1[i] - curvature2[i]) / FullTurn;
        return sum;
    }

    public static float CalcAngleDistance(List<Vector2> points1, List<Vector2> points2)
    {
        var angles1 = CalcAngles(points1);
        var angles2 = CalcAngles(points2);
        float sum = 0;
        for (int i = 0; i < points1.Count; i++)
            sum += Math.Abs(Turn(angles1[i], angles2[i])) / FullTurn;
        return sum;
    }

    /// <summary>The line's direction at each point, in degrees from 0 to 360.</summary>
    public static List<float> CalcAngles(List<Vector2> points)
    {
        var angles = new List<float>(points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            float angle = Direction(
                points[Math.Max(i - Window, 0)],
                points[Math.Min(i + Window, points.Count - 1)]
            );
            angles.Add(angle < 0 ? angle + FullTurn : angle);
        }
        return angles;
    }

    /// <summary>The line's signed turn at each point, in degrees; 0 near its ends.</summary>
    public static List<float> CalcCurvature(List<Vector2> points)
    {
        Span<float> ahead = new float[Math.Max(points.Count - Window, 0)];
        for (int i = 0; i < ahead.Length; i++)
            ahead[i] = Direction(points[i], points[i + Window]);

        var turns = new List<float>(points.Count);
        for (int i = 0; i < points.Count; i++)
            turns.Add(i >= Window && i < ahead.Length ? Turn(ahead[i - Window], ahead[i]) : 0);
        return turns;
    }

    static Score CalcLineScore(GestureLine query, GestureLine template, bool directed)
    {
        var forward = CalcListScore(query.points, template.points, template.closedLine);
        if (directed)
            return forward;

        List<Vector2> reversed = [.. Enumerable.Reverse(template.points)];
        var backward = CalcListScore(query.points, reversed, template.closedLine);
        return forward > backward ? forward : backward;
    }

    static float Direction(Vector2 from, Vector2 to) =>
        MathF.Atan2(to.Y - from.Y, to.X - from.X) * DegreesPerRadian;

    /// <summary>The shorter way from one direction to another, above -180 and up to 180.</summary>
    static float Turn(float from, float to)
    {
        float turn = to - from;
        turn -= MathF.Floor(turn / FullTurn) * FullTurn;
        return turn > FullTurn / 2 ? turn - FullTurn : turn;
    }
}
