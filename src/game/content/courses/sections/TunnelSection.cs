/*
 * Lays a straight, level stretch of road under a low roof. Lay moves the course's cursor along
 * first, then uses its old and new places to set one solid block and all that is drawn. RoofStrips
 * divides the width between the lanes; each strip gets a pane of glass and, from Frame, rails and
 * a striped bumper, and Hoop draws arches over the whole. The slits exist only in the drawing,
 * since the solid is given in x and y alone.
 */
namespace Brindle.Content;

/// <summary>
/// A roof that only small wheels fit under. It is slit along each lane for the rider, and made of
/// glass so that the wheels stay in sight.
/// </summary>
public static class TunnelSection
{
    const float Clearance = 1.75f;
    const float RailSize = 0.24f;
    const float SlitHalfWidth = 0.8f;
    const float HoopHeight = 6.6f;
    const float HoopSpacing = 5;

    // Far higher than it looks, so that no wheel climbs on top.
    const float BlockedHeight = 14;

    static readonly Color Glass = Color.Hex(0x7F8CFF).WithAlpha(0.3f);
    static readonly Measure Length = new("length", 6, 80);

    public static SectionKind Kind { get; } = new("tunnel", CourseTerrain.Tunnel, [Length], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        // Kept before Straight moves the cursor, because the roof and the drawing start here.
        var entrance = course.Cursor;
        float length = section[Length];
        course.Straight(length, 0, Surface.Tunnel);
        course.Solid(
            "Tunnel roof",
            entrance + new Vector2(0, Clearance),
            course.Cursor + new Vector2(0, BlockedHeight)
        );

        var mesh = course.Decor;
        var panes = new MeshBuilder();
        // Until Lay returns, Decor is drawn relative to the entrance, so Frame and Hoop take x
        // from 0 to length. The panes need a transparent material, hence a builder and an object
        // of their own.
        using var _ = mesh.At(new Vector3(entrance, 0));
        foreach (var (near, far) in RoofStrips(course))
        {
            RoadMarkings.Rectangle(
                panes,
                new(0, near),
                new(length, far),
                Clearance + RailSize / 2,
                Glass
            );
            Frame(mesh, length, near, far);
        }
        course
            .Place("Tunnel glass", new(entrance, 0))
            .Add(new MeshRenderer(panes.Build(), Material.Transparent) { CastsShadow = false });

        // Length 6 gives one gap and two hoops, at 0.4 and 5.6; length 80 gives 16 gaps and 17
        // hoops. At least one gap keeps the division below from being by zero.
        int hoops = Math.Max(1, (int)MathF.Round(length / HoopSpacing));
        for (int i = 0; i <= hoops; i++)
            Hoop(
                course,
                float.Lerp(0.4f, length - 0.4f, (float)i / hoops),
                isPortal: i == 0 || i == hoops
            );
    }

    static IEnumerable<(float Near, float Far)> RoofStrips(CourseBuilder course)
    {
        // Lanes must come in ascending z. Lanes at -2 and 2 give strips from -HalfWidth to -2.8,
        // from -1.2 to 1.2, and from 2.8 to HalfWidth.
        float near = -course.HalfWidth;
        foreach (float lane in course.Lanes)
        {
            yield return (near, lane - SlitHalfWidth);
            near = lane + SlitHalfWidth;
        }
        yield return (near, course.HalfWidth);
    }

    static void Frame(MeshBuilder mesh, float length, float near, float far)
    {
        const float BumperHeight = 1.1f;
        const float BumperDepth = 0.5f;
        const float RailY = Clearance + RailSize / 2;
        foreach (float z in (ReadOnlySpan<float>)[near + RailSize, far - RailSize])
            mesh.Box(
                new(length / 2, RailY, z),
                new(length - 0.1f, RailSize, RailSize),
                CourseColors.Tunnel
            );
        // Works back from the far end and stops short of the bumper: length 6 puts bars at 5.76,
        // 3.26 and 0.76.
        for (float x = length - RailSize; x > BumperDepth; x -= HoopSpacing / 2)
            mesh.Box(
                new(x, RailY, (near + far) / 2),
                new(RailSize, RailSize * 0.8f, far - near),
                CourseColors.Tunnel
            );

        // The width is worked out again from the whole number, so that the stripes fill the strip
        // exactly: 2.4 across gives 4 of 0.6.
        int stripes = (int)MathF.Round((far - near) / 0.55f);
        float width = (far - near) / stripes;
        for (int i = 0; i < stripes; i++)
            mesh.Box(
                new(BumperDepth / 2, Clearance + BumperHeight / 2, near + (i + 0.5f) * width),
                new(BumperDepth, BumperHeight, width),
                CourseColors.Hazard(i)
            );
    }

    static void Hoop(CourseBuilder course, float x, bool isPortal)
    {
        const int Steps = 10;
        var (mesh, halfWidth) = (course.Decor, course.HalfWidth);
        // Two feet on the road and eleven points of arc: i = 0 is at height 3.3 on the -z edge,
        // and i = 5 at the top, 6.6.
        var path = new Vector3[Steps + 3];
        (path[0], path[^1]) = (new(x, 0, -halfWidth), new(x, 0, halfWidth));
        for (int i = 0; i <= Steps; i++)
        {
            var (up, across) = MathF.SinCos(MathF.PI * i / Steps);
            path[i + 1] = new(x, float.Lerp(HoopHeight / 2, HoopHeight, up), -across * halfWidth);
        }
        mesh.Tube(
            path,
            isPortal ? 0.3f : 0.13f,
            (isPortal ? CourseColors.Tunnel : Color.White).Glossy(0.4f)
        );
        if (course.Lanes.Count > 1)
            mesh.Cylinder(new(x, 0, 0), new(x, HoopHeight, 0), 0.08f, Color.White, 5);
        mesh.Ball(
            new(x, HoopHeight + (isPortal ? 0.5f : 0.2f), 0),
            isPortal ? 0.45f : 0.3f,
            CourseColors.Gold.Glowing(),
            8
        );
    }
}
