namespace Brindle.Content;

/// <summary>
/// A roof that only small wheels fit under. It is slit along each lane for the rider, and open
/// towards the camera.
/// </summary>
public static class TunnelSection
{
    const float Clearance = 1.75f;
    const float RoofThickness = 0.55f;
    const float SlitHalfWidth = 0.8f;
    const float HoopHeight = 6.6f;
    const float HoopSpacing = 5;

    // Far higher than it looks, so that no wheel climbs on top.
    const float BlockedHeight = 14;

    static readonly Measure Length = new("length", 6, 80);

    public static SectionKind Kind { get; } = new("tunnel", CourseTerrain.Tunnel, [Length], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        var entrance = course.Cursor;
        float length = section[Length];
        course.Straight(length, 0, Surface.Tunnel);
        course.Solid(
            "Tunnel roof",
            entrance + new Vector2(0, Clearance),
            course.Cursor + new Vector2(0, BlockedHeight)
        );

        var mesh = course.Decor;
        using var _ = mesh.At(new Vector3(entrance, 0));
        foreach (var (near, far) in RoofStrips(course))
            Roof(mesh, length, near, far);

        int hoops = Math.Max(1, (int)MathF.Round(length / HoopSpacing));
        for (int i = 0; i <= hoops; i++)
            Hoop(
                mesh,
                float.Lerp(0.4f, length - 0.4f, (float)i / hoops),
                course.HalfWidth,
                isPortal: i == 0 || i == hoops
            );
    }

    static IEnumerable<(float Near, float Far)> RoofStrips(CourseBuilder course)
    {
        float near = -course.HalfWidth;
        foreach (float lane in course.Lanes)
        {
            yield return (near, lane - SlitHalfWidth);
            near = lane + SlitHalfWidth;
        }
        yield return (near, course.HalfWidth);
    }

    static void Roof(MeshBuilder mesh, float length, float near, float far)
    {
        const float BumperHeight = 1.1f;
        const float BumperDepth = 0.5f;
        float middle = (near + far) / 2;
        mesh.RoundedBox(
            new(length / 2, Clearance + RoofThickness / 2, middle),
            new(length - 0.1f, RoofThickness, far - near),
            0.15f,
            CourseColors.Tunnel.Glossy(0.3f)
        );

        int stripes = (int)MathF.Round((far - near) / 0.55f);
        float width = (far - near) / stripes;
        for (int i = 0; i < stripes; i++)
            mesh.Box(
                new(BumperDepth / 2, Clearance + BumperHeight / 2, near + (i + 0.5f) * width),
                new(BumperDepth, BumperHeight, width),
                CourseColors.Hazard(i)
            );
    }

    static void Hoop(MeshBuilder mesh, float x, float halfWidth, bool isPortal)
    {
        const int Steps = 10;
        var path = new Vector3[Steps + 3];
        (path[0], path[^1]) = (new(x, 0, -halfWidth), new(x, 0, halfWidth));
        for (int i = 0; i <= Steps; i++)
        {
            var (up, across) = MathF.SinCos(MathF.PI * i / Steps);
            path[i + 1] = new(x, float.Lerp(HoopHeight / 2, HoopHeight, up), -across * halfWidth);
        }
        mesh.Tube(
            path,
            isPortal ? 0.38f : 0.17f,
            (isPortal ? CourseColors.Tunnel : Color.White).Glossy(0.4f)
        );
        mesh.Ball(
            new(x, HoopHeight + (isPortal ? 0.5f : 0.2f), 0),
            isPortal ? 0.45f : 0.3f,
            CourseColors.Gold.Glowing(),
            8
        );
    }
}
