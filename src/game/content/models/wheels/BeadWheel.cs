namespace Brindle.Content;

sealed class BeadWheel() : WheelModel("wheel-beads")
{
    public override float MeshCountMultiplier => 0.15f;

    protected override void AddBody(MeshBuilder b)
    {
        float length = 1f / Dyes.Rainbow.Length;
        for (int i = 0; i < Dyes.Rainbow.Length; i++)
            b.Oval(
                new(0, 0, (i + 0.5f) * length),
                new(0.175f, 0.175f, length * 0.6f),
                Dyes.Rainbow[i].Glossy(),
                5
            );
    }

    protected override void AddBegin(MeshBuilder b) => Knob(b, Dyes.White.Glossy());
}
