/*
 * Draws the unicorn as a capsule body with a cone for its neck, which runs from Withers to Poll.
 * Both the head and the mane hang on those two points, so moving either one reshapes them
 * together. Mane and Tail work in the bike's space, but Head is passed to Posed and works relative
 * to Poll.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class UnicornBike() : BikeModel("bike-unicorn", Dyes.White)
{
    static readonly Vector3 Withers = new(0, 0.45f, 0.95f);
    static readonly Vector3 Poll = new(0, 1.55f, 1.5f);

    protected override Paint Struts => Dyes.Pink.Glossy();

    protected override void AddBody(MeshBuilder b)
    {
        b.Capsule(new(0, 0.3f, -1.25f), new(0, 0.3f, 0.8f), 0.42f, Paintwork, 10)
            .Cone(Withers, Poll, 0.38f, Paintwork, 8, tipRadius: 0.27f)
            .Posed(Poll, new(18, 0, 0), Head);
        Mane(b);
        Tail(b);
        Saddle(b, Dyes.Rose);
    }

    static void Mane(MeshBuilder b)
    {
        // The balls follow the neck downwards from Poll at 0, 0.22, 0.44 and 0.66 of its length,
        // shifted up and back to sit behind it. Dyes.Rainbow needs at least four colours.
        for (int i = 0; i < 4; i++)
            b.Ball(
                Vector3.Lerp(Poll, Withers, i * 0.22f) + new Vector3(0, 0.26f, -0.24f),
                0.2f,
                Dyes.Rainbow[i],
                6
            );
    }

    static void Tail(MeshBuilder b)
    {
        Color[] strands = [Dyes.Rose, Dyes.Lemon, Dyes.Sky];
        for (int i = 0; i < strands.Length; i++)
        {
            // Each strand starts 0.1 lower than the last and also ends lower, so the colours fan
            // out: the ends are at y 0.85, 0.53 and 0.21.
            var root = new Vector3(0, 0.6f - i * 0.1f, -1.55f);
            var sweep = Bow(
                root,
                new(0, 1.6f - i * 0.45f, -2.1f),
                new(0, 0.85f - i * 0.32f, -2.55f + i * 0.12f),
                3
            );
            b.Tube(sweep, 0.18f, strands[i], 5, endRadius: 0.08f);
        }
    }

    /// <summary>
    /// Coordinates are relative to Poll, so y 0.05 here is just above the top of the neck.
    /// </summary>
    void Head(MeshBuilder b) =>
        b.Oval(new(0, 0.05f, 0.12f), new(0.36f, 0.38f, 0.48f), Paintwork, 9)
            .Oval(new(0, -0.03f, 0.55f), new(0.28f, 0.26f, 0.28f), Dyes.Pink, 7)
            .Cone(new(0, 0.35f, 0.22f), new(0, 1.15f, 0.3f), 0.13f, Dyes.Gold.Glossy(), 6)
            .Pair(_ =>
                b.Ball(new(0.32f, 0.14f, 0.24f), 0.08f, Dyes.Ink, 5)
                    .Cone(new(0.2f, 0.3f, -0.05f), new(0.32f, 0.68f, -0.18f), 0.12f, Paintwork, 5)
            );
}
