/*
 * Draws the start and finish gates, the chequered line, and the poles and bunting that FinishPlaza
 * reuses. The methods add geometry to the builder they are given and keep nothing between calls.
 * Start and Finish expect the caller to have moved that builder to the gate, whereas Chequers
 * takes the line's position itself. Both chequered patterns fit a whole number of squares between
 * the road's edges by adjusting the size of the square.
 */
namespace Brindle.Content;

/// <summary>The gates at both ends of a race. Each stands across the road at the builder's origin.</summary>
public static class Gates
{
    const float Height = 7.2f;
    const float Square = 0.66f;

    public static void Start(MeshBuilder mesh, float halfWidth, Color color)
    {
        mesh.Mirrored(Axis.Forward, side =>
            Pole(side, Axis.Forward * halfWidth, Height, 0.18f, color)
        );
        Bunting(mesh, new(0, Height - 0.2f, -halfWidth), new(0, Height - 0.2f, halfWidth));
    }

    public static void Finish(MeshBuilder mesh, float halfWidth)
    {
        const int Rows = 2;
        const float Top = Height + 1.8f;
        mesh.Mirrored(Axis.Forward, side =>
            Pole(side, Axis.Forward * halfWidth, Top + 0.3f, 0.3f, CourseColors.Coral)
        );

        // A half width of 4 gives 8 / 0.9 = 8.9, so 9 columns of 0.89. The width must be enough to
        // round to at least one column, since the next line divides by the count.
        int columns = (int)MathF.Round(2 * halfWidth / 0.9f);
        float size = 2 * halfWidth / columns;
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < columns; column++)
            mesh.Box(
                new(0, Top - (row + 0.5f) * size, (column + 0.5f) * size - halfWidth),
                new(0.2f, size, size),
                Chequer(row + column)
            );
        // The rails cover the board's top and bottom edges, so they follow the size of the
        // squares.
        foreach (float y in (ReadOnlySpan<float>)[Top, Top - Rows * size])
            mesh.Cylinder(
                new(0, y, -halfWidth),
                new(0, y, halfWidth),
                0.18f,
                CourseColors.Gold.Glossy(),
                6
            );

        using (mesh.At(new Vector3(0, Top + 0.9f, 0), new(0, 90, 0)))
            mesh.Extrude(
                default,
                Polygon.Star(1.4f, 0.68f),
                0.45f,
                CourseColors.Gold.Glossy().Glowing(0.5f)
            );
    }

    /// <summary>The chequered line on the road.</summary>
    public static void Chequers(MeshBuilder mesh, Vector2 centre, float halfWidth)
    {
        int columns = (int)MathF.Round(2 * halfWidth / Square);
        var size = new Vector2(2 * halfWidth / columns);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < columns; column++)
        {
            // The three rows run from 1.5 squares before the centre to 1.5 after it. The corner's
            // second coordinate is z, while the centre's is the road's height and goes into the
            // rectangle's height below.
            var corner = new Vector2(centre.X, -halfWidth) + new Vector2(row - 1.5f, column) * size;
            RoadMarkings.Rectangle(
                mesh,
                corner,
                corner + size,
                centre.Y + RoadMarkings.Lift,
                Chequer(row + column)
            );
        }
    }

    /// <summary>A striped pole with a golden ball on top.</summary>
    public static void Pole(MeshBuilder mesh, Vector3 foot, float height, float radius, Color color)
    {
        // The count is cut down to a whole number and the stripes are stretched to fill the pole:
        // 5.5 / 0.8 gives 6 stripes of 0.92. A height below 0.8 would leave no stripes.
        int stripes = (int)(height / 0.8f);
        float stripe = height / stripes;
        for (int i = 0; i < stripes; i++)
            mesh.Lathe(
                foot,
                [new(radius, i * stripe), new(radius, (i + 1) * stripe)],
                (i % 2 == 0 ? color : Color.White).Glossy(0.4f),
                8
            );
        mesh.Ball(foot + Axis.Up * (height + radius), radius + 0.2f, CourseColors.Gold.Glossy());
        mesh.RoundedBox(foot + Axis.Up * 0.15f, new(2 * radius + 0.5f), 0.15f, color.Glossy(0.4f));
    }

    /// <summary>A sagging rope of pennants.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Nine pennants fit the plaza's spans of 8.33. They are centred at 0.1 to 0.9 of the rope,
        // because the divisor is one more than the count, and each fills 0.84 of its share.
        int pennants = (int)(Vector3.Distance(from, to) / 0.85f);
        mesh.Tube([.. Enumerable.Range(0, 9).Select(i => Rope(i / 8f))], 0.04f, Color.White, 4);
        for (int i = 0; i < pennants; i++)
        {
            var (left, right) = (
                Rope((i + 0.58f) / (pennants + 1)),
                Rope((i + 1.42f) / (pennants + 1))
            );
            var tip = (left + right) / 2 + Axis.Down * 0.85f;
            var paint = CourseColors.Bunting[i % CourseColors.Bunting.Length].Glowing(0.5f);
            // The second triangle has the opposite winding, so the pennant shows from behind too.
            mesh.Triangle(left, right, tip, paint).Triangle(right, left, tip, paint);
        }

        // The sine is 0 at both ends, which keeps the rope tied to its poles, and 1 halfway, where
        // it sags by 0.6.
        Vector3 Rope(float t) =>
            Vector3.Lerp(from, to, t) + Axis.Down * (0.6f * MathF.Sin(t * MathF.PI));
    }

    static Paint Chequer(int square) =>
        square % 2 == 0 ? Color.White.Glowing(0.3f) : CourseColors.Navy;
}
