/*
 * Builds a cloud from five overlapping, slightly flattened balls, the same shape on each call, and
 * returns the builder so that calls can be chained.
 */
namespace Brindle.Content;

public static class Clouds
{
    static readonly (Vector3 Centre, float Radius)[] Puffs =
    [
        (new(0, 0.3f, 0), 1),
        (new(-1.1f, 0, 0.1f), 0.72f),
        (new(1.15f, 0.05f, -0.1f), 0.78f),
        (new(-1.85f, -0.15f, 0), 0.45f),
        (new(1.95f, -0.12f, 0), 0.5f),
    ];

    public static Paint White => Paint.Gradient(Color.Hex(0xD6ECFF), Color.White).Glowing(0.55f);

    /// <summary>About 5 long along x, and 2 high and deep.</summary>
    public static MeshBuilder Cloud(this MeshBuilder mesh, Paint paint, int sides = 10)
    {
        // The two outer balls are small enough to do with two sides fewer.
        foreach (var (centre, radius) in Puffs)
            mesh.Ball(
                centre,
                new Vector3(radius, radius * 0.85f, radius),
                paint,
                radius > 0.6f ? sides : sides - 2
            );
        return mesh;
    }
}
