/*
 * Builds a tiger with a marked forehead, striped head and back, and a ringed tail. AddHead draws
 * the face, then KingsMark, then Stripes turned to several yaws. AddChest and AddHips start from
 * the base shapes and add the belly, back stripes and tail.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class Tiger() : Costume("outfit-tiger")
{
    protected override Paint Shirt => Dyes.Orange;
    protected override Paint Hands => Dyes.Cream;
    protected override Paint Shoes => Dyes.Cream;

    protected override void AddHead(MeshBuilder b)
    {
        b.Head(Dyes.Orange)
            .Marking(new(0, -0.26f), new(0.34f, 0.2f), Dyes.Cream)
            .Nose(Dyes.Rose)
            .Pair(_ =>
                b.Oval(new(0.5f, 0.5f, 0), new(0.22f, 0.22f, 0.12f), Dyes.Orange)
                    .Stud(new(0.52f, 0.52f, 0.08f), new(0.13f, 0.13f, 0.06f), Dyes.Cream)
            );
        KingsMark(b);
        // The stripes are drawn for the front of the head and turned about its centre. Pair puts
        // those at 58 and 120 degrees on both sides, while 180 is the back.
        foreach (float yaw in (ReadOnlySpan<float>)[58, 120, 180])
            b.Pair(_ => b.Posed(Vector3.Zero, new(0, yaw, 0), Stripes));
    }

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        Belly(b, Dyes.Cream);
        // These flat ovals are shifted back by 0.07, so they reach 0.47 behind but 0.33 in front,
        // which keeps the stripes towards the back.
        foreach (float height in (ReadOnlySpan<float>)[0.18f, 0.42f])
            b.Oval(new(0, height, -0.07f), new(0.45f, 0.06f, 0.4f), Dyes.Chestnut);
    }

    protected override void AddHips(MeshBuilder b)
    {
        base.AddHips(b);
        var tail = Bow(new(0, 0, -0.35f), new(0, -0.1f, -1.15f), new(0, 0.8f, -1.1f), 5);
        // Starts at 1 because each piece joins a point to the one before. Odd pieces are dark and
        // slightly thicker, even ones orange.
        for (int i = 1; i < tail.Length; i++)
            b.Capsule(
                tail[i - 1],
                tail[i],
                i % 2 == 0 ? 0.1f : 0.11f,
                i % 2 == 0 ? Dyes.Orange : Dyes.Chestnut,
                5
            );
    }

    /// <summary>The character 王, which every tiger wears on its forehead.</summary>
    static void KingsMark(MeshBuilder b)
    {
        foreach (float y in (ReadOnlySpan<float>)[0.22f, 0.32f, 0.42f])
            b.Marking(new(0, y), new(0.16f, 0.028f), Dyes.Chestnut, layer: 2);
        // The upright reaches from 0.2 to 0.44, so it crosses all three bars at 0.22, 0.32 and
        // 0.42.
        b.Marking(new(0, 0.32f), new(0.03f, 0.12f), Dyes.Chestnut, layer: 2);
    }

    static void Stripes(MeshBuilder b) =>
        b.Marking(new(0, 0.02f), new(0.17f, 0.04f), Dyes.Chestnut)
            .Marking(new(0, -0.14f), new(0.15f, 0.04f), Dyes.Chestnut);
}
