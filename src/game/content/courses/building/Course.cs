namespace Brindle.Content;

/// <summary>Builds a level's ground, props and scenery when the level is first shown.</summary>
/// <param name="seed">Makes one level's scenery differ from the next one's.</param>
public sealed class Course(LevelFile level, WorldTheme theme, int seed) : Component
{
    const float NetBelowRoad = 16;
    const float NetMargin = 80;

    public CourseLayout Layout { get; private set; } = new([]);

    protected override void OnCreate()
    {
        var root = new SceneObject("Course");
        var course = new CourseBuilder(
            root,
            theme,
            level.SingleRider,
            new RandomStream(seed),
            start: new(-StartSection.RoadBehind, 0)
        );
        StartSection.Lay(course);
        Layout = new([.. level.Sections.Select(line => Lay(course, Section.Parse(line)))]);
        FinishSection.Lay(course);
        course.Complete(Layout);

        FailSurface.Add(course, -NetMargin, course.X + NetMargin, course.Lowest - NetBelowRoad);
        theme.Scenery(new Landscape(course, seed));
        StyleDressing.LineRoad(course, Layout);

        // The mist lies at the same height on every course, so each is lifted clear of it.
        root.LocalPosition = Axis.Up * -(theme.RisesFromMist ? course.Lowest : course.Floor);
        Owner.AddChild(root);
    }

    static CourseStretch Lay(CourseBuilder course, Section section)
    {
        float from = course.X;
        int firstTile = course.Tiles.Count;
        var start = course.Cursor;
        section.Kind.Lay(course, section);
        if (section.Has(CoinTrail.Option))
            CoinTrail.Over(course, start, [.. course.Tiles.Skip(firstTile)]);
        return new(section.Kind.Name, section.Kind.Terrain, from, course.X);
    }
}
