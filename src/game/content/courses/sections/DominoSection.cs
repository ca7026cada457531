namespace Brindle.Content;

/// <summary>Dominoes that a bike knocks down, and then rides over.</summary>
public static class DominoSection
{
    const float Approach = 4;

    // More than a domino is high: a toppled one is immovable, and would pin a wheel against the next.
    const float Spacing = 5.2f;
    const float Mass = 0.45f;
    const float ToppledAngle = 75;
    const float PipGap = 0.66f;

    static readonly Vector3 Size = new(0.42f, 4.6f, 2.9f);
    static readonly Measure Count = new("count", 1, 8, Default: 4);
    static readonly Mesh[] Tiles = [.. CourseColors.Toys.Select(Tile)];

    public static SectionKind Kind { get; } = new("dominoes", CourseTerrain.Clutter, [Count], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        int count = (int)section[Count];
        var ground = course
            .Place("Domino pivots", new(course.Cursor, 0))
            .Add(new RigidBody { Motion = BodyMotion.Kinematic });
        for (int i = 0; i < count; i++)
            foreach (float lane in course.Lanes)
                Stand(
                    course.Place(
                        "Domino",
                        new(course.X + Approach + i * Spacing, course.Y + Size.Y / 2, lane)
                    ),
                    Tiles[i % Tiles.Length],
                    ground
                );
        course.Straight(Approach + count * Spacing);
    }

    static void Stand(SceneObject domino, Mesh mesh, RigidBody ground)
    {
        // On its head, so that its angle is far from where angles wrap round.
        domino.LocalRotation = Rotations.About(Axis.Forward, 180);
        domino.Add(new MeshRenderer(mesh, Material.Ground));
        domino.Add(new BoxCollider(Size));
        domino.Add(new RigidBody { Mass = Mass, Freezes = Freeze.OffPlane });

        // Hit low, a loose one would slide, and fall back on the rider.
        domino.Add(
            new Hinge(Axis.Forward, anchor: new(-Size.X / 2, Size.Y / 2, 0))
            {
                ConnectedBody = ground,
            }
        );
        domino.Add(new Resetter());
        domino.Add(new LockObject(z: true, z_angle: ToppledAngle));
    }

    static Mesh Tile(Color color, int index)
    {
        var mesh = new MeshBuilder().RoundedBox(default, Size, 0.16f, color.Glossy(0.4f));
        mesh.Box(default, new(Size.X + 0.04f, 0.12f, Size.Z - 0.6f), Color.White);
        Pips(mesh, Size.Y / 4, index % 5 + 1);
        Pips(mesh, -Size.Y / 4, (index + 2) % 5 + 1);
        return mesh.Build();
    }

    static void Pips(MeshBuilder mesh, float y, int count)
    {
        Vector2[] corners = [new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)];
        var pips = corners.Take(count / 2 * 2).Concat(Enumerable.Repeat(Vector2.Zero, count % 2));
        foreach (var pip in pips)
            mesh.Disc(
                new(Size.X / 2 + 0.02f, y + pip.Y * PipGap, pip.X * PipGap),
                Axis.Right,
                0.3f,
                Color.White.Glowing(0.6f),
                10
            );
    }
}
