/*
 * Lay puts down a straight road with the lava surface, covers it with a slightly wider sheet of
 * liquid, and dresses the edges with rocks, drips and two basalt bars. The start is noted before
 * the road moves the cursor, so that the later steps can work between it and course.X.
 */
namespace Brindle.Content;

/// <summary>Molten road, which bounces a bike and eats its wheels.</summary>
public static class LavaSection
{
    const float Film = 0.06f;
    const float Overflow = 0.14f;
    const float SpillDepth = 0.9f;

    static readonly Measure Length = new("length", 4, 120);

    public static SectionKind Kind { get; } = new("lava", CourseTerrain.Lava, [Length], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        float start = course.X;
        float length = section[Length];
        // The liquid runs 0.14 past the road on both sides, and the rocks stand along that rim.
        float edge = course.HalfWidth + Overflow;
        course.Straight(length, 0, Surface.Lava);
        course
            .Place("Lava", new(start + length / 2, course.Y + Film, 0))
            .Add(Liquids.Lava(new(length, SpillDepth, 2 * edge)));

        foreach (float x in course.Scatter(start, course.X, 1.2f, 2.2f))
            Rock(course, new(x, course.Y, edge), course.Random.Range(0.7f, 1.5f));
        foreach (float x in course.Scatter(start, course.X, 2.5f, 5))
            Rock(course, new(x, course.Y - 0.1f, -edge), course.Random.Range(0.45f, 0.7f));
        // Drips begin 0.7 below the road and 0.1 inside the rim, so the spill, 0.9 deep, overlaps
        // their tops.
        foreach (float x in course.Scatter(start + 0.5f, course.X - 0.5f, 1, 2.4f))
            Drips.Hang(
                course,
                new(x, course.Y - SpillDepth + 0.2f, -edge + 0.1f),
                CourseColors.Lava.Glowing()
            );
        // Each bar is 0.7 long: one ends where the lava begins, and the other starts where it
        // stops.
        foreach (float shore in (ReadOnlySpan<float>)[start - 0.7f, course.X])
            RoadMarkings.Bar(
                course.Paving,
                new(shore, course.Y),
                0.7f,
                course.HalfWidth,
                CourseColors.Basalt
            );
    }

    static void Rock(CourseBuilder course, Vector3 foot, float size)
    {
        // The colour is pure lava at a Y of 0 and reaches pure basalt at 0.25.
        var paint = Paint.ByPosition(point =>
            Color.Lerp(CourseColors.Lava, CourseColors.Basalt, point.Y * 4)
        );
        using (course.Decor.At(foot, new(0, course.Random.Range(0, 360), 0), size))
            course.Decor.Lathe(
                default,
                [new(0.8f, -0.1f), new(0.85f, 0.3f), new(0.45f, 1.1f), new(0, 1.25f)],
                paint,
                5,
                faceted: true
            );
    }
}
