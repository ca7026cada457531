/*
 * Draws a low, curved frame with a flower basket at each end, the rear one as part of the body and
 * the front one as part of the handlebars.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

sealed class BasketBike() : BikeModel("bike-basket", Dyes.Mint)
{
    static readonly Vector3 Rack = new(0, 0.38f, -1.55f);

    protected override void AddBody(MeshBuilder b)
    {
        // Bow leans towards its middle point without reaching it: halfway along, the beam is at
        // height 0.11, not -0.15.
        b.Tube(
            Bow(BikeFit.Handlebars, new(0, -0.15f, 0.6f), BikeFit.RearShockPivot),
            0.14f,
            Paintwork
        );
        Tubing(b, BikeFit.Seat - Axis.Up * 0.2f, BikeFit.RearShockPivot, Rack);
        Saddle(b, Dyes.Leather);
        Footrests(b, Dyes.Cream);
        Basket(b, Rack, Dyes.Rose, Dyes.White, Dyes.Pink);
    }

    protected override void AddHandlebars(MeshBuilder b)
    {
        // The base draws the bars themselves. The basket is added here and not in AddBody so that
        // it moves with them.
        base.AddHandlebars(b);
        Basket(
            b,
            BikeFit.Handlebars + new Vector3(0, -0.1f, 0.55f),
            Dyes.Violet,
            Dyes.Pink,
            Dyes.White
        );
    }

    /// <summary>
    /// Draws one flower for each colour, spaced evenly about the basket: three stand 120 degrees
    /// apart and two 180. The tilt of -45 degrees makes them look up and outwards.
    /// </summary>
    static void Basket(MeshBuilder b, Vector3 foot, params Color[] flowers)
    {
        using var _ = b.At(foot);
        b.Cone(
                Vector3.Zero,
                Axis.Up * 0.5f,
                0.34f,
                Paint.Gradient(Dyes.Leather, Dyes.Straw),
                10,
                tipRadius: 0.48f
            )
            .Dome(Axis.Up * 0.5f, new(0.45f, 0.3f, 0.45f), Dyes.Green, 8)
            .Around(flowers.Length, i =>
                b.Posed(new(0, 0.8f, 0.27f), new(-45, 0, 0), _ =>
                    b.Flower(Vector3.Zero, 0.28f, flowers[i])
                )
            );
    }
}
