/*
 * Builds a child's dinosaur suit out of a face framed by a jaw, a row of back plates and a tail.
 * AddHead, AddChest and AddHips each finish with Plate, so the row runs from the head over the
 * back to the tail in one style. Chest and hips are drawn on top of their base shapes.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

/// <summary>A child in a dinosaur suit, looking out from between its jaws.</summary>
sealed class Dinosaur() : Costume("outfit-dino")
{
    public override bool SupportsHat => false;

    protected override Paint Shirt => Dyes.Green;
    protected override Paint Shoes => Dyes.Lime;
    protected override Paint Hands => Dyes.Lime;

    protected override void AddHead(MeshBuilder b)
    {
        b.Head(Dyes.Green).Marking(new(0, -0.08f), new(0.53f, 0.42f), Dyes.Peach).Cheeks();
        UpperJaw(b);
        // Each pitch turns the same plate about the centre of the head in steps of 37 degrees, so
        // the last lies almost a quarter turn from the top.
        foreach (float pitch in (ReadOnlySpan<float>)[-15, -52, -89])
            b.Posed(Vector3.Zero, new(pitch, 0, 0), _ => Plate(b, Axis.Up * 0.58f, Axis.Up));
    }

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        Belly(b, Dyes.Lemon);
        Plate(b, new(0, 0.42f, -0.38f), new(0, 0.3f, -1));
    }

    protected override void AddHips(MeshBuilder b)
    {
        base.AddHips(b);
        var tail = Bow(new(0, 0.05f, -0.25f), new(0, -0.1f, -1), new(0, 0.45f, -1.45f));
        b.Tube(tail, 0.31f, Shirt, 7, endRadius: 0.06f);
        // The plates are rooted on points of the tail's own curve, so they follow if the curve is
        // changed. The lift drops from 0.18 to 0.08 because the tube thins towards its tip.
        Plate(b, tail[1] + Axis.Up * 0.18f, new(0, 1, -0.2f));
        Plate(b, tail[2] + Axis.Up * 0.08f, Axis.Up);
    }

    static void UpperJaw(MeshBuilder b)
    {
        // The pupil's centre is about 0.116 from that of the white, and its radius is 0.08, so it
        // pokes about 0.036 out of the 0.16 ball. The teeth are cones pointing down.
        b.Oval(new(0, 0.46f, 0.4f), new(0.5f, 0.22f, 0.42f), Dyes.Green, 10)
            .Pair(_ =>
                b.Ball(new(0.28f, 0.68f, 0.24f), 0.16f, Dyes.White, 7)
                    .Ball(new(0.3f, 0.71f, 0.35f), 0.08f, Dyes.Ink, 5)
                    .Cone(new(0.12f, 0.42f, 0.73f), new(0.12f, 0.22f, 0.75f), 0.08f, Dyes.White, 4)
                    .Cone(new(0.33f, 0.42f, 0.63f), new(0.34f, 0.22f, 0.65f), 0.08f, Dyes.White, 4)
            );
    }

    /// <summary>
    /// The length of outward sets the height: a length of 1 gives a plate 0.4 tall. Squashing x to
    /// 0.55 makes the round cone a thin plate.
    /// </summary>
    static void Plate(MeshBuilder b, Vector3 root, Vector3 outward) =>
        b.Squashed(root, new(0.55f, 1, 1), _ =>
            b.Cone(Vector3.Zero, outward * 0.4f, 0.21f, Dyes.Orange, 6)
        );
}
