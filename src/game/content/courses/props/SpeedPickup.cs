/*
 * Build assembles a pickup from three nested scene objects: the root carries the tag, the trigger
 * and the PowerBoost, "model" carries the turn and the motion, and "badge" carries the mesh and
 * the size. Each call makes new objects, but they all share one mesh, which BuildModel makes when
 * Model is first read.
 */
namespace Brindle.Content;

/// <summary>A bolt in a ring of gold that boosts whoever rides through it.</summary>
public static class SpeedPickup
{
    const float RingRadius = 1.35f;
    const float TurnToCamera = 60;

    /// <summary>Reaches down to the road, and stays out of the other lane.</summary>
    static readonly Vector3 TriggerSize = new(2.5f, 4, 1.5f);

    /// <summary>
    /// Corners in order round the outline; the farthest lies about 1.06 from the centre, so the
    /// bolt stays inside RingRadius.
    /// </summary>
    public static readonly Vector2[] Bolt =
    [
        new(0.35f, 1),
        new(-0.6f, -0.15f),
        new(-0.08f, -0.15f),
        new(-0.35f, -1),
        new(0.6f, 0.2f),
        new(0.08f, 0.2f),
    ];

    static readonly Lazy<Mesh> Model = new(BuildModel);

    public static SceneObject Build(string name, float size = 1)
    {
        var pickup = new SceneObject(name) { Tag = Tags.PowerBoost };
        pickup.Add(new BoxCollider(TriggerSize) { IsTrigger = true });

        var model = pickup.AddChild("model");
        var badge = model.AddChild("badge");
        // Scales the badge alone, so a pickup of another size keeps the same trigger and the same
        // travel of 0.2.
        badge.LocalScale = new(size);
        badge.Add(new MeshRenderer(Model.Value));
        model.LocalRotation = Rotations.About(Axis.Up, TurnToCamera);
        model.Add(new SimpleMove(Axis.Up, distance: 0.2f, speed: 4));
        model.Add(new AnimateOnActivate(duration: 0.6f, startScale: 0.1f, easeType: Ease.OutBack));

        pickup.Add(new PowerBoost(model: model, lightningVFX: Effects.Lightning(pickup)));
        return pickup;
    }

    static Mesh BuildModel()
    {
        return new MeshBuilder()
            .Extrude(Vector3.Zero, Bolt, depth: 0.35f, UiPalette.Gold.Glowing())
            .Cylinder(
                -Axis.Forward * 0.05f,
                Axis.Forward * 0.05f,
                RingRadius,
                Color.Hex(0x1470F0).Glowing(0.8f),
                sides: 24
            )
            .Torus(
                Vector3.Zero,
                Axis.Forward,
                RingRadius,
                thickness: 0.16f,
                UiPalette.Gold.Glossy().Glowing(0.5f),
                sides: 24
            )
            .Build();
    }
}
