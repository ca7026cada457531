/*
 * Builds a boxy robot with a lit face screen, antennae and a wind-up key. Head, chest and foot are
 * drawn from rounded boxes without their base versions, and the colours are reused across parts:
 * Light for the face and chest lamp, Hands for ears and feet, Sleeves for trousers and antennae.
 * AddChest ends with WindUpKey, which draws the key on the back.
 */
namespace Brindle.Content;

sealed class Robot() : Costume("outfit-robot")
{
    static readonly Paint Light = Dyes.Aqua.Glowing();

    /// <summary>
    /// Scales the base value instead of replacing it, so a change to the base size carries over to
    /// this wider head.
    /// </summary>
    public override float HatScale => base.HatScale * 1.12f;

    protected override Paint Shirt => Dyes.Silver.Glossy();
    protected override Paint Sleeves => Dyes.Steel.Glossy();
    protected override Paint Hands => Dyes.Orange.Glossy();
    protected override Paint Trousers => Sleeves;

    /// <summary>
    /// IsFlat goes with the flat screen that AddHead puts where a round face would be.
    /// </summary>
    protected override FaceStyle NewFace() =>
        new()
        {
            Eyes = Light,
            Mouth = Light,
            IsFlat = true,
        };

    /// <summary>
    /// The screen's front lies at z = 0.67 (0.52 + 0.15) and the head's at 0.63, so it stands out
    /// by 0.04. Moving either box changes that margin.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.RoundedBox(Axis.Down * 0.04f, new(1.36f, 1.12f, 1.26f), 0.28f, Shirt, steps: 3)
            .RoundedBox(
                new(0, -0.1f, 0.52f),
                new(1.04f, 0.76f, 0.3f),
                0.13f,
                Dyes.Ink.Glossy(),
                steps: 2
            )
            .Pair(_ =>
                b.Cylinder(new(0.6f, -0.05f, 0), new(0.8f, -0.05f, 0), 0.23f, Hands, 8)
                    .Cylinder(new(0.75f, 0.1f, 0), new(0.88f, 0.7f, 0), 0.03f, Sleeves, 4)
                    .Ball(new(0.88f, 0.72f, 0), 0.1f, Dyes.Red.Glowing(), 6)
            );

    protected override void AddChest(MeshBuilder b)
    {
        b.RoundedBox(Axis.Up * 0.38f, new(0.84f, 0.78f, 0.74f), 0.16f, Shirt, steps: 2)
            .Stud(new(0, 0.42f, 0.37f), new(0.17f, 0.17f, 0.06f), Light);
        WindUpKey(b);
    }

    protected override void AddFoot(MeshBuilder b) =>
        b.RoundedBox(new(0, 0, 0.08f), new(0.38f, 0.28f, 0.56f), 0.08f, Hands);

    static void WindUpKey(MeshBuilder b)
    {
        var brass = Dyes.Gold.Glossy();
        // The shaft starts inside the torso, whose back is at z = -0.37, so no gap shows. Each
        // ring reaches 0.02 past the shaft's axis (0.19 - 0.15 - 0.06), so the two meet there.
        b.Cylinder(new(0, 0.36f, -0.3f), new(0, 0.36f, -0.85f), 0.06f, brass, 6)
            .Posed(new(0, 0.36f, -0.88f), Vector3.Zero, _ =>
                b.Mirrored(Axis.Up, _ =>
                    b.Torus(Axis.Up * 0.19f, Axis.Right, 0.15f, 0.06f, brass, 8, 4)
                )
            );
    }
}
