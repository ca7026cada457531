/*
 * Supplies the smaller scenery of the snow world: trees, crystals, a snowman, igloos, penguins,
 * stones and peaks. The lists are built once and given to the theme for planting and strewing,
 * while the landmarks reuse Fir, Igloo and the penguin directly. The snowman and the penguin are
 * drawn by chains of extension methods, each of which adds some parts and returns the same
 * builder. Models face negative z, where the viewer is.
 */
using static Brindle.Content.GlacierColors;

namespace Brindle.Content;

static class GlacierModels
{
    /// <summary>
    /// This and Penguin have to stay above Wayside, because its initialiser calls WithPenguin,
    /// which reads both.
    /// </summary>
    static readonly SceneryMotion Waddle = new(Period: 1.1f) { Rock = new(0, 0, 9) };

    public static Mesh Penguin { get; } = ModelShapes.MeshOf(DrawPenguin);

    public static IReadOnlyList<SceneryModel> Firs { get; } =
    [
        new(2.2f, Fir),
        new(3, mesh =>
            mesh.Placed(new(-1.2f, 0, 0.6f), 0, 1.1f, Fir)
                .Placed(new(1.8f, 0, -0.9f), 30, 0.7f, Fir)
        ),
        new(3, mesh =>
            mesh.Placed(new(1.2f, 0, 0.8f), 15, 0.95f, Fir)
                .Placed(new(-1.6f, 0, -0.6f), 40, 0.6f, Fir)
        ),
    ];

    public static IReadOnlyList<SceneryModel> Crystals { get; } =
    [
        new(2, mesh => mesh.Crystals(5, Color.Hex(0xF05CC8), Color.Hex(0xFFD6F5))),
        new(2, mesh => mesh.Crystals(5, Color.Hex(0x14C9B8), Color.Hex(0xC8FFF0))),
        new(2, mesh => mesh.Crystals(5, Color.Hex(0x8A6BFF), Color.Hex(0xE4DAFF))),
    ];

    public static IReadOnlyList<SceneryModel> Wayside { get; } =
    [
        new(1.8f, Snowman),
        new SceneryModel(3, mesh => Igloo(mesh)).WithPenguin(new(-2.6f, 0.2f, -2.2f)),
        new SceneryModel(2.2f, mesh => mesh.Dome(default, new(2.8f, 0.9f, 2), Drift))
            .WithPenguin(new(-0.9f, 0.7f, 0))
            .WithPenguin(new(1, 0.6f, -0.4f)),
    ];

    /// <summary>Low enough to stand between the camera and the road.</summary>
    public static IReadOnlyList<SceneryModel> Undergrowth { get; } =
    [
        new(1.5f, mesh => mesh.Placed(default, 0, 0.6f, Fir)),
        new(1.5f, mesh => mesh.Crystals(3.4f, Color.Hex(0xF05CC8), Color.Hex(0xFFD6F5))),
    ];

    /// <summary>1 high.</summary>
    public static IReadOnlyList<Mesh> Peaks { get; } =
    [Peak(seed: 1), Peak(seed: 2), Peak(seed: 3)];

    /// <summary>
    /// Bare meshes rather than models, because they are strewn into the ground mesh. Both start
    /// below zero, so they look half buried.
    /// </summary>
    public static IReadOnlyList<Mesh> Stones { get; } =
    [
        new MeshBuilder()
            .Crag([new(1, -0.3f), new(0.8f, 0.7f), new(0, 1.15f)], [Granite, Snow], 5, seed: 1)
            .Build(),
        new MeshBuilder().Dome(Axis.Down * 0.2f, new(1.8f, 0.9f, 1.2f), Drift, 7).Build(),
    ];

    /// <summary>
    /// The phase is the fraction of the spot's distance from the middle, so -0.9 gives 0.9 and 1
    /// gives 0, and the pair on the snowdrift waddle out of step. Spots whose x differs by a whole
    /// number on the same side move together.
    /// </summary>
    public static SceneryModel WithPenguin(this SceneryModel model, Vector3 spot) =>
        model.With(Penguin, spot, Waddle with { Phase = MathF.Abs(spot.X) % 1 });

