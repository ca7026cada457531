/*
 * Lay builds a take-off, skips the gap with a drop, lays the landing, and then digs the pit
 * between the two edges. Pit is public because the bridge and the drone section's chasm use it
 * too; it makes the walls, the FailSurface and the theme's bed from the two edges it is given.
 */
namespace Brindle.Content;

/// <summary>A jump over nothing. A bike that comes too slowly falls in and crashes.</summary>
public static class GapSection
{
    const float LipHeight = 2;
    const float LandingDrop = 3.5f;
    const float LandingLength = 14;
    const float PitDepth = 7.5f;
    const float PitWallThickness = 2;

    // Longer than any bike, so that none can hang across it.
    static readonly Measure Width = new("width", 6, 14, Default: 6.5f);

    public static SectionKind Kind { get; } = new("gap", CourseTerrain.Gap, [Width], Lay);

    /// <summary>Walls and a bed under a stretch without road. Whoever lands there crashes.</summary>
    public static void Pit(CourseBuilder course, Vector2 lip, Vector2 landing)
    {
        // Measured from the lower edge: a lip at 2 and a landing at -1.5 put the bed at -9.
        float bed = MathF.Min(lip.Y, landing.Y) - PitDepth;
        // Both walls grow away from the gap, so its full width stays open, and both stop short of
        // the road above them.
        course.Solid("Pit wall", new(lip.X - PitWallThickness, bed), lip with { Y = lip.Y - 1 });
        course.Solid(
            "Pit wall",
            landing with
            {
                Y = bed,
            },
            new(landing.X + PitWallThickness, landing.Y - 0.2f)
        );
        course.KeepInSight(bed);
        FailSurface.Add(course, lip.X, landing.X, bed);
        course.Theme.PitBed(
            course.Decor,
            centre: new((lip.X + landing.X) / 2, bed, 0),
            size: new(landing.X - lip.X, 2 * course.HalfWidth)
        );
    }

    static void WarningPosts(CourseBuilder course) =>
        course.Decor.Mirrored(Axis.Forward, side =>
            Gates.Pole(
                side,
                course.OnRoad(course.X - 0.5f, course.HalfWidth),
                3.2f,
                0.2f,
                CourseColors.DeepGold
            )
        );

    static void Lay(CourseBuilder course, Section section)
    {
        RoadSections.TakeOff(course, LipHeight);
        RoadMarkings.Edge(course, course.X - RoadMarkings.EdgeLength);
        var lip = course.Cursor;
        // Reads the cursor, so it has to run before the skip, while that is still at the lip.
        WarningPosts(course);
        course.Skip(section[Width], -LandingDrop);
        var landing = course.Cursor;
        course.Straight(LandingLength);
        RoadMarkings.Edge(course, landing.X);
        Pit(course, lip, landing);
    }
}
