namespace Brindle.Content;

sealed class ChainWheel() : WheelModel("wheel-chain")
{
    public override float MeshCountMultiplier => 0.28f;

    protected override void AddBody(MeshBuilder b) =>
        b.Squashed(new(0, 0, 0.38f), new(1.3f, 1, 1.85f), _ =>
                b.Torus(Vector3.Zero, Axis.Right, 0.14f, 0.07f, Dyes.Gold.Glossy(), 8, 3)
            )
            .Box(new(0, 0, 0.82f), new(0.26f, 0.13f, 0.46f), Dyes.Leather.Glossy());

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.Gold.Glossy());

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
}
