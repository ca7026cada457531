/*
 * Builds a blond, masked hero with a lightning bolt on the chest and a cape. The paint overrides
 * colour the body, AddHead draws the face and hair in one chain, and AddChest adds the emblem,
 * bands and cape to the base chest.
 */
namespace Brindle.Content;

sealed class Hero() : Costume("outfit-hero")
{
    static readonly Paint Hair = Dyes.Gold.Glossy(0.5f);

    protected override Paint Shirt => Dyes.Green.Glossy(0.5f);
    protected override Paint Forearms => Dyes.Lemon;
    protected override Paint Shins => Dyes.Lemon;

    /// <summary>
    /// The red patches reach 0.04 past the middle (0.27 - 0.31), so the mirrored pair joins into
    /// one mask. The whites need layer 2 to lie over it.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.Peach)
            .Ears(Dyes.Peach)
            .Hair(Hair)
            .Lock(-0.14f, 0.44f, -65, Hair)
            .Lock(0.2f, 0.43f, -55, Hair)
            .Pair(_ =>
                b.Marking(new(0.27f, 0.02f), new(0.31f, 0.2f), Dyes.Red)
                    .Marking(new(0.25f, 0), new(0.135f, 0.145f), Dyes.White, layer: 2)
            );

    protected override void AddChest(MeshBuilder b)
    {
        // The corners go clockwise round the outline, with x right and y up. Their order matters,
        // since swapping two would make the edges cross.
        Vector2[] bolt =
        [
            new(-0.1f, 0.2f),
            new(0.13f, -0.03f),
            new(0.01f, -0.03f),
            new(0.08f, -0.22f),
            new(-0.14f, 0.05f),
            new(-0.03f, 0.05f),
        ];
        base.AddChest(b);
        b.Band(0.05f, 0.41f, 0.07f, Dyes.Lemon)
            .Band(0.74f, 0.28f, 0.08f, Dyes.Red)
            .Extrude(new(0, 0.38f, ChestRadius), bolt, 0.06f, Dyes.Lemon);
        Cape(b, Dyes.Red, Dyes.Wine);
    }
}
