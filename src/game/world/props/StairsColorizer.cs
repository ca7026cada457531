namespace Brindle.World;

/// <summary>Tints each step below it by how far along its own z the step lies.</summary>
public sealed class StairsColorizer(Gradient gradient, float length = 128) : Component
{
    readonly Gradient _gradient = gradient;
    readonly float _length = length;

    public void Colorize()
    {
        foreach (var step in Owner.GetAllBelow<MeshRenderer>())
            step.OwnMaterial.Color = _gradient.At(step.Owner.LocalPosition.Z / _length);
    }

    protected override void OnStart() => Colorize();
}
