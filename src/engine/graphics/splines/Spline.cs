namespace Brindle.Engine;

/// <summary>A path through control points, in its object's own space. It runs straight between them.</summary>
public sealed class Spline : Component
{
    /// <summary>
    /// A turn of one radian takes up as much of the way as a straight piece of this length, so that
    /// whatever is laid along the path fans round its corners.
    /// </summary>
    const float LengthOfATurn = 0.1f;

    readonly List<SplinePoint> _points = [];

    // Two stops to a straight piece, and how far along the way each is.
    readonly List<(Vector3 Position, Quaternion Rotation)> _stops = [];
    readonly List<float> _distances = [];

    public IReadOnlyList<SplinePoint> Points => _points;

    public float Length { get; private set; }

    public Vector3 WorldPoint(int index) => Owner.PointToWorld(_points[index].Position);

    public void SetPoints(ReadOnlySpan<SplinePoint> points)
    {
        _points.Clear();
        _points.AddRange(points);
        _stops.Clear();
        _distances.Clear();
        Length = 0;
        for (int i = 1; i < points.Length; i++)
            AddPiece(points[i - 1], points[i]);
    }

    /// <summary>The place at a share of the way, from 0 to 1, facing along the path.</summary>
    public (Vector3 Position, Quaternion Rotation) At(float share)
    {
        if (_stops.Count == 0)
            return (_points.Count > 0 ? _points[0].Position : default, Quaternion.Identity);

        float distance = Maths.Clamp01(share) * _distances[^1];
        int found = _distances.BinarySearch(distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, _stops.Count - 1);
        var (from, to) = (_stops[next - 1], _stops[next]);
        float t = Maths.InverseLerp(_distances[next - 1], _distances[next], distance);
        return (
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t)
        );
    }

    void AddPiece(SplinePoint from, SplinePoint to)
    {
        var step = to.Position - from.Position;
        if (step.Normalized() == Vector3.Zero)
            return;

        var rotation = Rotations.Looking(step, Vector3.Cross(step.Normalized(), from.Normal));
        float start = 0;
        if (_stops.Count > 0)
        {
            float turn =
                Rotations.AngleBetween(_stops[^1].Rotation, rotation) * Maths.DegreesToRadians;
            start = _distances[^1] + turn * LengthOfATurn;
        }
        _stops.AddRange((from.Position, rotation), (to.Position, rotation));
        _distances.AddRange(start, start + step.Length());
        Length += step.Length();
    }
}
