using Jitter2.Collision;

namespace Brindle.Engine;

/// <summary>Where two hulls cut into each other. The normal points from the first to the second.</summary>
readonly record struct Overlap(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal, float Depth)
{
    const int Bisections = 10;
    const float ShortestGap = 1e-4f;

    public static bool Find(in Hull first, in Hull second, out Overlap overlap)
    {
        if (
            first.Radius > 0
            && GapFromCore(first, second, out var from, out var towards)
                is > ShortestGap
                    and var gap
        )
        {
            var normal = towards / gap;
            var depth = first.Radius + second.Radius - gap;
            overlap = new Overlap(
                from + normal * first.Radius,
                from + normal * (gap - second.Radius),
                normal,
                depth
            );
            return depth > 0;
        }
        var found = NarrowPhase.MprEpa(
            first,
            second,
            first.Rotation,
            second.Rotation,
            first.Centre,
            second.Centre,
            out var onFirst,
            out var onSecond,
            out var direction,
            out var penetration
        );
        overlap = new Overlap(onFirst, onSecond, direction, penetration);
        return found;
    }

    /// <summary>
    /// The shortest way from a ball's or capsule's core to another core. Wheels make this by far
    /// the commonest test, and it is both quicker and more exact than the general one.
    /// </summary>
    static float GapFromCore(in Hull round, in Hull other, out Vector3 from, out Vector3 towards)
    {
        var local = other.Placement.ToLocal(round.Placement);
        var halfLine = Vector3.Transform(round.HalfSize, local.Rotation);
        var halfSize = other.HalfSize;

        // The distance to a box is convex along a line, so its slope changes sign at most once.
        float low = -1,
            high = 1;
        if (Slope(low) >= 0)
            high = low;
        else if (Slope(high) <= 0)
            low = high;
        for (var i = 0; i < Bisections && low < high; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Slope(middle) < 0 ? (middle, high) : (low, middle);
        }

        var onLine = local.Position + halfLine * ((low + high) / 2);
        var onBox = Vector3.Clamp(onLine, -halfSize, halfSize);
        from = other.Placement.ToWorld(onLine);
        towards = Vector3.Transform(onBox - onLine, other.Rotation);
        return Vector3.Distance(onLine, onBox);

        float Slope(float along)
        {
            var point = local.Position + halfLine * along;
            return Vector3.Dot(point - Vector3.Clamp(point, -halfSize, halfSize), halfLine);
        }
    }
}
