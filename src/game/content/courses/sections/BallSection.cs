/*
 * Lay bends the road down and up again, then sets racks along the rising half and hangs balls from
 * them. Each ball starts as a kinematic body, which gravity doesn't move, and gets a DynamicOnPlay
 * whose delay is reckoned from its place on the course. The meshes are made once, one for each toy
 * colour, and picked in turn.
 */
namespace Brindle.Content;

/// <summary>Beach balls that hang over a hollow until the race is on, then drop into the racers' way.</summary>
public static class BallSection
{
    const float SlopeLength = 16;
    const float HollowDepth = 2.5f;
    const float RackHeight = 6.5f;
    const float Mass = 0.35f;
    const float Stagger = 0.15f;
    const int Gores = 6;

    // Fits through a tunnel, should a bike dribble one that far.
    const float Radius = 0.85f;

    /// <summary>The first ball drops when a racer at this speed is still well short of the rack.</summary>
    const float ExpectedSpeed = 13;
    const float Forewarning = 30;

    /// <summary>
    /// Has to stay above Kind, whose initializer reads it: static initializers run in the order
    /// they are written.
    /// </summary>
    static readonly Measure Count = new("count", 1, 4, Default: 3);
    static readonly Mesh[] Balls = [.. CourseColors.Toys.Select(Ball)];

    /// <summary>The count is of rows, each with two balls to a lane.</summary>
    public static SectionKind Kind { get; } = new("balls", CourseTerrain.Clutter, [Count], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        course.Bend(SlopeLength, -HollowDepth);
        float bottom = course.X;
        course.Bend(SlopeLength, HollowDepth);

        // Time from X 0 to a point 30 short of the bottom. A bottom at 95 gives 65 / 13 = 5; one
        // nearer than 30 gives a negative time, which is raised to 0 below.
        float delay = (bottom - Forewarning) / ExpectedSpeed;
        for (int row = 0; row < (int)section[Count]; row++)
        {
            var foot = course.OnRoad(bottom + 3.5f * (row + 1), 0);
            Rack(course, foot);
            // Balls hang 1 to either side of the lane's middle, which leaves 0.3 between them. The
            // lane counts for neither mesh nor delay, so all lanes drop alike; row 2, side 1 waits
            // 0.75 longer than the first ball.
            foreach (float lane in course.Lanes)
            foreach (int side in (ReadOnlySpan<int>)[0, 1])
                Hang(
                    course.Place(
                        "Ball",
                        foot + new Vector3(0, RackHeight - Radius - 0.2f, lane + 2 * side - 1)
                    ),
                    Balls[(2 * row + side) % Balls.Length],
                    MathF.Max(delay, 0) + Stagger * (2 * row + side)
                );
        }
    }

    static void Hang(SceneObject ball, Mesh mesh, float delay)
    {
        ball.LocalRotation = Rotations.FromEuler(25, 0, 35);
        ball.Add(new MeshRenderer(mesh));
        ball.Add(new SphereCollider(Radius));
        ball.Add(
            new RigidBody
            {
                Motion = BodyMotion.Kinematic,
                Mass = Mass,
                LinearDamping = 0.2f,
                AngularDamping = 0.4f,
            }
        );
        ball.Add(new DynamicOnPlay(delay));
    }

    static void Rack(CourseBuilder course, Vector3 foot)
    {
        var corner = new Vector3(0, RackHeight, course.HalfWidth);
        using var _ = course.Decor.At(foot);
        course.Decor.Mirrored(Axis.Forward, side =>
            Gates.Pole(side, corner with { Y = 0 }, RackHeight, 0.13f, CourseColors.Water)
        );
        course.Decor.Cylinder(corner with { Z = -corner.Z }, corner, 0.14f, Color.White, 6);
    }

    static Mesh Ball(Color color)
    {
        const int Rows = 6;
        var mesh = new MeshBuilder();
        // Coloured and white gores take turns, so Gores must stay even, or two coloured ones would
        // meet.
        foreach (int gore in Enumerable.Range(0, Gores))
            mesh.Grid(
                2,
                Rows,
                (column, row) => Corner(gore + column / 2f, row),
                (gore % 2 == 0 ? color : Color.White).Glossy()
            );
        return mesh.Build();

        static (Vector3, Vector3) Corner(float gore, int row)
        {
            // Row 0 is the top pole (ring 0, y 1), row 3 the equator and row 6 the bottom pole.
            var (ring, y) = MathF.SinCos(MathF.PI * row / Rows);
            var (x, z) = MathF.SinCos(MathF.Tau * gore / Gores);
            var outward = new Vector3(x * ring, y, z * ring);
            return (outward * Radius, outward);
        }
    }
}
