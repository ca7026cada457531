/*
 * Dress turns a bare scene object into a trampoline: it adds the model, the trigger, and the
 * Trampoline component that is handed the model, its renderer, two materials and the effects. Both
 * meshes are built once, with the class, and shared by all trampolines, while the materials are
 * new for each call.
 */
namespace Brindle.Content;

/// <summary>A round trampoline, one lane wide, whose mat lies at the height of its object.</summary>
public static class TrampolineModel
{
    public const float Radius = 2.05f;

    const int Legs = 6;

    /// <summary>Takes in the frame of a bike on any wheels, and of one that hops.</summary>
    static readonly Vector3 TriggerSize = new(1.6f, 5, 2);

    static readonly Color Blue = Color.Hex(0x2E9BFF);
    static readonly Color Red = Color.Hex(0xFF3F4A);

    static readonly Mesh Cushion = new MeshBuilder()
        .Torus(Axis.Up * 0.08f, Axis.Up, Radius - 0.3f, 0.34f, Color.White.Glossy(0.6f), 20, 6)
        .Disc(Axis.Up * 0.06f, Axis.Up, Radius - 0.3f, Color.Hex(0x777799), 20)
        .Build();

    static readonly Mesh Trim = BuildTrim();

    public static void Dress(SceneObject trampoline, bool boostMode, float force)
    {
        var model = trampoline.AddChild("Model");
        // Has a child and a renderer of its own, because the renderer handed to Trampoline with
        // the two materials is the cushion's.
        model.AddChild("Trim").Add(new MeshRenderer(Trim) { CastsShadow = false });
        trampoline.Add(new BoxCollider(TriggerSize) { IsTrigger = true });
        trampoline.Add(
            new Trampoline(
                trampolineModel: model,
                meshRenderer: model.Add(new MeshRenderer(Cushion) { CastsShadow = false }),
                blueMaterial: new(Blue, MaterialKind.Ground),
                redMaterial: new(Red, MaterialKind.Ground),
                jumpVFX: Effects.Jump(trampoline),
                boostJumpVFX: Effects.BoostJump(trampoline),
                boostMode: boostMode,
                force: force
            )
        );
    }

    static Mesh BuildTrim()
    {
        var mesh = new MeshBuilder();
        // Lies just above the mat, which is at 0.06 and would otherwise cover the star.
        using (mesh.At(Axis.Up * 0.1f, new(90, 90, 0)))
            mesh.Sheet(default, Polygon.Star(1.1f, 0.52f), Color.White.Glowing(0.6f));
        // Legs stand 60 degrees apart and end 1.6 below the object's origin, so the object has to
        // be that high for them to touch the ground.
        for (int leg = 0; leg < Legs; leg++)
            using (mesh.At(default, new(0, 360f * leg / Legs, 0)))
                mesh.Cylinder(
                    new(Radius - 0.3f, 0, 0),
                    new(Radius - 0.15f, -1.6f, 0),
                    0.12f,
                    Color.White,
                    5
                );
        return mesh.Build();
    }
}
