/*
 * Draws a bike with a flame-painted tank, a backrest, a headlamp and two burning exhausts, all in
 * the body's mesh, so they stay put when the fork moves.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class ChopperBike() : BikeModel("bike-chopper", Dyes.Charcoal)
{
    /// <summary>
    /// Points are (z, y) from the tank's centre: a blunt front at 0.4 and three tongues trailing
    /// back, the longest to -0.55. They stay within the tank's half length of 0.62.
    /// </summary>
    static readonly Vector2[] FlameOutline =
    [
        new(0.4f, 0),
        new(0.2f, 0.17f),
        new(-0.35f, 0.22f),
        new(-0.08f, 0.07f),
        new(-0.55f, 0),
        new(-0.08f, -0.07f),
        new(-0.3f, -0.2f),
        new(0.2f, -0.16f),
    ];

    /// <summary>
    /// The inherited methods read this for the fork and swing arm, which turn silver while the
    /// frame stays dark.
    /// </summary>
    protected override Paint Struts => Chrome;

    protected override void AddBody(MeshBuilder b)
    {
        Tubing(b, BikeFit.Handlebars, new(0, -0.15f, 0.5f), BikeFit.RearShockPivot);
        Tank(b);
        b.RoundedBox(new(0, 0.1f, -0.05f), new(0.5f, 0.55f, 0.9f), 0.1f, Dyes.Steel.Glossy())
            .Oval(new(0, 0.3f, -1.25f), new(0.36f, 0.32f, 0.8f), Paintwork, 10)
            .Posed(new(0, 1.05f, -1.2f), new(-18, 0, 0), _ =>
                b.RoundedBox(Vector3.Zero, new(0.5f, 1, 0.16f), 0.08f, Dyes.Wine)
            )
            .Pair(Exhaust);
        Saddle(b, Dyes.Wine);
        Footrests(b, Dyes.Silver);
        Headlamp(b, new(0, 0.95f, 1.25f), 0.28f);
    }

    /// <summary>
    /// Draws the right-hand pipe, which Pair mirrors. It widens from 0.09 to 0.16 at the mouth, and
    /// the flame starts a little above and behind that at 0.19 and narrows to 0.02.
    /// </summary>
    static void Exhaust(MeshBuilder b)
    {
        var mouth = new Vector3(0.48f, 0.85f, -1.85f);
        b.Tube(
                Bow(new(0.25f, -0.05f, -0.3f), new(0.5f, -0.1f, -1.3f), mouth, 3),
                0.09f,
                Chrome,
                endRadius: 0.16f
            )
            .Tube(
                [mouth + new Vector3(0, 0.2f, -0.12f), mouth + new Vector3(0, 0.7f, -0.45f)],
                0.19f,
                Paint.Gradient(Dyes.Lemon, Dyes.Red).Glowing(),
                endRadius: 0.02f
            );
    }

    void Tank(MeshBuilder b)
    {
        // The flame plate is 0.67 thick and the tank 2 x 0.33 = 0.66 wide, so the flames just show
        // on both sides.
        var centre = new Vector3(0, 0.72f, 0.42f);
        b.Oval(centre, new(0.33f, 0.33f, 0.62f), Paintwork, 10)
            .Fin(centre, FlameOutline, 0.67f, Paint.Gradient(Dyes.Red, Dyes.Gold).Glowing(0.6f));
    }
}
