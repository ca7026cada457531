/*
 * Draws the stroke as a six-sided pencil, with an eraser at the start and a sharpened point at the
 * end. Corner supplies the body's edges.
 */
namespace Brindle.Content;

sealed class PencilWheel() : WheelModel("wheel-pencil")
{
    const float Width = 0.16f;

    public override float MeshCountMultiplier => 1;

    protected override void AddBody(MeshBuilder b)
    {
        // The last side asks for Corner(Sides), a full turn, which meets corner 0 and closes the
        // pencil.
        for (int side = 0; side < Sides; side++)
        {
            var (from, to) = (Corner(side), Corner(side + 1));
            // The sum of two corners points out through the middle of their side, which gives the
            // face its direction. Sides 0 and 3 are orange.
            b.Face(
                [from, to, to + Axis.Forward, from + Axis.Forward],
                from + to,
                side % 3 == 0 ? Dyes.Orange : Dyes.Gold
            );
        }
    }

    protected override void AddBegin(MeshBuilder b) =>
        b.Cylinder(new(0, 0, -0.1f), new(0, 0, 0.06f), Width + 0.015f, Dyes.Silver.Glossy(), Sides)
            .Oval(new(0, 0, -0.13f), new(Width, Width, 0.2f), Dyes.Pink, Sides);

    /// <summary>
    /// The lead starts where the wood ends, with the same 0.07 radius.
    /// </summary>
    protected override void AddEnd(MeshBuilder b) =>
        b.Cone(Vector3.Zero, Axis.Forward * 0.24f, Width, Dyes.Peach, Sides, tipRadius: 0.07f)
            .Cone(Axis.Forward * 0.24f, Axis.Forward * 0.42f, 0.07f, Dyes.Charcoal, Sides);

    static Vector3 Corner(int side) =>
        Rotations.About(Axis.Forward, 360f * side / Sides).Rotate(Axis.Up * Width);
}
