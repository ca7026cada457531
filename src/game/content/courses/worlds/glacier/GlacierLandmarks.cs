/*
 * Builds the four large set pieces of the snow world: a palace, a lodge, a skating pond and a lit
 * tree. Each model in the list is a still body with moving parts fixed to it as meshes of their
 * own, so that a star, the skaters or the smoke can move alone. The offsets of those parts repeat
 * measurements made inside the drawing methods, so the two have to be changed together. Smaller
 * pieces such as firs, igloos and penguins come from GlacierModels.
 */
using static Brindle.Content.GlacierColors;

namespace Brindle.Content;

static class GlacierLandmarks
{
    const float LodgeScale = 1.6f;
    const float PondHeight = 0.45f;

    /// <summary>
    /// This and LodgeSpot must stand above the list, whose initialiser reads both; static members
    /// are set in the order they stand.
    /// </summary>
    static readonly Mesh Smoke = Skies.Puff(1, ShadedSnow, Snow);
    static readonly Vector3 LodgeSpot = new(-1.5f, 0.5f, 1);

    /// <summary>
    /// The smoke's offset scales the chimney's position but doesn't turn it, which holds only while
    /// Lodge places the main cottage at an angle of 0. The skaters use the height and z of the
    /// pond's own centre, so their spin carries them round the ice.
    /// </summary>
    public static IReadOnlyList<SceneryModel> All { get; } =
    [
        new SceneryModel(8, Palace).With(
            ModelShapes.MeshOf(mesh => Star(mesh, PaleIce)),
            Axis.Up * 18.6f,
            new(Period: 7) { Spin = Axis.Up }
        ),
        new SceneryModel(8, Lodge).WithSmoke(
            Smoke,
            LodgeSpot + Cottage.ChimneyTop * LodgeScale,
            height: 6
        ),
        new SceneryModel(8, SkatingPond).With(
            ModelShapes.MeshOf(Skaters),
            new(0, PondHeight, -1.5f),
            new(Period: 8) { Spin = Axis.Up }
        ),
        new SceneryModel(7, LitTree)
            .With(
                ModelShapes.MeshOf(mesh => Star(mesh, CourseColors.Gold)),
                Axis.Up * 16.6f,
                new(Period: 5) { Spin = Axis.Up }
            )
            .WithPenguin(new(-4, 0.1f, -4.5f)),
    ];

    static void Star(MeshBuilder mesh, Color color) =>
        mesh.Extrude(default, Polygon.Star(1.5f, 0.7f), 0.4f, color.Glowing());

    static void Palace(MeshBuilder mesh)
    {
        var walls = Paint.Gradient(DeepIce, PaleIce).Glossy().Glowing(0.3f);
        // The front wall is at z = -2.5. The snow frame stands 0.06 before it and the smaller lit
        // door another 0.06, so that neither flickers and a white border is left round the light.
        mesh.Box(new(0, 2, 0), new(10, 6, 5), walls)
            .Doorway(new(0, 0, -2.56f), 3, 4.2f, Snow)
            .Doorway(new(0, 0, -2.62f), 2.3f, 3.7f, Lamplight);
        for (int i = -2; i <= 2; i++)
            mesh.Box(new(1.5f * i, 5.3f, -2.3f), new(0.9f, 0.8f, 0.7f), Snow);
        Tower(new(0, 0, 1.5f), radius: 2.3f, height: 11.5f);
        mesh.Pair(_ =>
        {
            Tower(new(5.2f, 0, -2), radius: 1.6f, height: 6.5f);
            Tower(new(3.4f, 0, 2.5f), radius: 1.3f, height: 9);
        });

        // Stacks a shaft, a snow collar that widens to 1.3 times the radius, and a roof that rises
        // 2.6 radii to a point. The middle tower thus ends at 11.5 + 5.98, about 17.5. The flats
        // of a six-sided shaft lie at 0.87 of its radius, so a window at 0.9 sits just in front.
        void Tower(Vector3 foot, float radius, float height) =>
            mesh.Lathe(foot, [new(radius, -1), new(radius, height)], walls, 6, faceted: true)
                .Lathe(foot, [new(radius, height - 0.5f), new(radius * 1.3f, height)], Snow, 6)
                .Lathe(
                    foot,
                    [new(radius * 1.3f, height), new(0, height + radius * 2.6f)],
                    Paint.Gradient(Color.Hex(0xE85CC0), Color.Hex(0xFFC9F2)).Glossy(),
                    6,
                    faceted: true
                )
                .Doorway(
                    foot + new Vector3(0, height - 2.8f, -radius * 0.9f),
                    radius * 0.5f,
                    1.6f,
                    Lamplight
                );
    }