    /// <summary>
    /// Three tiers start at 0.9, 2.55 and 4.2, each narrower by 0.55, and the last snow cap ends at
    /// 7. A cap begins at 0.74 of the tier's radius, where the green has shrunk to about 0.71, so
    /// the snow covers it. The landmark tree hangs its baubles by these numbers.
    /// </summary>
    public static void Fir(MeshBuilder mesh)
    {
        const int Sides = 7;
        mesh.Rod(Axis.Down, Axis.Up * 1.2f, 0.35f, Logs);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 2.2f - 0.55f * tier;
            var foot = Axis.Up * (0.9f + 1.65f * tier);
            mesh.Lathe(
                    foot,
                    [new(radius, 0), new(radius * 0.68f, 1)],
                    Paint.Gradient(Spruce, Color.Hex(0x24BD94)),
                    Sides
                )
                .Lathe(foot, [new(radius * 0.74f, 0.9f), new(0, 2.8f)], Snow, Sides);
        }
    }

    /// <summary>
    /// Eight profile points make seven bands, and the two colours take turns along them. The dark
    /// one falls on the thin bands, such as 0.7 to 0.8, which become the joints between rows of ice
    /// blocks. The lit doorway stands 0.05 before the tunnel's end.
    /// </summary>
    public static MeshBuilder Igloo(MeshBuilder mesh) =>
        mesh.Banded(
                [
                    new(2.6f, -0.8f),
                    new(2.55f, 0.7f),
                    new(2.5f, 0.8f),
                    new(2.15f, 1.55f),
                    new(2.08f, 1.65f),
                    new(1.35f, 2.3f),
                    new(1.22f, 2.36f),
                    new(0, 2.7f),
                ],
                [Color.Hex(0xDDF3FF), DeepIce]
            )
            .Cylinder(new(0, 0.35f, -1), new(0, 0.35f, -3.1f), 1.2f, Color.Hex(0xB5E4FF), 8)
            .Doorway(
                new(0, -0.4f, -3.15f),
                1.4f,
                1.6f,
                Paint.Gradient(Carrot, Color.Hex(0xFFE98A)).Glowing()
            )
            .Pennant(Axis.Up * 2.6f, 1.7f, Berry);

    static void Snowman(MeshBuilder mesh) => mesh.Snowballs().Scarf().TallHat().FaceAndArms();

    static MeshBuilder Snowballs(this MeshBuilder mesh) =>
        mesh.Dome(Axis.Up * 0.8f, new(1.4f), Drift, 9, reach: 140)
            .Ball(Axis.Up * 2.8f, 1, Drift, 9);

    /// <summary>
    /// Covers the neck, where the body ends at 2.2 and the head begins at 1.8.
    /// </summary>
    static MeshBuilder Scarf(this MeshBuilder mesh) =>
        mesh.Lathe(default, [new(1.05f, 1.85f), new(0.8f, 2.3f)], Berry, 8)
            .Box(new(0.55f, 1.5f, -1.1f), new(0.4f, 1, 0.2f), Berry);

    /// <summary>
    /// The brim's radius of 0.85 is more than the head's 0.76 at that height, so the head doesn't
    /// poke through.
    /// </summary>
    static MeshBuilder TallHat(this MeshBuilder mesh) =>
        mesh.Lathe(default, [new(0.85f, 3.45f), new(0.55f, 4.5f), new(0, 4.5f)], Berry, 7);

    /// <summary>
    /// The eyes are 1.02 from the centre of a head of radius 1, which puts them just outside its
    /// surface.
    /// </summary>
    static MeshBuilder FaceAndArms(this MeshBuilder mesh) =>
        mesh.Cone(new(0, 2.75f, -0.9f), new(0, 2.7f, -1.8f), 0.2f, Carrot, 4)
            .Pair(_ =>
                mesh.Disc(new(0.36f, 3.05f, -0.92f), -Axis.Forward, 0.13f, CourseColors.Navy, 5)
                    .Rod(new(1, 1.5f, 0), new(2.3f, 2.6f, 0), 0.09f, Logs, 3)
            );

    static void DrawPenguin(MeshBuilder mesh) => mesh.PenguinBody().Beak().FlippersEyesAndFeet();

    static MeshBuilder PenguinBody(this MeshBuilder mesh) =>
        mesh.Lathe(
                default,
                [new(0.55f, 0), new(0.75f, 0.7f), new(0.58f, 1.6f), new(0.35f, 2), new(0, 2.1f)],
                CourseColors.Navy,
                7
            )
            .Stud(new(0, 0.95f, -0.4f), new(0.52f, 0.85f, -0.4f), Snow, 7);

    static MeshBuilder Beak(this MeshBuilder mesh) =>
        mesh.Cone(new(0, 1.55f, -0.55f), new(0, 1.5f, -1.05f), 0.15f, Carrot, 3);

    /// <summary>
    /// A flipper is a single flat triangle, so it needs both sides drawn to be seen from behind as
    /// well.
    /// </summary>
    static MeshBuilder FlippersEyesAndFeet(this MeshBuilder mesh) =>
        mesh.Pair(_ =>
            mesh.TwoSided(
                    new(0.6f, 1.4f, 0),
                    new(1.3f, 0.7f, 0),
                    new(0.7f, 0.8f, 0),
                    CourseColors.Navy
                )
                .Disc(new(0.2f, 1.75f, -0.55f), -Axis.Forward, 0.09f, Snow, 4)
                .Disc(new(0.3f, 0.08f, -0.6f), Axis.Up, 0.3f, Carrot, 4)
        );

    /// <summary>
    /// The seed is what tells the peaks apart. Being 1 high, a peak takes its height from its
    /// scale, and at a scale of 26 the foot at -0.3 reaches 7.8 below the spot, deep enough for
    /// uneven hills.
    /// </summary>
    static Mesh Peak(int seed) =>
        new MeshBuilder()
            .Crag(
                [new(1.05f, -0.3f), new(0.62f, 0.2f), new(0.4f, 0.5f), new(0.2f, 0.76f), new(0, 1)],
                [Snow, Color.Hex(0x8F9BF0), Snow],
                8,
                seed,
                roughness: 0.26f,
                glow: 0.5f
            )
            .Build();
}
