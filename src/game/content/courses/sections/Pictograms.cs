/*
 * Draws white terrain pictures into a caller's MeshBuilder and picks the colour that signs put
 * behind them. Draw maps a terrain to one private method, which adds strokes and flat sheets
 * around the local origin, so callers such as SignSection and PlatformSection first place, turn or
 * scale the picture with mesh.At. ColorOf is a separate switch: a terrain without an arm there
 * falls to its default, whatever Draw does with it. Nothing is kept between calls.
 */
namespace Brindle.Content;

/// <summary>White pictures of the terrains, about 2.6 across, that look along -z.</summary>
public static class Pictograms
{
    /// <summary>
    /// Strokes are twice this wide, 0.28, so a line reaches 0.14 beyond its points on either side.
    /// </summary>
    const float StrokeRadius = 0.14f;

    static readonly Paint Ink = Color.White.Glowing();
    /// <summary>
    /// Callers put the face of their board at local z = 0. Sheets lie this far in front of it,
    /// since at the same depth the two would fight for the same pixels.
    /// </summary>
    static readonly Vector3 Front = new(0, 0, -0.06f);

    /// <summary>
    /// Road and Gap have no arm and take the default orange, although Draw gives Gap a picture of
    /// its own.
    /// </summary>
    public static Color ColorOf(CourseTerrain terrain) =>
        terrain switch
        {
            CourseTerrain.Ice => Color.Hex(0x35C3F0),
            CourseTerrain.Water => Color.Hex(0x1470F0),
            CourseTerrain.Stairs => Color.Hex(0x23B868),
            CourseTerrain.Tunnel => CourseColors.Tunnel,
            CourseTerrain.Lava => Color.Hex(0xF2401B),
            CourseTerrain.Sticky => CourseColors.Goo,
            CourseTerrain.Crates or CourseTerrain.Bridge => CourseColors.Wood,
            CourseTerrain.Flight => CourseColors.Teal,
            CourseTerrain.Trampoline or CourseTerrain.Platforms => CourseColors.Pink,
            _ => Color.Hex(0xFF9A1F),
        };

    public static void Draw(MeshBuilder mesh, CourseTerrain terrain)
    {
        Action<MeshBuilder> draw = terrain switch
        {
            CourseTerrain.Ice => Snowflake,
            CourseTerrain.Water => Waves,
            CourseTerrain.Stairs => Steps,
            CourseTerrain.Tunnel => LowRoof,
            CourseTerrain.Lava => Flame,
            CourseTerrain.Sticky => Climb,
            CourseTerrain.Gap => Leap,
            CourseTerrain.Crates => Box,
            CourseTerrain.Trampoline => Bounce,
            CourseTerrain.Bridge => Span,
            CourseTerrain.Platforms => UpAndDown,
            CourseTerrain.Flight => Rotor,
            _ => Attention,
        };
        draw(mesh);
    }

    static void Snowflake(MeshBuilder mesh)
    {
        // Six arms, 60 degrees apart, each drawn pointing up in its own turned frame. The frame
        // has to end with each pass, or the turns would add up.
        for (int arm = 0; arm < 6; arm++)
            using (mesh.At(default, new(0, 0, 60 * arm)))
            {
                Stroke(mesh, new(0, 0), new(0, 1.3f));
                Stroke(mesh, new(-0.32f, 1.1f), new(0, 0.75f), new(0.32f, 1.1f));
            }
    }

    static void Waves(MeshBuilder mesh)
    {
        // Range(-6, 13) yields -6 to 6, so x runs from -1.14 to 1.14. The sine takes i in radians,
        // and 12 radians make nearly two waves. The rows share a phase, so they stay 0.68 apart
        // all along.
        for (int row = -1; row <= 1; row++)
            Stroke(
                mesh,
                [
                    .. Enumerable
                        .Range(-6, 13)
                        .Select(i => new Vector2(i * 0.19f, row * 0.68f + 0.16f * MathF.Sin(i))),
                ]
            );
    }

    /// <summary>
    /// One outline with three equal steps, each 0.7 wide and 0.65 high. It runs clockwise with x to
    /// the right and y up, while the arrowhead in Climb runs the other way, so Sheet is relied on
    /// to take either.
    /// </summary>
    static void Steps(MeshBuilder mesh) =>
        mesh.Sheet(
            Front,
            [
                new(-1.15f, -0.95f),
                new(-1.15f, -0.3f),
                new(-0.45f, -0.3f),
                new(-0.45f, 0.35f),
                new(0.25f, 0.35f),
                new(0.25f, 1),
                new(0.95f, 1),
                new(0.95f, -0.95f),
            ],
            Ink
        );

    static void LowRoof(MeshBuilder mesh)
    {
        // The roof's lower edge is at 0.1 - 0.14 = -0.04 and the ring's top at -0.75 + 0.42 + 0.14
        // = -0.19, which leaves a slit between them.
        Stroke(mesh, new(-1.2f, 0.1f), new(1.2f, 0.1f));
        mesh.Sheet(Front, [new(-0.6f, 1.25f), new(0.6f, 1.25f), new(0, 0.42f)], Ink);
        mesh.Torus(Front with { Y = -0.75f }, Axis.Forward, 0.42f, StrokeRadius, Ink, 12, 4);
    }

