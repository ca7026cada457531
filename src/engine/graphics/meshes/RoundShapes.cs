namespace Brindle.Engine;

/// <summary>Shapes that are turned about an axis. More sides are smoother and cost more.</summary>
public static class RoundShapes
{
    /// <summary>Neighbouring stretches of a profile that bend by less than 50° are shaded as one.</summary>
    const float SmoothBendCosine = 0.64f;

    /// <summary>About 1.3 × sides² triangles.</summary>
    public static MeshBuilder Ball(
        this MeshBuilder builder,
        Vector3 centre,
        float radius,
        Paint paint,
        int sides = 10
    ) => builder.Ball(centre, new Vector3(radius), paint, sides);

    public static MeshBuilder Ball(
        this MeshBuilder builder,
        Vector3 centre,
        Vector3 radii,
        Paint paint,
        int sides = 10
    ) => builder.Dome(centre, radii, paint, sides, reach: 180);

    /// <summary>The top of a ball, open below, down to <paramref name="reach"/> degrees from its pole.</summary>
    public static MeshBuilder Dome(
        this MeshBuilder builder,
        Vector3 centre,
        Vector3 radii,
        Paint paint,
        int sides = 10,
        float reach = 90
    )
    {
        var rows = Math.Max(2, (int)MathF.Round(sides * reach / 270));
        for (var side = 0; side <= sides; side++)
        for (var row = 0; row <= rows; row++)
        {
            var (level, up) = MathF.SinCos(float.DegreesToRadians(reach) * row / rows);
            var direction = Spoke(side, sides) * level + Vector3.UnitY * up;
            builder.AddCorner(centre + direction * radii, Vector3.Normalize(direction / radii));
        }
        builder.ConnectGrid(sides, rows);
        return builder.FinishShape(paint);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, about the upright
    /// axis through <paramref name="foot"/>. Start or end at radius 0 to close it.
    /// </summary>
    /// <param name="faceted">Flat sides, as on a crystal.</param>
    public static MeshBuilder Lathe(
        this MeshBuilder builder,
        Vector3 foot,
        ReadOnlySpan<Vector2> profile,
        Paint paint,
        int sides = 12,
        bool faceted = false
    ) => builder.Turn(foot, Vector3.UnitY, profile, paint, sides, faceted);

    /// <summary>Closed at both ends.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder builder,
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        int sides = 10
    ) => builder.Cone(from, to, radius, paint, sides, tipRadius: radius);

    /// <summary>Closed at both ends; a tip radius cuts its point off.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder builder,
        Vector3 foot,
        Vector3 tip,
        float radius,
        Paint paint,
        int sides = 10,
        float tipRadius = 0,
        bool faceted = false
    )
    {
        var length = Vector3.Distance(foot, tip);
        ReadOnlySpan<Vector2> profile =
        [
            new(0, 0),
            new(radius, 0),
            new(tipRadius, length),
            new(0, length),
        ];
        return builder.Turn(
            foot,
            tip - foot,
            tipRadius > 0 ? profile : profile[..3],
            paint,
            sides,
            faceted
        );
    }

    /// <summary>A rod with round ends, which reach one radius past the two points.</summary>
    public static MeshBuilder Capsule(
        this MeshBuilder builder,
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        int sides = 8
    )
    {
        var steps = Math.Max(2, sides / 4);
        var length = Vector3.Distance(from, to);
        var profile = new Vector2[2 * steps + 2];
        for (var i = 0; i <= steps; i++)
        {
            var (outward, along) = MathF.SinCos(MathF.PI / 2 * i / steps);
            profile[i] = new Vector2(outward * radius, -along * radius);
            profile[^(i + 1)] = new Vector2(outward * radius, length + along * radius);
        }
        return builder.Turn(from, to - from, profile, paint, sides, faceted: false);
    }

    /// <summary>A ring about an axis. <paramref name="thickness"/> is the radius of its tube.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder builder,
        Vector3 centre,
        Vector3 axis,
        float radius,
        float thickness,
        Paint paint,
        int sides = 16,
        int tubeSides = 6
    )
    {
        var frame = Upright(axis);
        for (var side = 0; side <= sides; side++)
        for (var i = 0; i <= tubeSides; i++)
        {
            var spoke = Spoke(side, sides);
            var (up, outward) = MathF.SinCos(MathF.Tau * i / tubeSides);
            var normal = spoke * outward + Vector3.UnitY * up;
            builder.AddCorner(
                centre + Vector3.Transform(spoke * radius + normal * thickness, frame),
                Vector3.Transform(normal, frame)
            );
        }
        builder.ConnectGrid(sides, tubeSides);
        return builder.FinishShape(paint);
    }

    /// <summary>A flat circle, seen from the side of its normal.</summary>
    public static MeshBuilder Disc(
        this MeshBuilder builder,
        Vector3 centre,
        Vector3 normal,
        float radius,
        Paint paint,
        int sides = 12
    ) => builder.Turn(centre, normal, [new(radius, 0), new(0, 0)], paint, sides, faceted: false);

    /// <summary>The turn that takes the upright axis to this one.</summary>
    internal static Quaternion Upright(Vector3 axis) => Rotations.Between(Vector3.UnitY, axis);

    internal static Vector3 Spoke(float side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        return new Vector3(cos, 0, sin);
    }

    static MeshBuilder Turn(
        this MeshBuilder builder,
        Vector3 foot,
        Vector3 axis,
        ReadOnlySpan<Vector2> profile,
        Paint paint,
        int sides,
        bool faceted
    )
    {
        var frame = Upright(axis);
        var rings = Rings(profile, faceted);
        var columns = faceted ? 2 * sides - 1 : sides;
        for (var column = 0; column <= columns; column++)
        {
            // A faceted side has its own two edges, both shaded as its middle.
            var spoke = Spoke(faceted ? (column + 1) / 2 : column, sides);
            var facing = faceted ? Spoke(column / 2 + 0.5f, sides) : spoke;
            foreach (var (point, normal) in rings)
            {
                builder.AddCorner(
                    foot + Vector3.Transform(spoke * point.X + Vector3.UnitY * point.Y, frame),
                    Vector3.Transform(facing * normal.X + Vector3.UnitY * normal.Y, frame)
                );
            }
        }
        builder.ConnectGrid(columns, rings.Count - 1);
        return builder.FinishShape(paint);
    }

    /// <summary>The profile's points with their normals. A sharp corner appears twice.</summary>
    static List<(Vector2 Point, Vector2 Normal)> Rings(ReadOnlySpan<Vector2> profile, bool faceted)
    {
        List<(Vector2 Point, Vector2 Normal)> rings = [];
        for (var i = 1; i < profile.Length; i++)
        {
            var step = profile[i] - profile[i - 1];
            if (step.LengthSquared() == 0)
                continue;
            var normal = Vector2.Normalize(new Vector2(step.Y, -step.X));
            if (
                !faceted
                && rings.Count > 0
                && Vector2.Dot(rings[^1].Normal, normal) > SmoothBendCosine
            )
                rings[^1] = (profile[i - 1], Vector2.Normalize(rings[^1].Normal + normal));
            else
                rings.Add((profile[i - 1], normal));
            rings.Add((profile[i], normal));
        }
        return rings;
    }
}
