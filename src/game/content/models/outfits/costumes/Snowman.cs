/*
 * Builds a snowman with a carrot nose, earmuffs, buttons and a scarf. AddHead and AddChest share
 * the Snow gradient so that both balls match, and AddChest draws its own ball with no base call.
 */
namespace Brindle.Content;

sealed class Snowman() : Costume("outfit-snowman")
{
    static readonly Paint Snow = Paint.Gradient(Color.Hex(0xCDEBFF), Dyes.White);

    protected override Paint Shirt => Dyes.White;
    protected override Paint Sleeves => Dyes.Chestnut;
    protected override Paint Hands => Dyes.Green;
    protected override Paint Shoes => Dyes.Green;

    protected override FaceStyle NewFace() => new() { Eyes = Dyes.Charcoal, Mouth = Dyes.Charcoal };

    /// <summary>
    /// The negative lift sinks the carrot's base 0.03 into the head, so no gap shows. The earmuff
    /// band is a ring squashed to 0.92 of its height.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Snow)
            .Cheeks()
            .Cone(
                Skull.PointAt(0, -0.1f, lift: -0.03f),
                new(0, -0.08f, 1.2f),
                0.115f,
                Dyes.Orange,
                7
            )
            .Pair(_ => b.Oval(new(0.68f, 0, 0), new(0.16f, 0.24f, 0.24f), Dyes.Red))
            .Squashed(Vector3.Zero, new(1, 0.92f, 1), _ =>
                b.Torus(Vector3.Zero, Axis.Forward, 0.68f, 0.045f, Dyes.Green, 16, 4)
            );

    protected override void AddChest(MeshBuilder b)
    {
        // The buttons' centres lie about 0.01 inside the ball's surface, so roughly half of each
        // shows. Resizing the ball means moving them.
        b.Ball(Axis.Up * 0.28f, 0.54f, Snow, 12)
            .Ball(new(0, 0.42f, 0.51f), 0.07f, Dyes.Charcoal, 5)
            .Ball(new(0, 0.18f, 0.52f), 0.07f, Dyes.Charcoal, 5);
        Scarf(b, Dyes.Red);
    }
}
