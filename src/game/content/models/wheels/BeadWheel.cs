/*
 * Draws the stroke as a string of beads, one for each colour of the rainbow in every copy of the
 * body.
 */
namespace Brindle.Content;

sealed class BeadWheel() : WheelModel("wheel-beads")
{
    static readonly Vector2[] Bead =
    [
        new(0.07f, 0),
        new(0.17f, 0.28f),
        new(0.17f, 0.72f),
        new(0.07f, 1),
    ];

    public override float MeshCountMultiplier => 0.1f;

    protected override void AddBody(MeshBuilder b)
    {
        float length = 1f / Dyes.Rainbow.Length;
        // Bead is drawn at length 1, then shrunk along z, so bead i fills i * length to (i + 1) *
        // length. The lambda reads i, so it must run before the loop moves on.
        for (int i = 0; i < Dyes.Rainbow.Length; i++)
            b.Squashed(new(0, 0, i * length), new(1, 1, length), _ =>
                b.Hull(Vector3.Zero, Bead, Dyes.Rainbow[i].Glossy(), Sides)
            );
    }

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.White.Glossy(), 0.1f);
}
