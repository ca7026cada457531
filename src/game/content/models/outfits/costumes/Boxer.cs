/*
 * Dresses a rider as a boxer. The paint overrides supply colours, while the Add overrides put
 * shapes into a MeshBuilder: AddChest draws over the base chest, and AddHand makes no base call,
 * so its red oval and white cuff stand in for the base hand. Equip goes beyond the mesh and hangs
 * live objects on the right hand of the skeleton.
 */
namespace Brindle.Content;

sealed class Boxer() : Costume("outfit-boxer")
{
    protected override Paint Shirt => Dyes.White;
    protected override Paint Sleeves => Dyes.Tan;
    protected override Paint Trousers => Dyes.Blue.Glossy();
    protected override Paint Shins => Dyes.Tan;
    protected override Paint Shoes => Dyes.Red.Glossy();

    public override void Equip(RiderSkeleton skeleton, Animator animator)
    {
        var fist = skeleton.RightHand;
        // The glove has to come first, because ShadowBoxing takes the value that Add returns here.
        var glove = fist.Add(
            new Glove(punchVFX: Effects.Punch(fist), feverVFX: Effects.Fever(fist))
        );
        fist.Add(new ShadowBoxing(animator, glove));
    }

    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.Tan)
            .Ears(Dyes.Tan)
            .Hair(Dyes.Charcoal)
            .Posed(new(0, 0.26f, -0.03f), new(-12, 0, 0), _ => b.Band(0, 0.645f, 0.085f, Dyes.Red))
            .OnFace(0.4f, -0.2f, Plaster);

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        // The belt is 0.03 wider than ChestRadius, so it wraps the base chest instead of sinking
        // into it. The star sits at negative z, on the back.
        b.Cylinder(Axis.Down * 0.02f, Axis.Up * 0.22f, ChestRadius + 0.03f, Dyes.Charcoal, 12)
            .Stud(new(0, 0.12f, 0.42f), new(0.24f, 0.2f, 0.12f), Dyes.Gold.Glossy())
            .StarBadge(new(0, 0.45f, -ChestRadius), 0.18f, Dyes.Red);
    }

    protected override void AddHand(MeshBuilder b) =>
        b.Oval(Vector3.Zero, new(0.28f, 0.31f, 0.28f), Dyes.Red.Glossy(), 9)
            .Cylinder(Axis.Up * 0.22f, Axis.Up * 0.35f, 0.19f, Dyes.White, 8);

    /// <summary>
    /// Pair mirrors the strip, so tilts of 40 and -40 degrees cross at the centre.
    /// </summary>
    static void Plaster(MeshBuilder b) =>
        b.Pair(_ =>
            b.Posed(Vector3.Zero, new(0, 0, 40), _ =>
                b.Box(Vector3.Zero, new(0.22f, 0.07f, 0.03f), Dyes.Cream)
            )
        );
}
