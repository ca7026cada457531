/*
 * Builds a hooded ninja with a headband, its loose ends and a sword on the back. AddHead lays a
 * slit of skin on a slate head, and AddChest adds a sash to the base chest and hands Sword to
 * Posed, which places and tilts it.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class Ninja() : Costume("outfit-ninja")
{
    protected override Paint Shirt => Dyes.Slate;
    protected override Paint Hands => Dyes.Peach;
    protected override Paint Shins => Dyes.Silver;
    protected override Paint Shoes => Dyes.Charcoal;

    /// <summary>
    /// The hood covers the face below the eyes, so the style has no mouth.
    /// </summary>
    protected override FaceStyle NewFace() => new() { Mouth = null };

    /// <summary>
    /// The skin patch is much wider than it is high, 0.5 against 0.2, which makes the slit. The
    /// ribbon starts behind the head at z = -0.66 and is mirrored into two ends.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.Slate)
            .Marking(new(0, 0), new(0.5f, 0.2f), Dyes.Peach)
            .Posed(new(0, 0.24f, -0.02f), new(-8, 0, 0), _ => b.Band(0, 0.61f, 0.08f, Dyes.Red))
            .OnFace(0, 0.32f, _ =>
                b.RoundedBox(Vector3.Zero, new(0.4f, 0.19f, 0.22f), 0.04f, Dyes.Silver.Glossy())
            )
            .Pair(_ =>
                b.Tube(
                    Bow(new(0, 0.17f, -0.66f), new(0.25f, 0.35f, -1), new(0.45f, 0.05f, -1.2f), 3),
                    0.06f,
                    Dyes.Red,
                    4,
                    endRadius: 0.1f
                )
            );

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        b.Band(0.08f, 0.41f, 0.08f, Dyes.Red).Posed(new(0, 0.4f, -0.52f), new(0, 0, -52), Sword);
    }

    /// <summary>
    /// Sheath, guard and grip follow each other up the y axis, so a single pose moves the whole
    /// sword. Changing the sheath's top at 0.5 means moving the other two.
    /// </summary>
    static void Sword(MeshBuilder b) =>
        b.Capsule(Axis.Down * 0.7f, Axis.Up * 0.5f, 0.085f, Dyes.Wine.Glossy(), 6)
            .Cylinder(Axis.Up * 0.52f, Axis.Up * 0.58f, 0.18f, Dyes.Gold.Glossy(), 8)
            .Capsule(Axis.Up * 0.6f, Axis.Up * 0.92f, 0.07f, Dyes.White, 6);
}
