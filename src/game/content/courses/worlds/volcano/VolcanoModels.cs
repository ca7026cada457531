/*
 * Supplies the volcano world's smaller scenery, its distant cones and ridges, and what floats in
 * its sky. VolcanoTheme plants, strews or hangs these lists, while VolcanoLandmarks borrows Column
 * and Steam. The models are described by drawing callbacks that work on a shared builder, and the
 * crags take fixed seeds, so that their jagged shapes can be repeated.
 */
using static Brindle.Content.VolcanoColors;

namespace Brindle.Content;

static class VolcanoModels
{
    const float CraterHeight = 19;

    /// <summary>
    /// TreeFern, Plume and Steam stay above the lists, whose initialisers read them in textual
    /// order.
    /// </summary>
    static readonly Palm TreeFern = new(
        SunlitBasalt,
        Iron,
        Color.Hex(0x0FA396),
        Color.Hex(0x7BF5C4)
    );
    static readonly Mesh Plume = Skies.Puff(4, Color.Hex(0xFF9A6B), Color.Hex(0xFFE3E0));

    public static Mesh Steam { get; } = Skies.Puff(1.1f, Color.Hex(0xFFB59A), Color.Hex(0xFFF0EE));

    public static IReadOnlyList<SceneryModel> Wayside { get; } =
    [
        new(1.6f, mesh => mesh.Crystals(4, Color.Hex(0x0FBFB5), Color.Hex(0xC2FFF0))),
        new(1.6f, mesh => mesh.Placed(default, 0, 0.6f, Columns)),
        new(1.6f, mesh => mesh.Placed(Axis.Up * 0.9f, 0, 0.6f, TreeFern.Leaves)),
        new(1.6f, Toadstools),
    ];

    public static IReadOnlyList<SceneryModel> Outcrops { get; } =
    [
        new(2.8f, Columns),
        new(2.8f, mesh =>
            mesh.Placed(default, 140, 0.8f, Columns)
                .Placed(new(1.8f, 0, -1.8f), 0, 1, _ => mesh.Crystals(3.4f, Magma, Flame))
        ),
        new(1.6f, TreeFern.Draw) { Motion = new(Period: 5) { Rock = new(1, 4, 2) } },
        new(2, mesh => mesh.Placed(default, 170, 0.85f, TreeFern.Draw)),
        new SceneryModel(2.4f, Vent).WithSmoke(Steam, Axis.Up * 3, height: 5, period: 3.5f),
    ];

    public static IReadOnlyList<SceneryModel> Volcanoes { get; } =
    [Volcano(seed: 1), Volcano(seed: 2)];

    /// <summary>
    /// Each seed gives another jagged outline. The four profile points make three stretches, one
    /// for each colour, and the last radius of 0 closes the peak.
    /// </summary>
    public static IReadOnlyList<SceneryModel> Ridges { get; } =
    [
        .. Enumerable
            .Range(1, 3)
            .Select(seed => new SceneryModel(6, mesh =>
                mesh.Crag(
                    [new(16, -4), new(9, 6), new(4, 13), new(0, 17)],
                    [SunlitBasalt, Color.Hex(0xA878D1), Color.Hex(0xF5A8C9)],
                    7,
                    seed,
                    roughness: 0.25f
                )
            )),
    ];

    public static IReadOnlyList<Mesh> Cinders { get; } =
    [
        new MeshBuilder()
            .Crag(
                [new(0.9f, -0.3f), new(0.7f, 0.6f), new(0, 1)],
                [Basalt, SunlitBasalt],
                5,
                seed: 1
            )
            .Build(),
        ModelShapes.MeshOf(mesh => Column(mesh, default, 0.8f, 0.8f)),
        new MeshBuilder().Crystal(0.35f, 1.3f, Fire).Build(),
    ];

    public static SceneryModel SkyLantern { get; } =
        new(0, mesh =>
            mesh.Lathe(
                default,
                [new(0.4f, 0), new(0.72f, 1.1f), new(0.5f, 1.55f), new(0, 1.7f)],
                Paint.Gradient(Color.Hex(0xFFF3A0), Color.Hex(0xFF7A45)).Glowing(),
                7
            )
        )
        {
            Motion = new(Period: 6) { Bob = new(0.2f, 0.7f, 0), Rock = new(0, 0, 6) },
        };

    public static SceneryModel Cloud { get; } =
        Skies.Cloud(Color.Hex(0xFFB27A), Color.Hex(0xFFC9E0));

