/*
 * Builds the meadow's meshes from code when the class is first used and hands them out as
 * read-only properties. Islands makes one list of variants for each level of detail; Island shapes
 * the ground and calls Tree, which chooses Fir or Crown, and then Flowers if they are wanted. The
 * random streams are seeded by variant, so the shapes are the same on every run. The pillar and
 * the mountain are 1 deep and 1 high, so that a caller can use a wanted height directly as the
 * scale.
 */
namespace Brindle.Content;

/// <summary>The meadow's scenery. Every mesh is made once and shared by all its copies.</summary>
public static class MeadowModels
{
    const float IslandRadius = 3;
    const int IslandVariants = 4;

    /// <summary>
    /// These paints must stay above the mesh properties: static initialisers run from top to
    /// bottom, and the islands read the paints while they are being built.
    /// </summary>
    static readonly Paint Grass = Paint.Gradient(Color.Hex(0x45BC58), Color.Hex(0x9BE65A));
    static readonly Paint Needles = Paint.Gradient(Color.Hex(0x14A06B), Color.Hex(0x5CDB7A));
    static readonly Paint Leaves = Paint.Gradient(Color.Hex(0x35B45A), Color.Hex(0xA5EE55));
    static readonly Paint Blossom = Paint.Gradient(Color.Hex(0xFF78B0), Color.Hex(0xFFC4DD));
    static readonly Color Bark = Color.Hex(0xA9683F);

    /// <summary>
    /// With 9 sides the ground gets 2 * 9 - 2 = 16 sides, against 12 for the far islands.
    /// </summary>
    public static IReadOnlyList<Mesh> NearIslands { get; } = Islands(sides: 9, withFlowers: true);

    public static IReadOnlyList<Mesh> FarIslands { get; } = Islands(sides: 7, withFlowers: false);

    public static IReadOnlyList<Mesh> Balloons { get; } =
    [Balloon(CourseColors.Coral), Balloon(CourseColors.Gold), Balloon(CourseColors.Violet)];

    /// <summary>
    /// Shared with the theme, which varies it only by place, turn and scale.
    /// </summary>
    public static Mesh Cloud { get; } = new MeshBuilder().Cloud(Clouds.White, sides: 9).Build();

    /// <summary>Hangs 1 below an island, to be stretched down into the mist.</summary>
    public static Mesh Pillar { get; } =
        new MeshBuilder()
            .Lathe(
                default,
                [
                    new(2.4f, -1),
                    new(2.6f, -0.42f),
                    new(2.48f, -0.38f),
                    new(2.74f, -0.21f),
                    new(2.62f, -0.18f),
                    new(2.8f, -0.02f),
                ],
                Paint.Gradient(Color.Hex(0xF5A3B4), Color.Hex(0xFFCB9E)).Glowing(0.3f),
                9,
                faceted: true
            )
            .Build();

    /// <summary>1 high.</summary>
    public static Mesh Mountain { get; } =
        new MeshBuilder()
            .Lathe(
                default,
                [new(0.62f, 0), new(0.11f, 0.84f)],
                Paint.Gradient(Color.Hex(0x7FB6F5), Color.Hex(0x8A7CF5)),
                7,
                faceted: true
            )
            .Lathe(default, [new(0.11f, 0.84f), new(0, 1)], Color.White, 7, faceted: true)
            .Build();

    /// <summary>
    /// Both levels of detail use the seeds 0 to 3, but the flowers take an extra random number
    /// after each tree, so only the first tree stands the same in both.
    /// </summary>
    static Mesh[] Islands(int sides, bool withFlowers) =>
        [
            .. Enumerable
                .Range(0, IslandVariants)
                .Select(variant => Island(variant, sides, withFlowers)),
        ];

