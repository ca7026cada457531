/*
 * Draws the stroke as aqua and magenta light tubes, split by dark collars.
 */
namespace Brindle.Content;

sealed class NeonWheel() : WheelModel("wheel-neon")
{
    static readonly Color Magenta = Color.Hex(0xFF4DF0);

    public override float MeshCountMultiplier => 0.1f;

    protected override void AddBody(MeshBuilder b)
    {
        Lamp(b, 0, Dyes.Aqua);
        Lamp(b, 0.5f, Magenta);
    }

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.Ink.Glossy(), 0.15f);

    /// <summary>
    /// Fills half of the body: from 0.5, the light runs to 0.95 and the collar to 1. Four pieces
    /// let the long tube bend.
    /// </summary>
    static void Lamp(MeshBuilder b, float from, Color light)
    {
        Pipe(b, from, from + 0.45f, light.Glowing(), pieces: 4);
        Pipe(b, from + 0.45f, from + 0.5f, Dyes.Ink.Glossy(), 0.15f);
    }
}
