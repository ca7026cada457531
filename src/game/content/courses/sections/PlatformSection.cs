/*
 * Lays a shore, a row of kinematic blocks over a gap in the road, and another shore. Each block
 * gets a renderer, a collider and a SimpleMove whose start time grows with its index, which makes
 * the wave. The road cursor doesn't move while blocks are placed, so Lay skips their whole length
 * afterwards. The pistons beneath are drawn once the course is laid.
 */
namespace Brindle.Content;

/// <summary>Blocks that swing up and down in a wave. Spikes climb the steps between them; round wheels wait.</summary>
public static class PlatformSection
{
    const float Length = 5;
    const float Thickness = 3;
    const float Joint = 0.06f;
    const float Swing = 0.9f;
    /// <summary>
    /// One swing takes 2π / 1.2, about 5.2 seconds. With Lead, neighbours are 2 * 1.2 = 2.4 radians
    /// apart.
    /// </summary>
    const float RadiansPerSecond = 1.2f;

    /// <summary>Seconds by which each block leads the one before it, so that the wave meets the racers.</summary>
    const float Lead = 2;

    static readonly Measure Count = new("count", 2, 10, Default: 5);

    public static SectionKind Kind { get; } =
        new("platforms", CourseTerrain.Platforms, [Count], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        int count = (int)section[Count];
        // The argument is read before Shore lays road, so the marking starts 1 past the section's
        // start and ends at the gap.
        Shore(course, edge: course.X + 1);
        var lip = course.Cursor;
        var size = new Vector3(Length - Joint, Thickness, 2 * course.HalfWidth);
        for (int i = 0; i < count; i++)
        {
            var centre = new Vector3(lip.X + (i + 0.5f) * Length, lip.Y - Thickness / 2, 0);
            var platform = course.Place("Platform", centre);
            platform.Add(
                new MeshRenderer(
                    Block(size, CourseColors.Toys[i % CourseColors.Toys.Length]),
                    Material.Ground
                )
            );
            platform.Add(new BoxCollider(size));
            platform.Add(new RigidBody { Motion = BodyMotion.Kinematic });
            platform.Add(new SimpleMove(Axis.Up, Swing, RadiansPerSecond, startTime: i * Lead));
            // Waits because the piston reaches down to course.Floor. The variable centre is
            // declared inside the loop, so each callback keeps its own.
            course.WhenLaid(_ => Piston(course, centre));
        }
        course.Skip(count * Length);
        Shore(course, edge: course.X);
    }

    static void Shore(CourseBuilder course, float edge)
    {
        course.Straight(1 + RoadMarkings.EdgeLength);
        RoadMarkings.Edge(course, edge);
    }

    static Mesh Block(Vector3 size, Color color)
    {
        var mesh = new MeshBuilder().RoundedBox(default, size, 0.3f, color.Glossy(0.3f));
        var corner = new Vector2(size.X, size.Z) / 2 - new Vector2(0.6f);
        RoadMarkings.Rectangle(
            mesh,
            -corner,
            corner,
            size.Y / 2 + RoadMarkings.Lift,
            Color.Lerp(color, Color.White, 0.5f)
        );
        using (mesh.At(-Axis.Forward * (size.Z / 2), scale: 0.8f))
            Pictograms.Draw(mesh, CourseTerrain.Platforms);
        return mesh.Build();
    }

    /// <summary>
    /// Despite its name, top is the block's centre. The rod stands still: when the block is 0.9 up,
    /// its underside is 0.6 below the centre, so the rod's end stays hidden. When it is 0.9 down,
    /// the underside is still 1 above the collar.
    /// </summary>
    static void Piston(CourseBuilder course, Vector3 top)
    {
        var collar = top + Axis.Down * (Thickness / 2 + Swing + 1);
        course.Decor.Cylinder(collar, top, 0.9f, Color.White.Glossy(), 10);
        course.Decor.Cylinder(
            collar with
            {
                Y = course.Floor,
            },
            collar,
            1.5f,
            CourseColors.Tunnel,
            10
        );
    }
}
