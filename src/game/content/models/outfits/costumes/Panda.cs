/*
 * Builds a panda with a bamboo cane on its back. AddChest makes no base call: a white ball and a
 * dark upper oval form the whole torso, with a small tail behind, and Snack is drawn upright and
 * then tilted into place by Posed.
 */
namespace Brindle.Content;

sealed class Panda() : Costume("outfit-panda")
{
    protected override Paint Shirt => Dyes.Charcoal;

    protected override FaceStyle NewFace() => new() { Mouth = Dyes.Charcoal };

    /// <summary>
    /// Dark patches go straight on the head, and the smaller whites use layer 2 to lie over them.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.White)
            .Nose(Dyes.Charcoal.Glossy(), size: 0.07f)
            .Pair(_ =>
                b.Oval(new(0.5f, 0.5f, -0.03f), new(0.24f, 0.24f, 0.15f), Dyes.Charcoal)
                    .Marking(new(0.29f, -0.03f), new(0.205f, 0.23f), Dyes.Charcoal)
                    .Marking(new(0.25f, 0), new(0.11f, 0.14f), Dyes.White, layer: 2)
            );

    protected override void AddChest(MeshBuilder b) =>
        b.Ball(Axis.Up * 0.24f, 0.53f, Dyes.White, 12)
            .Oval(Axis.Up * 0.58f, new(0.48f, 0.24f, 0.45f), Dyes.Charcoal, 12)
            .Ball(new(0, -0.02f, -0.52f), 0.15f, Dyes.Charcoal, 6)
            .Posed(new(0, 0.4f, -0.6f), new(-24, 0, 42), Snack);

    static void Snack(MeshBuilder b)
    {
        b.Cylinder(Axis.Down * 0.5f, Axis.Up * 0.9f, 0.09f, Dyes.Green, 6);
        // Each joint is a ring 0.06 high, such as 0.7 to 0.76, and 0.025 wider than the cane so
        // that it stands out.
        foreach (float node in (ReadOnlySpan<float>)[-0.2f, 0.25f, 0.7f])
            b.Cylinder(Axis.Up * node, Axis.Up * (node + 0.06f), 0.115f, Dyes.Lime, 6);
        // The leaf's centre is as far from the pivot as its half-length, 0.26, so it grows from
        // the cane at any tilt.
        b.Pair(_ =>
            b.Posed(Axis.Up * 0.8f, new(0, 0, -40), _ =>
                b.Oval(Axis.Up * 0.26f, new(0.1f, 0.26f, 0.04f), Dyes.Lime, 5)
            )
        );
    }
}
