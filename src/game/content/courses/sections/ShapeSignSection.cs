/*
 * Lays straight road with arrows and a tagged trigger over it, and plants a billboard on the far
 * side. The billboard depends on what comes later in the course, so it is drawn in a WhenLaid
 * callback that asks the layout for the next obstacle. Its board shows the preset shape that
 * ShapeAdvice picks for that terrain, with the terrain's pictogram as a badge at one corner.
 */
namespace Brindle.Content;

/// <summary>A billboard with the wheel to draw for the next terrain. Riding past it gives a boost.</summary>
public static class ShapeSignSection
{
    const float ZoneHeight = 12;
    const float BoardHeight = 6.2f;
    const float TurnToCamera = 55;
    const float ShapeScale = 1.55f;
    const float FromEnd = 4;

    static readonly Vector2 BoardSize = new(6, 4.8f);
    static readonly Measure Length = new("length", 12, 100, Default: 30);

    public static SectionKind Kind { get; } = new("shape-sign", CourseTerrain.Road, [Length], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        var start = course.Cursor;
        course.Straight(section[Length]);
        RoadMarkings.Arrows(course, start.X, start.X + 7);
        course.Trigger(
            "Shape sign",
            Tags.ShapeSign,
            start,
            course.Cursor + new Vector2(-FromEnd, ZoneHeight)
        );

        var foot = new Vector3(start.X + 8, start.Y, course.HalfWidth + 0.3f);
        course.WhenLaid(layout =>
            Billboard(
                course.Decor,
                foot,
                layout.NextObstacle(foot.X)?.Terrain ?? CourseTerrain.Road
            )
        );
    }

    static void Billboard(MeshBuilder mesh, Vector3 foot, CourseTerrain terrain)
    {
        // The pole stops at 6.2 - 2.4 = 3.8, the lower edge of the white board. The navy frame
        // reaches 0.25 lower and hides its end.
        Gates.Pole(mesh, foot, BoardHeight - BoardSize.Y / 2, 0.26f, CourseColors.Pink);
        using var _ = mesh.At(foot + Axis.Up * BoardHeight, new(0, TurnToCamera, 0));
        mesh.RoundedBox(
            default,
            new(BoardSize + new Vector2(0.5f), 1),
            0.45f,
            CourseColors.Navy,
            steps: 2
        );
        mesh.RoundedBox(
            new(0, 0, -0.2f),
            new(BoardSize, 0.9f),
            0.35f,
            Color.White.Glowing(),
            steps: 2
        );
        Shape(mesh, ShapeLibrary.Shared.Presets[ShapeAdvice.For(terrain)].Points);

        // Nested in the board's frame, so it turns with it. Its depth of -0.85 clears the white
        // face at -0.2 - 0.45 = -0.65.
        using var badge = mesh.At(new(BoardSize / 2, -0.85f), scale: 0.6f);
        mesh.Cylinder(
            default,
            Axis.Forward * 0.3f,
            1.8f,
            Pictograms.ColorOf(terrain).Glowing(0.7f),
            18
        );
        Pictograms.Draw(mesh, terrain);
    }

    static void Shape(MeshBuilder mesh, List<Vector2> stroke)
    {
        // The centre of the bounding box, not the mean of the points, so crowded points don't pull
        // the shape aside. An empty stroke makes Aggregate throw.
        var middle = (stroke.Aggregate(Vector2.Min) + stroke.Aggregate(Vector2.Max)) / 2;
        mesh.Tube(
            [.. stroke.Select(point => new Vector3((point - middle) * ShapeScale, -0.7f))],
            0.22f,
            CourseColors.Pink.Glowing(0.7f),
            5
        );
    }
}
