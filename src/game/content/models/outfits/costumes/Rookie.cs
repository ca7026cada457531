/*
 * Builds a plain starter look: a child with tousled hair, a star on the chest and a backpack.
 * AddHead draws the head and hair in one chain, and AddChest adds collar, star and backpack to the
 * base chest.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class Rookie() : Costume("outfit-rookie")
{
    static readonly Paint Hair = Dyes.Chestnut.Glossy(0.3f);

    protected override Paint Shirt => Dyes.Sky.Glossy(0.25f);
    protected override Paint Hands => Dyes.White;
    protected override Paint Trousers => Dyes.Navy;
    protected override Paint Shoes => Dyes.White;

    /// <summary>
    /// The three locks have their own angles and are not mirrored, which keeps the fringe uneven.
    /// The tuft on top is a tube that thins from 0.085 to 0.02.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.Peach)
            .Ears(Dyes.Peach)
            .Cheeks()
            .Hair(Hair)
            .Lock(-0.28f, 0.38f, -35, Hair)
            .Lock(-0.02f, 0.42f, 30, Hair)
            .Lock(0.27f, 0.39f, 50, Hair)
            .Tube(
                Bow(new(0, 0.62f, -0.05f), new(0, 0.85f, -0.05f), new(0.16f, 0.78f, -0.15f), 3),
                0.085f,
                Hair,
                5,
                endRadius: 0.02f
            );

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        // Positive z is the front, so the star sits on the chest.
        b.Band(0.74f, 0.28f, 0.08f, Dyes.White)
            .StarBadge(new(0, 0.36f, ChestRadius), 0.18f, Dyes.Lemon);
        Backpack(b, Dyes.Red, Dyes.White);
    }
}
