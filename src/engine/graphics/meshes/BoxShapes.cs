/*
 * Adds sharp and soft-edged boxes to a mesh builder: each method adds corners with their normals,
 * joins them by number and ends with FinishShape. Corner numbers count from 0 within a shape, so a
 * shape must be finished before the next begins. Winding needs no care here, because Connect turns
 * each triangle towards its corners' normals.
 */
namespace Brindle.Engine;

public static class BoxShapes
{
    static readonly (Vector3 Out, Vector3 Across, Vector3 Along)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (-Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>12 triangles.</summary>
    public static MeshBuilder Box(
        this MeshBuilder builder,
        Vector3 centre,
        Vector3 size,
        Paint paint
    )
    {
        var first = 0;
        foreach (var (normal, across, along) in Faces)
        {
            // The corners run round the rim, so the diagonal from first to third splits the face.
            // Faces share no corners, which keeps the edges sharply shaded.
            foreach (
                var corner in (ReadOnlySpan<Vector3>)
                    [-across - along, across - along, across + along, along - across]
            )
                builder.AddCorner(centre + (normal + corner) * size / 2, normal);
            builder.Connect(first, first + 1, first + 2);
            builder.Connect(first, first + 2, first + 3);
            first += 4;
        }
        return builder.FinishShape(paint);
    }

    /// <summary>A box with softened edges: 44 triangles with one step round an edge, 108 with two.</summary>
    public static MeshBuilder RoundedBox(
        this MeshBuilder builder,
        Vector3 centre,
        Vector3 size,
        float radius,
        Paint paint,
        int steps = 1
    )
    {
        // A larger radius would make the core's size negative.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);

        // A ball cut into eighths, which are pulled apart to the corners of the core.
        var perQuarter = steps + 1;
        // Each quarter keeps both its end columns. With one step, columns 1 and 2 both point to
        // 90° but go to different corners of the core, which leaves the flat side between them.
        var columns = 4 * perQuarter;
        var rows = 2 * perQuarter - 1;
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            // The remainder makes the last column repeat the first, closing the ring. Steps must
            // be at least 1, as the angles divide by it.
            var (quarter, step) = Math.DivRem(column % columns, perQuarter);
            var (half, rise) = Math.DivRem(row, perQuarter);
            var (sin, cos) = MathF.SinCos((quarter + (float)step / steps) * MathF.PI / 2);
            var (level, up) = MathF.SinCos((half + (float)rise / steps) * MathF.PI / 2);
            var normal = new Vector3(cos * level, up, sin * level);
            var corner = new Vector3(
                quarter is 0 or 3 ? 1 : -1,
                1 - 2 * half,
                quarter < 2 ? 1 : -1
            );
            builder.AddCorner(centre + corner * core + normal * radius, normal);
        }
        builder.ConnectGrid(columns, rows);

        // In the end rows a quarter's columns meet in one point, so one corner per quarter
        // outlines a lid: 0, 8, 16 and 24 on top with one step.
        var quarterStride = perQuarter * (rows + 1);
        foreach (var lid in (ReadOnlySpan<int>)[0, rows])
        {
            builder.Connect(lid, lid + quarterStride, lid + 2 * quarterStride);
            builder.Connect(lid, lid + 2 * quarterStride, lid + 3 * quarterStride);
        }
        return builder.FinishShape(paint);
    }
}
