/*
 * Lay bends one stretch of ice, then scatters decor along it: crystals on the +Z edge, icicles
 * below the -Z edge and glints on the surface. Crystals and icicles find their height with OnRoad,
 * once the road is laid, because it may climb or fall. Sizes and leans are drawn from the course's
 * random numbers.
 */
namespace Brindle.Content;

/// <summary>Slippery road that spikes bite into, between crystals and icicles.</summary>
public static class IceSection
{
    static readonly Measure Length = new("length", 6, 200);
    static readonly Measure Rise = new("rise", -15, 15, Default: 0);

    public static SectionKind Kind { get; } = new("ice", CourseTerrain.Ice, [Length, Rise], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        float start = course.X;
        course.Bend(section[Length], section[Rise], Surface.Ice);

        foreach (float x in course.Scatter(start + 0.5f, course.X - 0.5f, 2.6f, 4.6f))
            Crystals(course, course.OnRoad(x, course.HalfWidth));
        foreach (float x in course.Scatter(start + 0.3f, course.X - 0.3f, 0.5f, 0.95f))
            Icicle(course, course.OnRoad(x, -course.HalfWidth - 0.1f, lift: -0.15f));
        // Stops 3 short of the end, which leaves room for the width and skew of the last glint.
        foreach (float x in course.Scatter(start + 0.5f, course.X - 3, 0.6f, 1.5f))
            Glint(course, x);
    }

    static void Crystals(CourseBuilder course, Vector3 foot)
    {
        var paint = Paint.Gradient(Color.Hex(0x58C4FF), Color.Hex(0xF0FDFF)).Glossy();
        for (int i = -1; i <= 1; i++)
        {
            // The middle crystal is doubled, so it stands 2 to 3 high between neighbours of 1 to
            // 1.5.
            float height = course.Random.Range(1, 1.5f) * (i == 0 ? 2 : 1);
            // The outer two tilt 24 degrees in opposite ways, and the middle one leans only about
            // X.
            var lean = new Vector3(course.Random.Range(-8, 14), 0, -24 * i);
            using (course.Decor.At(foot + Axis.Right * (0.45f * i), lean))
                course.Decor.Lathe(
                    default,
                    [new(0.26f, 0), new(0.42f, height * 0.72f), new(0, height)],
                    paint,
                    5,
                    faceted: true
                );
        }
    }

    static void Icicle(CourseBuilder course, Vector3 root)
    {
        float length = course.Random.Range(1, 2.2f);
        course.Decor.Lathe(
            root,
            [new(0, -length), new(0.3f, 0)],
            Paint.Gradient(Color.Hex(0xA8E8FF), Color.White).Glossy(),
            5
        );
    }

    static void Glint(CourseBuilder course, float x)
    {
        // A glint is at most 1.5 deep, so from the highest start, HalfWidth - 2, it ends 0.5
        // inside the edge; the lowest start leaves the same 0.5 on the other side.
        float near = course.Random.Range(0.5f - course.HalfWidth, course.HalfWidth - 2);
        float width = course.Random.Range(0.15f, 0.5f);
        RoadMarkings.Patch(
            course,
            x,
            x + width,
            near,
            near + course.Random.Range(0.8f, 1.5f),
            Color.White,
            skew: 1.4f
        );
    }
}
