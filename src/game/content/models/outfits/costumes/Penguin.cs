/*
 * Builds a penguin whose head, torso, tail and flippers share the Shirt paint. Chest, hand and
 * foot are drawn without their base versions, so these overrides define the whole shape of those
 * parts.
 */
namespace Brindle.Content;

sealed class Penguin() : Costume("outfit-penguin")
{
    protected override Paint Shirt => Dyes.Navy.Glossy(0.4f);

    protected override FaceStyle NewFace() => new() { Mouth = null };

    /// <summary>
    /// Each white patch crosses the middle by 0.09 (0.22 - 0.31), so the two merge into one face.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Shirt)
            .Pair(_ => b.Marking(new(0.22f, -0.06f), new(0.31f, 0.38f), Dyes.White))
            .Cheeks()
            .Oval(
                Skull.PointAt(0, -0.17f, lift: 0.03f),
                new(0.19f, 0.1f, 0.24f),
                Dyes.Orange.Glossy()
            )
            .Pair(_ =>
                b.Cone(new(0.5f, 0.25f, 0.3f), new(0.88f, 0.42f, -0.05f), 0.1f, Dyes.Lemon, 5)
            );

    /// <summary>
    /// The bow tie is a cone and its mirror image. Their tips pass the middle by 0.03, which leaves
    /// no gap between them.
    /// </summary>
    protected override void AddChest(MeshBuilder b) =>
        b.Oval(Axis.Up * 0.28f, new(0.52f, 0.58f, 0.5f), Shirt, 12)
            .Stud(new(0, 0.24f, 0.28f), new(0.38f, 0.42f, 0.26f), Dyes.White, 10)
            .Pair(_ =>
                b.Cone(new(0.2f, 0.62f, 0.46f), new(-0.03f, 0.62f, 0.48f), 0.11f, Dyes.Red, 5)
            )
            .Cone(new(0, 0.02f, -0.3f), new(0, 0.15f, -0.85f), 0.22f, Shirt, 6);

    protected override void AddHand(MeshBuilder b) =>
        b.Oval(Axis.Up * 0.08f, new(0.13f, 0.32f, 0.21f), Shirt, 7);

    /// <summary>
    /// Set forward by 0.16, the foot reaches 0.52 ahead but 0.2 behind.
    /// </summary>
    protected override void AddFoot(MeshBuilder b) =>
        b.Oval(new(0, -0.05f, 0.16f), new(0.25f, 0.1f, 0.36f), Dyes.Orange);
}
