/*
 * Lays sticky walls and S-shaped ceilings out of straights and arcs, then decorates them. Both
 * layouts note the tile count before they start and pass it to Ooze at the end, which adds bubbles
 * and drips to the sticky tiles laid since. Changes to the order of the pieces move all that
 * follows, as each starts at the cursor.
 */
namespace Brindle.Content;

/// <summary>Goo that holds a bike's wheels on walls and ceilings.</summary>
public static class StickySections
{
    const float Approach = 5;
    const float WallRadius = 4.5f;

    // Leaves room for a rider and a hat between the road and the ceiling.
    const float LoopRadius = 5;
    const float NoseRadius = 4.5f;
    const float MedallionSpacing = 6;

    /// <summary>
    /// The minimum of 10 leaves at least 1 of upright wall between the two arcs.
    /// </summary>
    static readonly Measure Height = new("height", 2 * WallRadius + 1, 40);
    static readonly Measure Length = new("length", 2, 30, Default: 8);

    public static SectionKind Wall { get; } = new("wall", CourseTerrain.Sticky, [Height], LayWall);

    /// <summary>
    /// An S: up a wall, back along a ceiling, and round its nose onto the top. For levels with a
    /// rival: a single rider's lane lies so far in that the nose hides the bike for a moment.
    /// </summary>
    public static SectionKind Ceiling { get; } =
        new("ceiling", CourseTerrain.Sticky, [Length], LayCeiling);

    static void LayWall(CourseBuilder course, Section section)
    {
        int firstTile = course.Tiles.Count;
        course.Straight(Approach, 0, Surface.Sticky);
        course.Arc(WallRadius, 0, 90, Surface.Sticky);
        // The arcs rise 4.5 each, so a height of 20 leaves 11 here.
        course.Straight(0, section[Height] - 2 * WallRadius, Surface.Sticky);
        course.Arc(WallRadius, 90, 0, Surface.Sticky);
        course.Straight(Approach, 0, Surface.Sticky);
        Ooze(course, firstTile);
    }

    static void LayCeiling(CourseBuilder course, Section section)
    {
        int firstTile = course.Tiles.Count;
        float length = section[Length];
        // Long enough for the ceiling to come back over it: with a length of 8 it is 17.5, and the
        // nose ends 5 after the section's start.
        course.Straight(length + NoseRadius + Approach, 0, Surface.Sticky);
        course.Overhang(() =>
        {
            course.Arc(LoopRadius, 0, 180, Surface.Sticky);
            course.Straight(-length, 0, Surface.Sticky);
            // The centre of the nose's arc, taken before the arc moves the cursor. It is also
            // halfway between the ceiling and the top road, where the medallions hang.
            var hub = course.Cursor + Vector2.UnitY * NoseRadius;
            course.Arc(NoseRadius, 180, 0, Surface.Sticky);
            course.Straight(Approach, 0, Surface.Sticky);
            // Carries the top 3 past the loop's outermost point. The 5 of sticky road just laid is
            // taken off, so a length of 8 gives 11.
            course.Straight(length + LoopRadius + 3 - Approach);
            for (float x = hub.X; x < course.X - MedallionSpacing / 2; x += MedallionSpacing)
                Medallion(course, new(x, hub.Y, -course.HalfWidth));
        });
        Ooze(course, firstTile);
    }

    static void Medallion(CourseBuilder course, Vector3 centre)
    {
        var trim = course.Theme.Palette.Trim;
        course.Decor.Torus(centre, Axis.Forward, 2.3f, 0.22f, trim, 20, 5);
        course.Decor.Disc(
            centre - Axis.Forward * 0.05f,
            -Axis.Forward,
            2.3f,
            course.Theme.Palette.WallShade,
            20
        );
        course.Decor.Extrude(centre, Polygon.Star(1.6f, 0.75f), 0.4f, trim);
    }

    static void Ooze(CourseBuilder course, int firstTile)
    {
        foreach (
            var tile in course.Tiles.Skip(firstTile).Where(tile => tile.Surface == Surface.Sticky)
        )
        {
            Bubble(course, tile);
            Bubble(course, tile);
            // Only tiles that face mostly upwards drip, so walls and ceilings don't. The chance is
            // drawn for those tiles alone, so changing this test shifts the later draws from
            // course.Random.
            if (tile.Normal.Y > 0.6f && course.Random.Chance(0.7f))
                Drips.Hang(
                    course,
                    tile.At(0.5f, -course.HalfWidth - 0.12f, lift: -0.3f),
                    CourseColors.Goo.Glossy()
                );
        }
    }

    static void Bubble(CourseBuilder course, RoadTile tile)
    {
        float radius = course.Random.Range(0.25f, 0.6f);
        // The widest bubble, 0.6, stays at least 0.3 inside the road's edge.
        float z = course.Random.Range(-1, 1) * (course.HalfWidth - 0.9f);
        // Turns the dome's up onto the tile's normal: (0, 1) gives 0 degrees, a wall's (-1, 0)
        // gives 90, and a ceiling's (0, -1) a half turn.
        float tilt = MathF.Atan2(-tile.Normal.X, tile.Normal.Y) * Maths.RadiansToDegrees;
        using (course.Decor.At(tile.At(course.Random.Value(), z), new(0, 0, tilt)))
            course.Decor.Dome(
                default,
                new(radius, radius * 0.5f, radius),
                CourseColors.GooBubble.Glossy(),
                7
            );
    }
}
