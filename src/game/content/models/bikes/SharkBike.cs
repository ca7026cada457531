/*
 * Draws the shark as one long hull with fins, then a head and a saddle. The outlines are static
 * arrays measured from wherever a fin is placed, so Dorsal serves for the back fin and the side
 * fins alike. AddBody works in the bike's space, while Head works in a tilted space of its own.
 */
namespace Brindle.Content;

sealed class SharkBike() : BikeModel("bike-shark", Color.Hex(0x3D9BE9))
{
    static readonly Vector3 Spine = new(0, 0.3f, 0);
    static readonly Vector3 Skull = new(0, 0.42f, 1.35f);

    /// <summary>
    /// Half-width and z of each ring, from tail to neck. The tail fin is placed at the first z,
    /// -1.95, so the two must move together.
    /// </summary>
    static readonly Vector2[] Flanks =
    [
        new(0.1f, -1.95f),
        new(0.27f, -1.3f),
        new(0.4f, -0.4f),
        new(0.52f, 0.7f),
        new(0.5f, 1.3f),
    ];

    static readonly Vector2[] Tail =
    [
        new(0.3f, 0),
        new(-0.1f, 0.7f),
        new(-0.65f, 1.15f),
        new(-0.35f, 0.1f),
        new(-0.55f, -0.6f),
        new(-0.1f, -0.35f),
    ];

    static readonly Vector2[] Dorsal =
    [
        new(0.4f, 0),
        new(0.1f, 0.5f),
        new(-0.35f, 0.8f),
        new(-0.3f, 0),
    ];

    protected override Paint Struts => Dyes.White.Glossy();

    protected override void AddBody(MeshBuilder b)
    {
        b.Hull(Spine, Flanks, Paintwork, 10)
            .Fin(Spine with { Z = -1.95f }, Tail, 0.14f, Paintwork)
            .Fin(new(0, 0.5f, -1.3f), Dorsal, 0.12f, Paintwork)
            .Pair(_ =>
                b.Posed(new(0.4f, 0.2f, 0.55f), new(0, 0, -110), _ =>
                    b.Fin(Vector3.Zero, Dorsal, 0.09f, Paintwork)
                )
            );
        Head(b);
        Saddle(b, Dyes.Navy);
    }

    void Head(MeshBuilder b)
    {
        // The placement lasts until the method returns, so all that follows is relative to Skull
        // and tilted with it.
        using var _ = b.At(Skull, new(-12, 0, 0));
        b.Dome(Vector3.Zero, new(0.58f, 0.55f, 1), Paintwork, 12)
            .Oval(new(0, -0.1f, 0), new(0.5f, 0.2f, 0.85f), Dyes.Wine)
            .Posed(new(0, -0.17f, 0), new(12, 0, 180), _ =>
                b.Dome(Vector3.Zero, new(0.56f, 0.3f, 0.88f), Dyes.White)
            )
            .Pair(_ =>
            {
                b.Ball(new(0.42f, 0.3f, 0.3f), 0.17f, Dyes.White, 7)
                    .Ball(new(0.53f, 0.33f, 0.35f), 0.095f, Dyes.Ink, 6);
                for (int i = 0; i < 4; i++)
                {
                    // Spaces the teeth round an ellipse: tooth 0, at 0.25 radians, has x 0.12 and
                    // z 0.87, and tooth 3, at 1.33, has x 0.49 and z 0.21.
                    var (sin, cos) = MathF.SinCos(0.25f + i * 0.36f);
                    var root = new Vector3(0.5f * sin, 0.02f, 0.9f * cos);
                    b.Cone(root, root + Axis.Down * 0.24f, 0.1f, Dyes.White, 4);
                }
            });
    }
}
