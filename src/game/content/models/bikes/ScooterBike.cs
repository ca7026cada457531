/*
 * Draws a scooter through the hooks of BikeModel: AddBody lays a flat floor, then calls Cowl for
 * the rear and LegShield for the front, and AddHandlebars adds a lamp.
 */
namespace Brindle.Content;

sealed class ScooterBike() : BikeModel("bike-scooter", Dyes.Red)
{
    protected override Paint Struts => Dyes.Cream.Glossy();

    protected override void AddBody(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.1f, 0), new(1.1f, 0.22f, 1.4f), 0.09f, Dyes.Cream);
        Cowl(b);
        LegShield(b);
        Saddle(b, Dyes.Cream);
    }

    protected override void AddHandlebars(MeshBuilder b)
    {
        // Without the base call the bike would have a lamp but no handlebars.
        base.AddHandlebars(b);
        Headlamp(b, new(0, 1.35f, 0.9f), 0.26f);
    }

    void Cowl(MeshBuilder b) =>
        b.Oval(new(0, 0.22f, -1.15f), new(0.56f, 0.5f, 0.92f), Paintwork, 12)
            .Ball(new(0, 0.36f, -2.02f), 0.14f, Dyes.Gold.Glowing(), 6)
            .RoundedBox(
                new(0, 0.88f, -1.55f),
                new(0.66f, 0.48f, 0.58f),
                0.16f,
                Dyes.Cream.Glossy(),
                steps: 2
            );

    /// <summary>
    /// The shield is drawn about its own origin and then posed, so the 12 degree lean turns it
    /// about its middle.
    /// </summary>
    void LegShield(MeshBuilder b) =>
        b.Posed(new(0, 0.52f, 0.82f), new(12, 0, 0), _ =>
                b.Oval(Vector3.Zero, new(0.6f, 0.72f, 0.24f), Paintwork, 10)
            )
            .Dome(new(0, 0.02f, 1.42f), new(0.38f, 0.42f, 0.62f), Paintwork);
}
