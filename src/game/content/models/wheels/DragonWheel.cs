/*
 * Draws the stroke as a dragon: a tapering tail at the start, repeated scales with a red fin for
 * the body, and a head at the end. AddEnd replaces the default turned copy, since the head and
 * tail differ.
 */
namespace Brindle.Content;

/// <summary>A dragon that has curled up into the stroke, with its head where the finger stopped.</summary>
sealed class DragonWheel() : WheelModel("wheel-dragon")
{
    public override float MeshCountMultiplier => 0.75f;

    /// <summary>
    /// Each copy narrows from 0.155 to 0.135, so the next one starts with a small step, like
    /// overlapping scales.
    /// </summary>
    protected override void AddBody(MeshBuilder b) =>
        b.Hull(
                Vector3.Zero,
                [new(0.155f, 0), new(0.135f, 1)],
                Paint.Gradient(Dyes.Gold, Dyes.Orange).Glossy(),
                Sides
            )
            .Cone(new(0, 0.08f, 0.5f), new(0, 0.24f, 0.45f), 0.15f, Dyes.Red, 3);

    protected override void AddBegin(MeshBuilder b) =>
        b.Tube([Vector3.Zero, new(0, 0.08f, -0.32f)], 0.17f, Dyes.Red, 4, endRadius: 0.01f);

    /// <summary>
    /// The wine box is 0.02 wider than the snout and reaches 0.01 further forward, so it shows as a
    /// mouth line. The pupil sits 0.01 outside the white for the same reason.
    /// </summary>
    protected override void AddEnd(MeshBuilder b) =>
        b.Oval(Vector3.Zero, new(0.23f, 0.23f, 0.26f), Dyes.Gold.Glossy(), Sides)
            .Box(new(0, -0.05f, 0.25f), new(0.27f, 0.19f, 0.3f), Dyes.Gold.Glossy())
            .Box(new(0, -0.08f, 0.29f), new(0.29f, 0.04f, 0.24f), Dyes.Wine)
            .Pair(_ =>
                b.Disc(new(0.225f, 0.07f, 0.07f), Axis.Right, 0.095f, Dyes.White, 7)
                    .Disc(new(0.235f, 0.07f, 0.09f), Axis.Right, 0.05f, Dyes.Ink, 6)
                    .Cone(new(0.1f, 0.15f, -0.03f), new(0.16f, 0.42f, -0.25f), 0.07f, Dyes.Red, 4)
            );
}
