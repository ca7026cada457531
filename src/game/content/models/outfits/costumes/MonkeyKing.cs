/*
 * Builds a monkey king with a gold headband, two long plumes, a tail and a staff slung across the
 * back. AddHead passes Plume to Pair, which mirrors it, and AddChest passes Staff to Posed, which
 * tilts it. Chest and hips keep their base shapes and add to them.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class MonkeyKing() : Costume("outfit-monkey")
{
    /// <summary>
    /// Shared by the shirt, the headband and the staff's caps, so that they stay the same gold.
    /// </summary>
    static readonly Paint Gilt = Dyes.Gold.Glossy();

    /// <summary>
    /// The plumes rise from the headband over the top of the head, where a hat would sit.
    /// </summary>
    public override bool SupportsHat => false;

    protected override Paint Shirt => Gilt;
    protected override Paint Sleeves => Dyes.Lemon;
    protected override Paint Hands => Dyes.Leather;
    protected override Paint Trousers => Dyes.Red;
    protected override Paint Shoes => Dyes.Charcoal;

    /// <summary>
    /// The blush patches use layer 2 because they overlap the peach ones around the eyes. The ear's
    /// peach stud is set 0.06 forward of the brown oval, so it shows on the front.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.Leather)
            .Marking(new(0, -0.22f), new(0.36f, 0.25f), Dyes.Peach)
            .Pair(_ =>
                b.Marking(new(0.22f, 0.01f), new(0.27f, 0.26f), Dyes.Peach)
                    .Marking(new(0.26f, 0.02f), new(0.15f, 0.17f), Dyes.Blush, layer: 2)
                    .Oval(new(0.76f, 0, 0), new(0.21f, 0.22f, 0.1f), Dyes.Leather, 7)
                    .Stud(new(0.78f, 0, 0.06f), new(0.13f, 0.14f, 0.06f), Dyes.Peach, 7)
            )
            .Band(0.36f, 0.55f, 0.07f, Gilt)
            .Ball(new(0, 0.43f, 0.57f), 0.12f, Dyes.Red.Glossy(), 6)
            .Pair(Plume);

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        b.Band(0.72f, 0.3f, 0.1f, Dyes.Sky)
            .Band(0.06f, 0.41f, 0.07f, Dyes.Charcoal)
            .Posed(new(0, 0.35f, -0.52f), new(0, 0, 62), Staff);
    }

    protected override void AddHips(MeshBuilder b)
    {
        base.AddHips(b);
        b.Tube(
            Bow(new(0, 0, -0.35f), new(0, -0.1f, -1.5f), new(0, 0.7f, -1.05f), 5),
            0.08f,
            Dyes.Leather,
            5
        );
    }

    /// <summary>
    /// The tube widens from 0.045 to 0.09, so the plume is fuller at its tip than at the headband.
    /// </summary>
    static void Plume(MeshBuilder b) =>
        b.Tube(
            Bow(new(0.1f, 0.45f, 0.5f), new(0.25f, 1.65f, 0.2f), new(0.85f, 1.05f, -0.55f), 5),
            0.045f,
            Paint.Gradient(Dyes.Gold, Dyes.Red),
            4,
            endRadius: 0.09f
        );

    /// <summary>
    /// Drawn upright around its own middle, so the tilt given by AddChest turns it about its
    /// centre. Mirrored copies the cap from 0.8 to 1.1 onto the other end; each cap overlaps the
    /// shaft by 0.1 and sticks out 0.2 beyond it.
    /// </summary>
    static void Staff(MeshBuilder b) =>
        b.Cylinder(Axis.Down * 0.9f, Axis.Up * 0.9f, 0.075f, Dyes.Red.Glossy(), 6)
            .Mirrored(Axis.Up, _ => b.Cylinder(Axis.Up * 0.8f, Axis.Up * 1.1f, 0.105f, Gilt, 6));
}
