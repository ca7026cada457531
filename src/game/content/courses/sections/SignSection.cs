/*
 * Lays straight road and, once the whole course is known, draws a round sign with the picture and
 * colour of the next obstacle's terrain. When none follows, it shows the picture for Road.
 */
namespace Brindle.Content;

/// <summary>Flat road with a sign beside it, which shows the next terrain that is not road.</summary>
public static class SignSection
{
    const float PostHeight = 4.6f;
    const float BoardRadius = 1.9f;
    const float TurnToCamera = 55;

    static readonly Measure Length = new("length", 4, 100, Default: 16);

    public static SectionKind Kind { get; } = new("sign", CourseTerrain.Road, [Length], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        // Read before the road moves the cursor, so the sign stands 2 past the section's start,
        // within even the shortest length of 4.
        var foot = new Vector3(course.X + 2, course.Y, course.HalfWidth + 0.3f);
        course.Straight(section[Length]);
        course.WhenLaid(layout =>
            Sign(course.Decor, foot, layout.NextObstacle(foot.X)?.Terrain ?? CourseTerrain.Road)
        );
    }

    static void Sign(MeshBuilder mesh, Vector3 foot, CourseTerrain terrain)
    {
        mesh.RoundedBox(foot, new(1, 0.8f, 1), 0.2f, CourseColors.Navy);
        // Ends at 4.6 - 1.9 = 2.7, the lower rim of the disc.
        mesh.Cylinder(foot, foot + Axis.Up * (PostHeight - BoardRadius), 0.17f, Color.White, 8);
        using var _ = mesh.At(foot + Axis.Up * PostHeight, new(0, TurnToCamera, 0));
        mesh.Cylinder(
            default,
            Axis.Forward * 0.2f,
            BoardRadius,
            Pictograms.ColorOf(terrain).Glowing(0.7f),
            24
        );
        mesh.Torus(default, Axis.Forward, BoardRadius, 0.18f, Color.White.Glowing(0.6f), 24, 5);
        Pictograms.Draw(mesh, terrain);
    }
}
