/*
 * Digs a pool out of the road: down a short slope, along a flat floor, and up a longer slope to
 * the height where it began. Pool lays the road first, because the wall, water, rings and trigger
 * are all measured between the shore it started from and the course's new end. It returns the
 * buoyancy trigger to its caller; the section kind has no use for it and drops it.
 */
namespace Brindle.Content;

/// <summary>A pool, across which long wheels paddle. Its near wall is cut away to show them.</summary>
public static class WaterSection
{
    const float Depth = 3.8f;
    const float EntryLength = 5;
    const float ExitLength = 11;

    /// <summary>How far the water stands below the road.</summary>
    const float Freeboard = 0.3f;

    /// <summary>
    /// The shortest pool, 18, still has 2 of flat floor between its slopes.
    /// </summary>
    static readonly Measure Length = new("length", EntryLength + ExitLength + 2, 200);

    public static SectionKind Kind { get; } =
        new("water", CourseTerrain.Water, [Length], (course, section) =>
            Pool(course, section[Length])
        );

    /// <summary>Lays a pool, and returns its trigger.</summary>
    public static BuoyancyArea Pool(CourseBuilder course, float length)
    {
        var shore = course.Cursor;
        course.Straight(EntryLength, -Depth, Surface.PoolFloor);
        course.Straight(length - EntryLength - ExitLength, 0, Surface.PoolFloor);
        course.Straight(ExitLength, Depth, Surface.PoolFloor);

        float surface = shore.Y - Freeboard;
        FarWall(course, shore);
        // The water meets each slope where that is Freeboard below the road: 0.3 * 5 / 3.8, about
        // 0.39 past the shore, and about 0.87 before the end.
        Water(
            course,
            from: shore.X + Freeboard * EntryLength / Depth,
            to: course.X - Freeboard * ExitLength / Depth,
            surface
        );
        foreach (float x in course.Scatter(shore.X + 3, course.X - 4, 14, 22))
            LifeRing(course.Decor, new(x, shore.Y + 0.95f, course.HalfWidth + 0.1f));

        // Reaches 1 below the floor, but stops at the water's surface rather than at the road.
        return course
            .Trigger("Water", Tags.Water, shore - new Vector2(0, Depth + 1), new(course.X, surface))
            .Add(new BuoyancyArea());
    }

    static void Water(CourseBuilder course, float from, float to, float surface)
    {
        var size = new Vector3(to - from, Depth - Freeboard, 2 * course.HalfWidth - 0.06f);
        // How far each slope runs under water: with water 3.5 deep, about 4.6 and 10.1.
        var banks = (EntryLength * size.Y / Depth, ExitLength * size.Y / Depth);
        var palette = course.Theme.Palette;
        var water = course.Place("Water surface", new((from + to) / 2, surface, 0));
        var plain = water.AddChild("Plain");
        plain.Add(Liquids.Water(size, banks, highQuality: false, palette.Shallows, palette.Deeps));
        var fine = water.Add(
            Liquids.Water(size, banks, highQuality: true, palette.Shallows, palette.Deeps)
        );
        // Only the plain water is enabled to begin with; the switcher is handed both.
        fine.Enabled = false;
        water.Add(new WaterQualitySwitcher(waterLowQuaility: plain, waterHighQuaility: fine));
    }

    static void FarWall(CourseBuilder course, Vector2 shore)
    {
        float length = course.X - shore.X;
        course.Decor.Box(
            new(shore.X + length / 2, shore.Y - Depth / 2, course.HalfWidth + 0.2f),
            new(length, Depth, 0.4f),
            Paint.Gradient(CourseColors.PoolTile, Color.White)
        );
        foreach (
            var tile in RoadTile.Along(shore, course.Cursor, Surface.PoolFloor, course.HalfWidth)
        )
            tile.Kerb(
                course.Decor,
                course.HalfWidth,
                (tile.Index % 2 == 0 ? CourseColors.Water : Color.White).Glossy(0.3f)
            );
    }

    static void LifeRing(MeshBuilder mesh, Vector3 centre)
    {
        const int Segments = 8;
        const float Radius = 0.62f;
        using var _ = mesh.At(centre, new(0, 35, 0));
        // Each segment is a tube of its own, so that the colours can alternate. An even count
        // keeps two of one colour from meeting where the ring closes.
        for (int i = 0; i < Segments; i++)
            mesh.Tube(
                [Rim(i), Rim(i + 1)],
                0.22f,
                (i % 2 == 0 ? CourseColors.Coral : Color.White).Glossy(0.4f),
                5
            );

        static Vector3 Rim(int i) =>
            Rotations.About(Axis.Forward, 360f * i / Segments).Rotate(Axis.Up * Radius);
    }
}
