/*
 * Builds a hose as a stack of rings of corners along a path. Tube turns one frame from point to
 * point, AddRing places a ring's corners in it, and ConnectGrid then joins them, so rings must be
 * added in path order.
 */
namespace Brindle.Engine;

public static class TubeShapes
{
    /// <summary>A hose through the points, with round ends.</summary>
    /// <param name="endRadius">Tapers the hose to this radius at its last point.</param>
    public static MeshBuilder Tube(
        this MeshBuilder builder,
        ReadOnlySpan<Vector3> path,
        float radius,
        Paint paint,
        int sides = 6,
        float? endRadius = null
    )
    {
        // One point has no heading, and last would be 0, making the width's share 0 / 0.
        if (path.Length < 2)
            return builder;
        var last = path.Length - 1;
        var frame = Quaternion.Identity;
        for (var i = 0; i <= last; i++)
        {
            // Carrying the frame on from ring to ring keeps the hose from twisting.
            var heading = Heading(path, i - 1) + Heading(path, i);
            // A zero heading, as between coinciding points, gives no turn, so the frame carries on
            // unchanged.
            frame = Rotations.Between(Vector3.Transform(Vector3.UnitY, frame), heading) * frame;
            var width = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            foreach (
                var tilt in (ReadOnlySpan<float>)(
                    i == 0 ? [-90, -45, 0]
                    : i == last ? [0, 45, 90]
                    : [0]
                )
            )
                builder.AddRing(path[i], frame, width, tilt, sides);
        }
        // The ends add three rings each and inner points one: 3 points give 7 rings, so 6 bands.
        builder.ConnectGrid(last + 4, sides);
        return builder.FinishShape(paint);
    }

    /// <summary>
    /// Zero past either end, so an end point follows its only stretch.
    /// </summary>
    static Vector3 Heading(ReadOnlySpan<Vector3> path, int stretch) =>
        stretch < 0 || stretch >= path.Length - 1 || path[stretch] == path[stretch + 1]
            ? Vector3.Zero
            : Vector3.Normalize(path[stretch + 1] - path[stretch]);

    static void AddRing(
        this MeshBuilder builder,
        Vector3 centre,
        Quaternion frame,
        float radius,
        float tilt,
        int sides
    )
    {
        // At -90 or 90 the ring shrinks to a tip, one radius beyond the path's end.
        var (along, outward) = MathF.SinCos(float.DegreesToRadians(tilt));
        // One corner more than sides, as the grid's last column needs its own far edge.
        for (var side = 0; side <= sides; side++)
        {
            var normal = Vector3.Transform(
                RoundShapes.Spoke(side, sides) * outward + Vector3.UnitY * along,
                frame
            );
            builder.AddCorner(centre + normal * radius, normal);
        }
    }
}
