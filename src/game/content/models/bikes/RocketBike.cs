/*
 * Draws a rocket lying along z from round profiles about the Keel line, and adds vanes, portholes,
 * a saddle and footrests.
 */
namespace Brindle.Content;

sealed class RocketBike() : BikeModel("bike-rocket", Dyes.Red)
{
    static readonly Vector3 Keel = new(0, 0.3f, 0);
    static readonly Vector2[] Fuselage =
    [
        new(0.32f, -1.7f),
        new(0.43f, -1),
        new(0.45f, 0.5f),
        new(0.48f, 1.2f),
    ];
    /// <summary>
    /// Starts at the fuselage's last point, (0.48, 1.2), so that the two meet without a gap; change
    /// both together. Radius 0 closes the tip.
    /// </summary>
    static readonly Vector2[] Nose =
    [
        new(0.48f, 1.2f),
        new(0.42f, 1.6f),
        new(0.26f, 2),
        new(0, 2.35f),
    ];
    /// <summary>
    /// Its front ring, of radius 0.28 at -1.65, is tucked inside the fuselage, whose rear end has
    /// radius 0.32 at -1.7.
    /// </summary>
    static readonly Vector2[] Nozzle = [new(0, -1.9f), new(0.42f, -1.95f), new(0.28f, -1.65f)];
    static readonly Vector2[] Flame =
    [
        new(0, -2.85f),
        new(0.24f, -2.4f),
        new(0.33f, -2.1f),
        new(0.24f, -1.9f),
    ];
    /// <summary>
    /// The two lower corners, 0.35 and 0.28 from the Keel, lie inside the hull, so the vane seems
    /// to grow out of it.
    /// </summary>
    static readonly Vector2[] Vane =
    [
        new(-0.95f, 0.35f),
        new(-1.55f, 1),
        new(-1.95f, 1.08f),
        new(-1.65f, 0.28f),
    ];

    protected override Paint Struts => Dyes.Steel.Glossy();

    protected override void AddBody(MeshBuilder b)
    {
        var fire = Paint.Gradient(Dyes.Orange, Dyes.Lemon).Glowing();
        b.Hull(Keel, Fuselage, Dyes.White.Glossy())
            .Hull(Keel, Nose, Paintwork)
            .Hull(Keel, Nozzle, Dyes.Slate.Glossy(), 10)
            .Hull(Keel, Flame, fire, 8)
            .Pair(Porthole);
        // One vane stands upright, and the other two point 10 degrees below level, one on each
        // side.
        foreach (float roll in (ReadOnlySpan<float>)[0, 100, -100])
            b.Posed(Keel, new(0, 0, roll), _ => b.Fin(Vector3.Zero, Vane, 0.1f, Paintwork));
        Saddle(b, Dyes.Navy);
        Footrests(b, Dyes.Steel);
    }

    /// <summary>
    /// The turn of 90 degrees makes the window look to the right, and the tilt of -15 raises it to
    /// suit its place a little above the hull's middle.
    /// </summary>
    static void Porthole(MeshBuilder b) =>
        b.Posed(Keel + new Vector3(0.42f, 0.12f, 0.72f), new(-15, 90, 0), _ =>
            b.Torus(Vector3.Zero, Axis.Forward, 0.22f, 0.06f, Dyes.Gold.Glossy(), 10, 4)
                .Stud(Vector3.Zero, new(0.21f, 0.21f, 0.09f), Dyes.Sky.Glossy())
        );
}
