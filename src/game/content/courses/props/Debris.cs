namespace Brindle.Content;

/// <summary>
/// Pieces that fly and fall through racers and their bikes, but knock into the ground and the props
/// that racers ride on.
/// </summary>
public static class Debris
{
    const float Mass = 0.2f;

    static readonly int[] PassingLayers =
    [
        Layers.Debris,
        Layers.Rider,
        Layers.Ragdoll,
        Layers.BikeFrame,
        Layers.BikeHub,
        Layers.DrawnWheel,
    ];

    /// <summary>A piece that is kicked in some direction whenever it appears.</summary>
    public static RigidBody Add(SceneObject parent, Vector3 position, Mesh mesh, Vector3 size)
    {
        foreach (int layer in PassingLayers)
            Physics.SetCollides(Layers.Debris, layer, false);

        var piece = parent.AddChild("Debris", position);
        piece.Layer = Layers.Debris;
        piece.Add(new MeshRenderer(mesh) { CastsShadow = false });
        piece.Add(new BoxCollider(size));
        var body = piece.Add(new RigidBody { Mass = Mass });
        piece.Add(new RandomForce());
        return body;
    }
}
