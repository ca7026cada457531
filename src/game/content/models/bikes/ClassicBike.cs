/*
 * Draws a plain tubular frame with a saddle, footrests, a headlamp and a pennant on its tail.
 */
namespace Brindle.Content;

sealed class ClassicBike() : BikeModel("bike-classic", Dyes.Blue)
{
    static readonly Vector3 SeatPost = BikeFit.Seat - Axis.Up * 0.22f;
    static readonly Vector3 Tail = new(0, 0.32f, -1.45f);

    protected override void AddBody(MeshBuilder b)
    {
        // Six joints in one stroke make two triangles. They share the beam from the pivot to the
        // seat post, which is drawn once.
        Tubing(
            b,
            SeatPost,
            BikeFit.Handlebars,
            BikeFit.RearShockPivot,
            SeatPost,
            Tail,
            BikeFit.RearShockPivot
        );
        Saddle(b, Dyes.Navy);
        Footrests(b, Dyes.Navy);
        Headlamp(b, BikeFit.Handlebars + new Vector3(0, 0.15f, 0.22f), 0.22f);
        Pennant(b);
    }

    static void Pennant(MeshBuilder b)
    {
        // The mast leans back, and the pennant's lowest corner, 0.1 forward and 0.45 down, lies on
        // it: 0.45 x 0.3 / 1.35 = 0.1.
        var top = Tail + new Vector3(0, 1.35f, -0.3f);
        b.Cylinder(Tail, top, 0.035f, Dyes.White, 5)
            .Fin(top, [new(0, 0), new(-0.62f, -0.28f), new(0.1f, -0.45f)], 0.04f, Dyes.Gold);
    }
}
