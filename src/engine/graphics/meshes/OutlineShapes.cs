namespace Brindle.Engine;

/// <summary>Shapes cut from an outline in the x-y plane, which may be concave and run either way.</summary>
public static class OutlineShapes
{
    /// <summary>A slab in the outline's shape, <paramref name="depth"/> thick along z about its centre.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder builder,
        Vector3 centre,
        ReadOnlySpan<Vector2> outline,
        float depth,
        Paint paint
    )
    {
        var points = Polygon.Anticlockwise(outline);
        var triangles = Polygon.Triangulate(points);
        var half = Vector3.UnitZ * depth / 2;
        builder.AddSheet(centre - half, points, triangles, -Vector3.UnitZ, first: 0);
        builder.AddSheet(centre + half, points, triangles, Vector3.UnitZ, first: points.Length);

        for (var i = 0; i < points.Length; i++)
        {
            var from = centre + new Vector3(points[i], 0);
            var to = centre + new Vector3(points[(i + 1) % points.Length], 0);
            var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0);
            foreach (
                var corner in (ReadOnlySpan<Vector3>)
                    [from - half, to - half, to + half, from + half]
            )
                builder.AddCorner(corner, normal);
            var first = 2 * points.Length + 4 * i;
            builder.Connect(first, first + 1, first + 2);
            builder.Connect(first, first + 2, first + 3);
        }
        return builder.FinishShape(paint);
    }

    /// <summary>One flat face in the outline's shape, which looks along -z, at the viewer.</summary>
    public static MeshBuilder Sheet(
        this MeshBuilder builder,
        Vector3 centre,
        ReadOnlySpan<Vector2> outline,
        Paint paint
    )
    {
        var points = Polygon.Anticlockwise(outline);
        builder.AddSheet(centre, points, Polygon.Triangulate(points), -Vector3.UnitZ, first: 0);
        return builder.FinishShape(paint);
    }

    static void AddSheet(
        this MeshBuilder builder,
        Vector3 centre,
        Vector2[] points,
        List<(int, int, int)> triangles,
        Vector3 normal,
        int first
    )
    {
        foreach (var point in points)
            builder.AddCorner(centre + new Vector3(point, 0), normal);
        foreach (var (a, b, c) in triangles)
            builder.Connect(first + a, first + b, first + c);
    }
}
