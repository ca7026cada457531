/*
 * Draws the stroke as a gold chain with orange connectors, ending in a red gem. The body repeats
 * along the stroke, so the connector's end at z = 1 has the same radius, 0.09, as the next link's
 * start.
 */
namespace Brindle.Content;

sealed class ChainWheel() : WheelModel("wheel-chain")
{
    static readonly Vector2[] Link =
    [
        new(0.09f, 0),
        new(0.165f, 0.2f),
        new(0.165f, 0.52f),
        new(0.07f, 0.72f),
    ];

    public override float MeshCountMultiplier => 0.4f;

    // Links with a real hole would fray the outline of a shape with corners, so the hole is painted.
    protected override void AddBody(MeshBuilder b)
    {
        b.Hull(Vector3.Zero, Link, Dyes.Gold.Glossy(), Sides).Pair(Hole);
        // Starts at 0.66, inside the link that ends at 0.72, so no gap opens between them.
        Pipe(b, 0.66f, 1, Dyes.Orange.Glossy(), 0.09f);
    }

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.Gold.Glossy());

    /// <summary>
    /// The lathe turns around y, and the quarter turn about z lays that axis along the axle.
    /// </summary>
    protected override void AddEnd(MeshBuilder b) =>
        b.Posed(Vector3.Zero, new(0, 0, 90), _ =>
            b.Lathe(
                Vector3.Zero,
                [new(0, -0.2f), new(0.16f, -0.2f), new(0.28f, 0), new(0.16f, 0.2f), new(0, 0.2f)],
                Dyes.Red.Glossy(),
                Sides,
                faceted: true
            )
        );

    /// <summary>
    /// The painted hole lies at x = 0.17, just beyond the link's largest radius of 0.165, so the
    /// link does not hide it. Pair adds the other side.
    /// </summary>
    static void Hole(MeshBuilder b) =>
        b.Face(
            [
                new(0.17f, 0, 0.14f),
                new(0.17f, 0.06f, 0.36f),
                new(0.17f, 0, 0.58f),
                new(0.17f, -0.06f, 0.36f),
            ],
            Axis.Right,
            Dyes.Chestnut
        );
}
