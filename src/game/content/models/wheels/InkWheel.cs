namespace Brindle.Content;

/// <summary>The stroke as it looked on the pad.</summary>
sealed class InkWheel(string id, Color ink) : WheelModel(id)
{
    public override float MeshCountMultiplier => 1.15f;

    protected override void AddBody(MeshBuilder b) => Pipe(b, 0, 1, ink.Glossy(0.8f));

    protected override void AddBegin(MeshBuilder b) => Knob(b, ink.Glossy(0.8f));
}
