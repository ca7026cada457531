/*
 * Dresses an object as a gem with a whole model, a hidden group of shards and a trigger sphere.
 * CollectableGem receives both forms and the effects, and CollectedOnTouch, on the same object as
 * the trigger, collects it when a bike's frame enters. Paint and meshes are static, so gems share
 * them.
 */
namespace Brindle.Content;

public static class GemModel
{
    const int Shards = 6;
    const float Reach = 1.4f;
    const float ShardSize = 0.4f;

    /// <summary>
    /// Must stay above the two meshes, whose initialisers read it.
    /// </summary>
    static readonly Paint Glass = Paint
        .Gradient(Color.Hex(0xB62BF0), Color.Hex(0xFF9BEA))
        .Glossy()
        .Glowing(0.25f);

    static readonly Mesh Whole = new MeshBuilder()
        .Lathe(
            default,
            [new(0, -1), new(1.05f, 0.25f), new(0.6f, 0.8f), new(0, 0.8f)],
            Glass,
            6,
            faceted: true
        )
        .Build();

    static readonly Mesh Shard = new MeshBuilder()
        .Lathe(default, [new(0, -0.45f), new(0.32f, 0), new(0, 0.3f)], Glass, 3, faceted: true)
        .Build();

    public static void Dress(SceneObject gem)
    {
        var model = gem.AddChild("Model");
        model.Add(new MeshRenderer(Whole));
        var glass = gem.AddChild("Glass");
        // Hidden before the shards are added, so that their random kick waits until the glass
        // appears.
        glass.SetActive(false);

        gem.Add(new SphereCollider(Reach) { IsTrigger = true });
        var collectable = gem.Add(
            new CollectableGem(
                model: model,
                collectedVFX: Effects.GemShatter(gem),
                glowVFX: Effects.GemGlow(gem),
                glassFragments: glass,
                fragmentMatOriginal: Material.Lit,
                fragments: [.. Enumerable.Range(0, Shards).Select(i => AddShard(glass, i))]
            )
        );
        gem.Add(new CollectedOnTouch(collectable));
    }

    static RigidBody AddShard(SceneObject glass, int index)
    {
        // Six shards stand 60 degrees apart in a ring of radius 0.5.
        var turn = Rotations.About(Axis.Up, 360f * index / Shards);
        return Debris.Add(glass, turn.Rotate(new(0.5f, 0.45f, 0)), Shard, new(ShardSize));
    }
}
