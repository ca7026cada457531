/*
 * Draws the stroke in red and white bands of equal length, with a red knob that matches the band
 * at z = 0.
 */
namespace Brindle.Content;

sealed class CandyWheel() : WheelModel("wheel-candy")
{
    public override float MeshCountMultiplier => 0.5f;

    protected override void AddBody(MeshBuilder b)
    {
        Pipe(b, 0, 0.5f, Dyes.Red.Glossy(), 0.155f);
        Pipe(b, 0.5f, 1, Dyes.White.Glossy(), 0.155f);
    }

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.Red.Glossy(), 0.155f);
}
