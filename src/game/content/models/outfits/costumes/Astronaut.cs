/*
 * Dresses the rider in a white suit with a helmet, a chest panel and two thrusters. It sets three
 * paints and lets the rest follow Shirt, so the sleeves and legs are white while the hands and
 * shoes are orange.
 */
namespace Brindle.Content;

sealed class Astronaut() : Costume("outfit-astronaut")
{
    /// <summary>
    /// Has to clear the head, whose largest radius is 0.68.
    /// </summary>
    const float HelmetRadius = 0.82f;

    public override bool SupportsHat => false;

    protected override Paint Shirt => Dyes.White.Glossy(0.4f);
    protected override Paint Hands => Dyes.Orange;
    protected override Paint Shoes => Dyes.Orange;

    /// <summary>
    /// The dome is tipped to point backwards and reaches 128 degrees round, which leaves the face
    /// open. Its edge is at about z 0.50 with radius 0.65, and the blue ring at z 0.48 covers it.
    /// The aerial is outside Pair, so there is only one.
    /// </summary>
    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.Peach)
            .Cheeks()
            .Lock(-0.14f, 0.38f, -40, Dyes.Orange)
            .Lock(0.14f, 0.38f, 40, Dyes.Orange)
            .Posed(Vector3.Zero, new(-90, 0, 0), _ =>
                b.Dome(Vector3.Zero, new(HelmetRadius), Dyes.White.Glossy(), 14, reach: 128)
            )
            .Torus(Axis.Forward * 0.48f, Axis.Forward, 0.61f, 0.1f, Dyes.Blue.Glossy(), 14, 5)
            .Pair(_ =>
                b.Cylinder(
                    new(0.75f, 0, -0.05f),
                    new(0.92f, 0, -0.05f),
                    0.22f,
                    Dyes.Orange.Glossy(),
                    8
                )
            )
            .Cylinder(new(0.86f, 0.1f, -0.05f), new(0.86f, 0.85f, -0.05f), 0.03f, Dyes.Steel, 4)
            .StarBadge(new(0.86f, 0.92f, -0.05f), 0.18f, Dyes.Lemon.Glowing());

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        // The panel's front is at z 0.4 + 0.08 = 0.48, so the two lights are centred on its
        // surface.
        b.RoundedBox(new(0, 0.28f, 0.4f), new(0.46f, 0.3f, 0.16f), 0.05f, Dyes.Blue)
            .Stud(new(-0.1f, 0.28f, 0.48f), new(0.06f), Dyes.Red.Glowing(), 6)
            .Stud(new(0.1f, 0.28f, 0.48f), new(0.06f), Dyes.Lemon.Glowing(), 6)
            .Pair(Thruster);
    }

    /// <summary>
    /// Draws one side only, for Pair to mirror. The flame starts at y 0.05, inside the tank, whose
    /// rounded end reaches down to -0.01.
    /// </summary>
    static void Thruster(MeshBuilder b) =>
        b.Capsule(new(0.21f, 0.2f, -0.58f), new(0.21f, 0.52f, -0.58f), 0.21f, Dyes.Orange.Glossy())
            .Cone(
                new(0.21f, 0.05f, -0.62f),
                new(0.21f, -0.35f, -0.8f),
                0.14f,
                Dyes.Aqua.Glowing(),
                6
            );
}
