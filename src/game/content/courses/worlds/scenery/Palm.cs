namespace Brindle.Content;

/// <summary>A palm about 8 high that leans towards +x.</summary>
public sealed record Palm(Color Bark, Color BarkRing, Color Leaf, Color LeafTip)
{
    const int Fronds = 7;
    const int Joints = 4;

    static readonly Vector3 Crown = new(1.8f, 7.4f, 0);

    /// <summary>Along a frond's rib: how far out, how high, and its half-width.</summary>
    static readonly Vector3[] Rib =
    [
        new(0, 0, 0.1f),
        new(1.3f, 0.85f, 0.72f),
        new(2.8f, 0.6f, 0.7f),
        new(4, -0.9f, 0),
    ];

    public void Draw(MeshBuilder mesh)
    {
        var trunk = ModelShapes.Bow(Axis.Down, new(0, 4.5f, 0), Crown, Joints);
        for (int i = 0; i < Joints; i++)
            mesh.Rod(trunk[i], trunk[i + 1], 0.42f - 0.05f * i, Paint.Gradient(BarkRing, Bark), 5);
        using var _ = mesh.At(Crown);
        mesh.Around(2, _ => mesh.Ball(new(0.15f, -0.35f, 0.4f), 0.4f, BarkRing, 5));
        Leaves(mesh);
    }

    /// <summary>The crown alone, which on the ground makes a fern.</summary>
    public void Leaves(MeshBuilder mesh) =>
        mesh.Around(Fronds, i => mesh.Posed(default, new(0, 0, i % 2 == 0 ? -6 : 18), Frond));

    void Frond(MeshBuilder mesh)
    {
        var paint = Paint.ByPosition(point =>
            Color.Lerp(Leaf, LeafTip, point.X / 6 + (point.Z == 0 ? 0.4f : 0))
        );
        mesh.Grid(
            Rib.Length - 1,
            2,
            (i, side) =>
            {
                float z = (side - 1) * Rib[i].Z;
                return (
                    new(Rib[i].X, Rib[i].Y - 0.55f * MathF.Abs(z), z),
                    new Vector3(0, 1, z).Normalized()
                );
            },
            paint
        );

        // From below, one flat leaf is enough.
        mesh.Face(
            [default, new(2, 0.3f, 0.7f), new(Rib[^1].X, Rib[^1].Y, 0), new(2, 0.3f, -0.7f)],
            Axis.Down,
            Leaf
        );
    }
}