    static void Lodge(MeshBuilder mesh) =>
        mesh.Placed(LodgeSpot, 0, LodgeScale, new Cottage(Berry, Snow, Snow, Logs).Draw)
            .Placed(
                new(6, 0, -1.5f),
                20,
                0.8f,
                new Cottage(Logs, Snow, Color.Hex(0xFFE3B8), Berry).Draw
            )
            .Placed(new(-7, 0, -2), 0, 0.9f, GlacierModels.Fir);

    /// <summary>
    /// The ice reaches radius 5.6 and the bank comes in to 5.5 at the same height, an overlap that
    /// leaves no crack.
    /// </summary>
    static void SkatingPond(MeshBuilder mesh) =>
        mesh.Placed(new(0, 0, -1.5f), 0, 1, _ =>
                mesh.Lathe(
                        default,
                        [new(7, -0.5f), new(6.2f, 0.8f), new(5.5f, PondHeight)],
                        Drift,
                        14
                    )
                    .Lathe(
                        default,
                        [new(5.6f, PondHeight), new(0, PondHeight + 0.01f)],
                        Paint.Gradient(DeepIce, PaleIce).Glossy(),
                        14
                    )
            )
            .Placed(new(-2.5f, 0.6f, 7), 0, 1.9f, _ => GlacierModels.Igloo(mesh))
            .Placed(new(6, 0.4f, 5), 25, 1.2f, _ => GlacierModels.Igloo(mesh));

    /// <summary>
    /// The circle of 3.6 lies well inside the ice, and the scales of 1.6, 1.35 and 1.1 tell the
    /// three apart.
    /// </summary>
    static void Skaters(MeshBuilder mesh) =>
        mesh.Around(3, i =>
            mesh.Placed(Axis.Right * 3.6f, 0, 1.6f - 0.25f * i, _ =>
                mesh.Append(GlacierModels.Penguin)
            )
        );

    /// <summary>
    /// Baubles follow the three tiers of Fir, so its numbers and these belong together. On the
    /// lowest tier the branches are about 1.92 wide at height 1.3, and the baubles' centres at 2.05
    /// leave them partly sunk in the tree. Only their positions are scaled, not their radius. The
    /// scaled tree ends at 7 * 2.3 = 16.1, where the star hangs at 16.6.
    /// </summary>
    static void LitTree(MeshBuilder mesh)
    {
        const int Baubles = 20;
        const float Scale = 2.3f;
        mesh.Placed(default, 0, Scale, GlacierModels.Fir);
        for (int i = 0; i < Baubles; i++)
        {
            int tier = i % 3;
            var spot =
                SceneryShapes.Spoke(i, Baubles) * (2.05f - 0.53f * tier)
                + Axis.Up * (1.3f + 1.65f * tier);
            mesh.Ball(spot * Scale, 0.55f, CourseColors.Bunting[i % 2].Glowing(0.7f), 5);
        }
        mesh.Placed(new(3, 0, -5), 20, 1.8f, _ => Parcel(mesh, Berry))
            .Placed(new(0.5f, 0, -5.6f), -15, 1.3f, _ => Parcel(mesh, CourseColors.Violet));
    }

    /// <summary>
    /// Each of the four turns adds half a ribbon, from the middle to 0.02 beyond the paper, and
    /// together they make a cross over the top and down the sides.
    /// </summary>
    static void Parcel(MeshBuilder mesh, Color paper) =>
        mesh.Box(Axis.Up * 0.4f, Vector3.One, paper)
            .Around(4, _ =>
                mesh.Box(new(0.26f, 0.42f, 0), new(0.52f, 1.02f, 0.22f), CourseColors.Gold)
            );
}