    /// <summary>
    /// The sides begin 1.5 below the foot, which keeps the column bedded where the ground is
    /// uneven. The disc closes the open top and needs the same radius and number of sides as the
    /// lathe.
    /// </summary>
    public static void Column(MeshBuilder mesh, Vector3 foot, float radius, float height) =>
        mesh.Lathe(
                foot,
                [new(radius, -1.5f), new(radius, height)],
                Paint.Gradient(Basalt, SunlitBasalt),
                6,
                faceted: true
            )
            .Disc(foot + Axis.Up * height, Axis.Up, radius, Color.Hex(0xE8B0C9), 6);

    /// <summary>
    /// A six-sided column of radius 1 measures about 1.73 across its flats, so outer centres at
    /// 1.76 leave a gap of only 0.03. The half step turns the ring by 30 degrees, which sets flat
    /// side against flat side.
    /// </summary>
    public static void Columns(MeshBuilder mesh)
    {
        ReadOnlySpan<float> heights = [4.6f, 5.6f, 3.4f, 2.2f, 1.2f, 2.9f];
        Column(mesh, default, 1, 7);
        for (int i = 0; i < heights.Length; i++)
            Column(mesh, SceneryShapes.Spoke(i + 0.5f, heights.Length) * 1.76f, 1, heights[i]);
    }

    /// <summary>
    /// Roughness can push the top ring out to 1.1 * 1.06, about 1.17, so a topping of radius 1.25
    /// covers its ragged edge. Crag leaves the last ring's height exact, so the topping's rim meets
    /// it at 2.8.
    /// </summary>
    static void Vent(MeshBuilder mesh) =>
        mesh.Crag(
                [new(3, -0.8f), new(1.7f, 1.4f), new(1.1f, 2.8f)],
                [Basalt, SunlitBasalt],
                7,
                seed: 2,
                roughness: 0.06f
            )
            .Placed(Axis.Up * 2.8f, 0, 1, _ =>
                mesh.Topping(1.25f, 0.3f, 1.2f, Fire, lobes: 4, flare: 0.65f)
            );

    static void Toadstools(MeshBuilder mesh) =>
        mesh.Around(3, i =>
            mesh.Placed(Axis.Right * 0.9f, 0, 1.25f - 0.3f * i, _ =>
                mesh.Rod(Axis.Down, Axis.Up * 1.7f, 0.22f, Color.Hex(0xFFE9D6))
                    .Dome(
                        Axis.Up * 1.6f,
                        new(1, 0.8f, 1),
                        Paint.Gradient(Verdigris, Color.Hex(0xB0FFE4)).Glowing(0.7f),
                        7
                    )
            )
        );

    /// <summary>
    /// The sway comes out as 1 or -1 and changes sign from one flow to the next; the seed decides
    /// which sign comes first.
    /// </summary>
    static SceneryModel Volcano(int seed) => new SceneryModel(12, mesh =>
        {
            Vector2[] slope = [new(23, -4), new(14, 4), new(8, 12), new(4.6f, CraterHeight)];
            mesh.Crag(
                    slope,
                    [Color.Hex(0x8060BA), Color.Hex(0x7354B3), Color.Hex(0x624AA6)],
                    10,
                    seed,
                    roughness: 0.05f,
                    glow: 0.6f
                )
                .Placed(Axis.Up * CraterHeight, 0, 1, _ =>
                    mesh.Topping(5.1f, 0.8f, 3.6f, Fire, flare: 2)
                )
                .Around(5, i => LavaFlow(mesh, slope, sway: (i + seed) % 2 * 2 - 1));
        }).WithSmoke(Plume, Axis.Up * (CraterHeight + 1), height: 13, period: 9);

    static void LavaFlow(MeshBuilder mesh, Vector2[] slope, float sway)
    {
        const int Steps = 6;
        mesh.Grid(
            1,
            Steps,
            (side, step) =>
            {
                // Integer halves make even steps land on a slope point and odd ones midway between
                // two: step 2 gives (14, 4), step 3 gives (11, 8). Steps must therefore be twice
                // the number of stretches, or the index overruns the array or the flow stops
                // short.
                var point = (slope[step / 2] + slope[(step + 1) / 2]) / 2;
                float across =
                    sway * 1.2f * MathF.Sin(step * 1.9f) + (side - 0.5f) * (0.9f + 0.15f * step);
                // The offsets lift the lava clear of the rock, whose 5% roughness amounts to 0.7
                // at a radius of 14.
                return (
                    new(point.X + 0.7f, point.Y + 0.3f, across),
                    new Vector3(1, 1, 0).Normalized()
                );
            },
            Fire
        );
    }
}