    static Mesh Island(int variant, int sides, bool withFlowers)
    {
        var random = new RandomStream(variant);
        var mesh = new MeshBuilder().Lathe(
            default,
            [
                new(2.6f, -0.75f),
                new(3.1f, -0.45f),
                new(IslandRadius, -0.12f),
                new(2.7f, 0),
                new(0, 0.1f),
            ],
            Grass,
            2 * sides - 2
        );

        // The trees share the circle evenly: two stand 180 degrees apart, three 120.
        int trees = variant == 0 ? 2 : 3;
        for (int i = 0; i < trees; i++)
        {
            // This pose lasts to the end of the loop's body, so it turns the flowers too. The
            // inner one ends with the tree, which keeps the tree's own shift, turn and scale off
            // the flowers.
            using var sector = mesh.At(default, new(0, 360f * i / trees, 0));
            using (
                mesh.At(
                    Axis.Right * random.Range(1.3f, 1.8f),
                    new(0, random.Range(0, 360), 0),
                    random.Range(0.85f, 1.25f)
                )
            )
                Tree(mesh, kind: variant == 3 ? i % 2 * 2 : (i + variant) % 3, sides);
            // Variant 3 would otherwise repeat variant 0's order with one more tree; instead it
            // gets kinds 0, 2, 0. Variant 1 gets 1, 2, 0.
            if (withFlowers)
                Flowers(mesh, new(1.1f, 0.05f, random.Range(1.5f, 2)));
        }
        return mesh.Build();
    }

    static void Tree(MeshBuilder mesh, int kind, int sides)
    {
        // The trunk ends at 1.2, inside the foliage of either kind, so its open top stays hidden.
        mesh.Lathe(default, [new(0.2f, 0), new(0.13f, 1.2f)], Bark, 5);
        if (kind == 0)
            Fir(mesh, sides);
        else
            Crown(mesh, kind == 1 ? Leaves : Blossom, sides);
    }

    static void Fir(MeshBuilder mesh, int sides)
    {
        // Cones start at 0.7, 1.32 and 1.94 and are 1.3 high, so each overlaps the next and the
        // tip is at 3.24. Their radii shrink from 1 to 0.56.
        for (int tier = 0; tier < 3; tier++)
            mesh.Lathe(
                Axis.Up * (0.7f + tier * 0.62f),
                [new(1 - tier * 0.22f, 0), new(0, 1.3f)],
                Needles,
                sides
            );
    }

    /// <summary>
    /// The smaller balls get three sides fewer than the big one: 7 and 10 on a near island, 5 and 8
    /// on a far one.
    /// </summary>
    static void Crown(MeshBuilder mesh, Paint paint, int sides) =>
        mesh.Ball(new(0, 1.8f, 0), 0.9f, paint, sides + 1)
            .Ball(new(0.6f, 1.35f, 0.2f), 0.58f, paint, sides - 2)
            .Ball(new(-0.55f, 1.4f, -0.2f), 0.62f, paint, sides - 2);

    static void Flowers(MeshBuilder mesh, Vector3 spot) =>
        mesh.Dome(spot, new(0.36f), Color.Hex(0x4CC860), 6)
            .Dome(spot + new Vector3(0.6f, 0, 0), new(0.14f), Color.White, 4)
            .Dome(spot + new Vector3(-0.4f, 0, 0.45f), new(0.14f), CourseColors.Gold, 4);

    static Mesh Balloon(Color color)
    {
        // Keep this even, or two gores of the same colour would meet where the circle closes.
        const int Gores = 12;
        Vector2[] profile =
        [
            new(0.22f, -1.25f),
            new(0.7f, -0.68f),
            new(0.97f, -0.2f),
            new(0.97f, 0.25f),
            new(0.76f, 0.66f),
            new(0.42f, 0.92f),
            new(0, 1),
        ];
        var mesh = new MeshBuilder();
        // Each gore is a grid of its own, one cell wide, so the colours change sharply at the seam
        // instead of blending.
        for (int gore = 0; gore < Gores; gore++)
            mesh.Grid(
                1,
                profile.Length - 1,
                (side, row) => Corner(gore + side, profile[row]),
                (gore % 2 == 0 ? color : Color.White).Glossy(0.3f)
            );

        // The basket's top is at -1.55 and the ropes run from -1.6 to -1.2, so they overlap both
        // it and the envelope's mouth at -1.25.
        return mesh.Box(new(0, -1.7f, 0), new(0.38f, 0.3f, 0.38f), CourseColors.Wood)
            .Mirrored(Axis.Right, side =>
                side.Box(new(0.15f, -1.4f, 0), new(0.03f, 0.4f, 0.03f), CourseColors.Navy)
            )
            .Build();

        static (Vector3, Vector3) Corner(int seam, Vector2 point)
        {
            // Neighbouring gores ask for the same seam and so get the same corners; seam 12 comes
            // round to seam 0. The normal points straight out from the centre, as on a ball, which
            // keeps the shading smooth across seams.
            var position = Rotations.About(Axis.Up, 360f * seam / Gores).Rotate(new(point, 0));
            return (position, position.Normalized());
        }
    }
}