    /// <summary>
    /// The point at (0, -0.1) is a notch that cuts up into the base, so the outline is concave and
    /// can't be filled as a simple fan from any corner.
    /// </summary>
    static void Flame(MeshBuilder mesh) =>
        mesh.Sheet(
            Front,
            [
                new(0.1f, 1.4f),
                new(0.45f, 0.45f),
                new(0.75f, 0.7f),
                new(1, -0.2f),
                new(0.85f, -0.8f),
                new(0.4f, -1.15f),
                new(0.4f, -0.65f),
                new(0, -0.1f),
                new(-0.4f, -0.65f),
                new(-0.4f, -1.15f),
                new(-0.85f, -0.8f),
                new(-1, -0.2f),
                new(-0.7f, 0.5f),
            ],
            Ink
        );

    static void Climb(MeshBuilder mesh)
    {
        Stroke(
            mesh,
            new(-1.05f, -0.9f),
            new(-0.4f, -0.9f),
            new(0.1f, -0.7f),
            new(0.42f, -0.3f),
            new(0.5f, 0.4f)
        );
        // The base is at y = 0.3, below the end of the curve at 0.4, so line and arrowhead overlap
        // without a seam.
        mesh.Sheet(Front, [new(-0.15f, 0.3f), new(1.15f, 0.3f), new(0.5f, 1.25f)], Ink);
    }

    static void Leap(MeshBuilder mesh)
    {
        mesh.Sheet(Front, [new(-1.3f, -0.8f), new(-0.4f, -0.8f), new(-0.4f, -0.1f)], Ink);
        mesh.Sheet(
            Front,
            [new(0.45f, -0.8f), new(1.3f, -0.8f), new(1.3f, -0.45f), new(0.45f, -0.45f)],
            Ink
        );
        // Ends at (0.6, 0.6), the middle of the arrowhead's back edge from (0.25, 0.3) to (0.95,
        // 0.9). Move one and the other must follow.
        Stroke(mesh, new(-0.85f, 0.3f), new(-0.45f, 0.75f), new(0.05f, 0.88f), new(0.6f, 0.6f));
        mesh.Sheet(Front, [new(0.25f, 0.3f), new(0.95f, 0.9f), new(1.1f, 0)], Ink);
    }

    static void Box(MeshBuilder mesh)
    {
        Vector2[] corners =
        [
            new(-0.9f, -0.9f),
            new(-0.9f, 0.9f),
            new(0.9f, 0.9f),
            new(0.9f, -0.9f),
        ];
        // The index wraps, so the last side runs from corner 3 back to corner 0 and closes the
        // frame.
        for (int i = 0; i < corners.Length; i++)
            Stroke(mesh, corners[i], corners[(i + 1) % corners.Length]);
        Stroke(mesh, corners[0], corners[2]);
        Stroke(mesh, corners[1], corners[3]);
    }

    static void Bounce(MeshBuilder mesh)
    {
        Stroke(mesh, new(-1.1f, -0.6f), new(-0.5f, -0.9f), new(0.5f, -0.9f), new(1.1f, -0.6f));
        Stroke(mesh, new(0, -0.4f), new(0, 0.5f));
        mesh.Sheet(Front, [new(-0.7f, 0.35f), new(0.7f, 0.35f), new(0, 1.3f)], Ink);
    }

    static void Span(MeshBuilder mesh)
    {
        // Deck and rail are the same sagging curve at two heights, 0.35 lower in the middle than
        // at the ends.
        foreach (float y in (ReadOnlySpan<float>)[-0.3f, 0.6f])
            Stroke(mesh, new(-1.1f, y), new(-0.4f, y - 0.35f), new(0.4f, y - 0.35f), new(1.1f, y));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Stroke(mesh, new(side * 1.1f, -0.8f), new(side * 1.1f, 0.85f));
            // Spans exactly from deck to rail where both sag: -0.3 - 0.35 = -0.65 up to 0.6 - 0.35
            // = 0.25.
            Stroke(mesh, new(side * 0.4f, -0.65f), new(side * 0.4f, 0.25f));
        }
    }

    static void UpAndDown(MeshBuilder mesh)
    {
        Stroke(mesh, new(-1.2f, 0), new(1.2f, 0));
        // A half turn about z gives the lower arrow from the same points and keeps their winding,
        // which a mirror image would reverse.
        foreach (float turn in (ReadOnlySpan<float>)[0, 180])
            using (mesh.At(default, new(0, 0, turn)))
                mesh.Sheet(Front, [new(-0.7f, 0.45f), new(0.7f, 0.45f), new(0, 1.3f)], Ink);
    }

    static void Rotor(MeshBuilder mesh)
    {
        // Three blades 120 degrees apart, each a ball squashed thin along z.
        for (int blade = 0; blade < 3; blade++)
            using (mesh.At(default, new(0, 0, 120 * blade)))
                mesh.Ball(Front with { Y = 0.8f }, new Vector3(0.33f, 0.62f, 0.05f), Ink, 8);
        mesh.Ball(Front, 0.25f, Ink, 8);
    }

    /// <summary>
    /// Also what signs show for Road, which they pass when no obstacle follows.
    /// </summary>
    static void Attention(MeshBuilder mesh)
    {
        mesh.Tube([Front with { Y = 1 }, Front with { Y = -0.2f }], 0.3f, Ink, endRadius: 0.18f);
        mesh.Ball(Front with { Y = -0.95f }, 0.28f, Ink, 8);
    }

    /// <summary>
    /// Lifts flat points to the depth of the sheets, so that lines and sheets in a picture join.
    /// </summary>
    static void Stroke(MeshBuilder mesh, params Vector2[] points) =>
        mesh.Tube([.. points.Select(point => new Vector3(point, Front.Z))], StrokeRadius, Ink, 4);
}
