/*
 * Draws the stroke as bamboo: a cane with a lime joint, a knob at the start and leaves at the end.
 */
namespace Brindle.Content;

sealed class BambooWheel() : WheelModel("wheel-bamboo")
{
    public override float MeshCountMultiplier => 0.3f;

    protected override void AddBody(MeshBuilder b)
    {
        var cane = Dyes.Green.Glossy(0.6f);
        // The cane narrows to 0.12 between its ends and stops at 0.86, where the joint takes over
        // up to 1.
        b.Hull(
            Vector3.Zero,
            [new(0.16f, 0), new(0.12f, 0.28f), new(0.12f, 0.6f), new(0.16f, 0.86f)],
            cane,
            Sides
        );
        Pipe(b, 0.86f, 1, Dyes.Lime, 0.17f);
    }

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.Lime, 0.16f);

    protected override void AddEnd(MeshBuilder b)
    {
        // Replaces the default end, a turned copy of the beginning, because the leaves must point
        // onwards along z.
        AddBegin(b);
        foreach (float pitch in (ReadOnlySpan<float>)[-35, 25])
            b.Posed(Vector3.Zero, new(pitch, 0, 0), _ =>
                b.Oval(new(0.08f, 0, 0.27f), new(0.03f, 0.09f, 0.24f), Dyes.Lime, 5)
            );
    }
}
