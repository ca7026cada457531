namespace Brindle.Content;

/// <summary>Draws a mesh that is not built until its object is first shown.</summary>
sealed class LazyModel(Func<Mesh> mesh) : Component
{
    protected override void OnCreate() => Owner.Add(new MeshRenderer(mesh()));
}
