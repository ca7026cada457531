namespace Brindle.Content;

/// <summary>Paint on road that is already laid.</summary>
public static class RoadMarkings
{
    public const float EdgeLength = 1;

    /// <summary>Enough to stay clear of the paving, and of its centre line, far from the camera.</summary>
    public const float Lift = 0.04f;

    const float ArrowSpacing = 2;

    /// <summary>A patch that follows the road. Its far side lies <paramref name="skew"/> further on.</summary>
    public static void Patch(
        CourseBuilder course,
        float from,
        float to,
        float near,
        float far,
        Color color,
        float skew = 0
    ) =>
        course.Paving.Grid(
            1,
            1,
            (end, side) =>
                (
                    course.OnRoad(
                        (end == 0 ? from : to) + side * skew,
                        side == 0 ? near : far,
                        Lift
                    ),
                    Axis.Up
                ),
            color
        );

    /// <summary>A level band across the road.</summary>
    public static void Bar(
        MeshBuilder mesh,
        Vector2 start,
        float length,
        float halfWidth,
        Color color
    ) =>
        Rectangle(
            mesh,
            new(start.X, -halfWidth),
            new(start.X + length, halfWidth),
            start.Y + Lift,
            color
        );

    /// <summary>A level rectangle between two corners in x and z.</summary>
    public static void Rectangle(
        MeshBuilder mesh,
        Vector2 min,
        Vector2 max,
        float y,
        Paint paint
    ) =>
        mesh.Face(
            [
                new(min.X, y, min.Y),
                new(max.X, y, min.Y),
                new(max.X, y, max.Y),
                new(min.X, y, max.Y),
            ],
            Axis.Up,
            paint
        );

    public static void Arrows(CourseBuilder course, float from, float to)
    {
        for (float x = from; x + ArrowSpacing < to; x += ArrowSpacing)
            foreach (float lane in course.Lanes)
            foreach (float wing in (ReadOnlySpan<float>)[-1.3f, 1.3f])
                Patch(
                    course,
                    x + 1,
                    x + 1.9f,
                    lane,
                    lane + wing,
                    course.Theme.Palette.Arrow,
                    skew: -1
                );
    }

    /// <summary>Warning stripes where the road breaks off or begins again.</summary>
    public static void Edge(CourseBuilder course, float from)
    {
        const int Stripes = 9;
        float width = 2 * course.HalfWidth / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            float near = i * width - course.HalfWidth;
            Patch(course, from, from + EdgeLength, near, near + width, CourseColors.Hazard(i));
        }
    }
}
