namespace Brindle.Content;

/// <summary>Shows a drawn wheel at the size that its colliders have grown to.</summary>
/// <param name="shaded">A darker wheel on the far side keeps the near one's shape easy to read.</param>
sealed class WheelLook(MeshRenderer renderer, MeshRenderer spokes, RigidBody wheel, bool shaded)
    : Component
{
    static readonly Color Shade = new(0.62f, 0.62f, 0.7f);

    Material? _shadedMaterial;

    // After the late step in which a new wheel is built.
    protected override int StepOrder => 1;

    protected override void OnLateFrame()
    {
        renderer.Owner.LocalScale = new(1, wheel.ColliderScale, wheel.ColliderScale);
        if (!shaded || renderer.Material == _shadedMaterial)
            return;

        renderer.Material = _shadedMaterial = renderer.Material.Copy();
        _shadedMaterial.Color *= Shade;
        spokes.OwnMaterial.Color = Shade;
    }
}
