/*
 * Defines the sections made of plain road and lays them by moving the course's cursor with
 * Straight, Bend and Curve. A ramp is TakeOff followed by LayDrop with the same height, and a drop
 * is LayDrop alone. Hills join two bends each, so they end at the height where they began.
 */
namespace Brindle.Content;

/// <summary>Plain road, on which round wheels are best.</summary>
public static class RoadSections
{
    const float HillLength = 26;
    const float RunUpPerRise = 4.5f;
    const float LandingLength = 14;

    /// <summary>
    /// Static initializers run in the order they are written, so the measures must stay above the
    /// kinds that list them, or the kinds would receive nulls.
    /// </summary>
    static readonly Measure Length = new("length", 1, 400);
    static readonly Measure Rise = new("rise", -30, 30);
    static readonly Measure HillCount = new("count", 1, 12);
    static readonly Measure HillHeight = new("height", 0.5f, 5, Default: 2.2f);
    static readonly Measure RampHeight = new("height", 1, 5, Default: 2.5f);
    static readonly Measure DropHeight = new("height", 1, 20);

    public static SectionKind Flat { get; } =
        new("flat", CourseTerrain.Road, [Length], (course, section) =>
            course.Straight(section[Length])
        );

    /// <summary>A climb or a descent that begins and ends level.</summary>
    public static SectionKind Slope { get; } =
        new("slope", CourseTerrain.Road, [Length, Rise], (course, section) =>
            course.Bend(section[Length], section[Rise])
        );

    public static SectionKind Hills { get; } =
        new("hills", CourseTerrain.Road, [HillCount, HillHeight], LayHills);

    /// <summary>A jump that lands on the level it started from.</summary>
    public static SectionKind Ramp { get; } =
        new("ramp", CourseTerrain.Road, [RampHeight], LayRamp);

    public static SectionKind Drop { get; } =
        new("drop", CourseTerrain.Road, [DropHeight], (course, section) =>
            LayDrop(course, section[DropHeight])
        );

    /// <summary>Road that curves upwards to a lip, with arrows in every lane.</summary>
    public static void TakeOff(CourseBuilder course, float height)
    {
        float start = course.X;
        // The curve gives 0 at t = 0 and the full height at t = 1. Its steepness grows from 0.5 /
        // 4.5 to 1.5 / 4.5, about 0.11 to 0.33, and is the same for every height because the
        // length grows with it. A height of 2.5 takes 11.25 of road.
        course.Curve(height * RunUpPerRise, t => height * t * (1 + t) / 2);
        RoadMarkings.Arrows(course, start + 1, course.X - 1);
    }

    static void LayHills(CourseBuilder course, Section section)
    {
        for (int i = 0; i < (int)section[HillCount]; i++)
        {
            course.Bend(HillLength / 2, section[HillHeight]);
            course.Bend(HillLength / 2, -section[HillHeight]);
        }
    }

    static void LayRamp(CourseBuilder course, Section section)
    {
        TakeOff(course, section[RampHeight]);
        LayDrop(course, section[RampHeight]);
    }

    static void LayDrop(CourseBuilder course, float height)
    {
        // Painted on road that is already laid, so it must come before the cliff moves the cursor.
        RoadMarkings.Edge(course, course.X - RoadMarkings.EdgeLength);
        course.Straight(0, -height, Surface.Cliff);
        course.Straight(LandingLength);
    }
}
