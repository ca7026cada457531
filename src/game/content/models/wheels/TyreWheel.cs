/*
 * Draws the stroke as a tyre with raised tread blocks and a gold stripe on each side.
 */
namespace Brindle.Content;

sealed class TyreWheel() : WheelModel("wheel-tyre")
{
    public override float MeshCountMultiplier => 0.6f;

    protected override void AddBody(MeshBuilder b)
    {
        Pipe(b, 0, 1, Dyes.Charcoal.Glossy(0.3f));
        // The block is 0.18 high from the centre, 0.04 beyond the pipe, but stays inside it
        // sideways. It covers 0.275 to 0.725, which leaves grooves between copies.
        b.Box(new(0, 0, 0.5f), new(0.24f, 0.36f, 0.45f), Dyes.Slate).Pair(Stripe);
    }

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.Charcoal);

    /// <summary>
    /// Lies 0.005 outside the pipe to stay visible, and spans 0 to 1 so that copies join up.
    /// </summary>
    static void Stripe(MeshBuilder b) =>
        b.Face(
            [
                new(0.145f, -0.035f, 0),
                new(0.145f, 0.035f, 0),
                new(0.145f, 0.035f, 1),
                new(0.145f, -0.035f, 1),
            ],
            Axis.Right,
            Dyes.Gold
        );
}
