/*
 * Builds the sweets that stand beside, lie around and float above the candy world's road. The
 * lists are filled once, when the class is first used, and the theme hands them to the calls that
 * plant, strew or hang scenery. Each drawing method adds one sweet to the builder it is given, and
 * the lists bind those methods to colours, poses and motion. Round shapes are profiles of radius
 * and height turned about the upright axis, and are tilted afterwards where they should face
 * sideways. Many feet lie below zero, so that no gap opens where the ground falls away.
 */
using static Brindle.Content.CandyColors;

namespace Brindle.Content;

static class CandyModels
{
    /// <summary>
    /// Serves as both the top of the stick and the centre of the sweet, so the two stay joined when
    /// it changes.
    /// </summary>
    const float StickHeight = 6.2f;

    public static IReadOnlyList<SceneryModel> OnSticks { get; } =
    [
        Lollipop([Cherry, Cream]),
        Lollipop([Lemon, Tangerine, Strawberry, Bubblegum]),
        Lollipop([Bubblegum, Cream]),
        new(1.2f, mesh => Cane(mesh, Cherry)),
        new(1.2f, mesh => Cane(mesh, Tangerine)),
        new(1.4f, FlossTree),
    ];

    /// <summary>
    /// The doughnut is tipped by 75 degrees about a centre 2 up. Its outer radius of 2.4 then
    /// reaches about 2.3 down, so the rim is sunk by 0.3 and the doughnut seems to stand in the
    /// ground.
    /// </summary>
    public static IReadOnlyList<SceneryModel> Treats { get; } =
    [
        new(2.2f, mesh => Cupcake(mesh, Bubblegum, Strawberry)),
        new(2.2f, mesh => Cupcake(mesh, Tangerine, Cream)),
        new(1.8f, mesh => IceCream(mesh, Chocolate, Strawberry)),
        new(2, Macarons),
        new(2.4f, mesh => mesh.Posed(Axis.Up * 2, new(-75, 0, 0), _ => Doughnut(mesh, Strawberry))),
    ];

    public static IReadOnlyList<SceneryModel> Puddings { get; } =
    [
        Pudding(Color.Hex(0xFFD470), Chocolate),
        Pudding(Strawberry, Cream),
        Pudding(Color.Hex(0xA9603A), Strawberry),
    ];

    /// <summary>
    /// One dome for each flavour, then one rod for each flavour and another in cream, so n flavours
    /// give 2n + 1 crumbs. The rods lie at a height equal to their radius of 0.2, and so just rest
    /// on the ground.
    /// </summary>
    public static IReadOnlyList<Mesh> Crumbs { get; } =
    [
        .. Flavours.Select(color =>
            new MeshBuilder()
                .Dome(Axis.Down * 0.1f, new(0.65f, 1.1f, 0.65f), color.Glossy(), 6)
                .Build()
        ),
        .. Flavours
            .Append(Cream)
            .Select(color =>
                new MeshBuilder().Rod(new(-0.6f, 0.2f, 0), new(0.6f, 0.2f, 0), 0.2f, color).Build()
            ),
    ];

    public static IReadOnlyList<SceneryModel> FlyingDoughnuts { get; } =
    [
        .. new[] { Chocolate, Bubblegum, Lemon }.Select(icing => new SceneryModel(0, mesh =>
            mesh.Posed(default, new(-60, 0, 0), _ => Doughnut(mesh, icing))
        )
        {
            Motion = new(Period: 7) { Rock = new(0, 18, 14), Bob = new(0, 0.7f, 0) },
        }),
    ];

    public static IReadOnlyList<SceneryModel> Floss { get; } =
    [
        Skies.Cloud(Color.Hex(0xFFC2DE), Color.White),
        Skies.Cloud(Color.Hex(0xA8DEFF), Color.Hex(0xF2FBFF)),
    ];

    /// <summary>
    /// Drawn flat with its normals up, then stood on edge by the turn of -90 degrees. Sixteen steps
    /// of a 32-spoke circle make the half ring. Band i runs from radius 27 - 1.1i inwards by 1.1,
    /// so cherry covers 27 to 25.9 and the next colour starts exactly where it ends.
    /// </summary>
    public static SceneryModel Rainbow { get; } =
        new(0, mesh => mesh.Posed(default, new(-90, 0, 0), _ =>
            {
                foreach (
                    var (i, color) in new[]
                    {
                        Cherry,
                        Tangerine,
                        Lemon,
                        Peppermint,
                        Bubblegum,
                    }.Index()
                )
                    mesh.Grid(
                        16,
                        1,
                        (step, edge) =>
                            (SceneryShapes.Spoke(step, 32) * (27 - 1.1f * (i + edge)), Axis.Up),
                        Color.Lerp(color, Color.White, 0.2f).Glowing()
                    );
            }));

    /// <summary>A round sweet of radius 2 with a spiral on either side, that looks along z.</summary>
    public static void Swirl(MeshBuilder mesh, Color[] colors) =>
        mesh.Posed(default, new(-90, 0, 0), _ =>
            mesh.Panelled(
                [
                    new(0, -0.4f),
                    new(1.3f, -0.36f),
                    new(2, 0),
                    new(1.5f, 0.34f),
                    new(0.8f, 0.42f),
                    new(0, 0.45f),
                ],
                [.. colors.Select(color => color.Glossy(0.6f).Glowing(0.3f))],
                12,
                twist: 0.8f
            )
        );

    public static void Cane(MeshBuilder mesh, Color stripe)
    {
        // Seven points climb from -1.1 to 5.5, then five go round a circle of radius 1.2 centred
        // on (1.2, 5.5). Step 0 of that circle would be the last straight point, so the bend
        // starts at step 1. Step 5 is at 3.5 radians, a little past the half turn, so the tip
        // hooks downwards.
        Vector3[] path =
        [
            .. Enumerable.Range(-1, 7).Select(i => Axis.Up * (i * 1.1f)),
            .. Enumerable
                .Range(1, 5)
                .Select(i => new Vector3(
                    1.2f - 1.2f * MathF.Cos(i * 0.7f),
                    5.5f + 1.2f * MathF.Sin(i * 0.7f),
                    0
                )),
        ];
        for (int i = 1; i < path.Length; i++)
        {
            // Each length overlaps the next, so that the bend shows no cracks.
            var overlap = (path[i] - path[i - 1]) * 0.14f;
            // Odd lengths are cream and even ones striped and slightly thicker. With equal radii
            // the overlapping surfaces would coincide on the straight part and flicker.
            mesh.Rod(
                path[i - 1] - overlap,
                path[i] + overlap,
                i % 2 == 0 ? 0.44f : 0.41f,
                (i % 2 == 0 ? stripe : Cream).Glossy(0.5f),
                6
            );
        }
    }

    public static void Marshmallow(MeshBuilder mesh, Color color) =>
        mesh.Disc(Axis.Up * 0.15f, Axis.Up, 0.95f, Gingerbread, 7)
            .Lathe(default, [new(0.55f, 0), new(0.58f, 0.7f), new(0, 0.85f)], color, 7);

    /// <summary>
    /// The scoops sit 1.7 apart with radii of 1.6 and 1.35, so they merge. The cherry's lowest
    /// point, 6.85, lies under the upper scoop's top of 7.05.
    /// </summary>
    static void IceCream(MeshBuilder mesh, Color lower, Color upper) =>
        mesh.Panelled(
                [new(0.3f, -1), new(0.85f, 1.3f), new(1.4f, 3.6f)],
                [Toasted, Wafer],
                10,
                twist: 1
            )
            .Dome(Axis.Up * 4, new(1.6f), lower, 9, reach: 120)
            .Dome(Axis.Up * 5.7f, new(1.35f), upper, 9, reach: 120)
            .CherryOnTop(Axis.Up * 7.3f, 0.45f);

    /// <summary>
    /// Everything scales with the radius, including the stalk, which starts at the centre so that
    /// no gap shows where it leaves the fruit. Only cherries larger than 1, such as the pudding's,
    /// get the finer ball.
    /// </summary>
    public static MeshBuilder CherryOnTop(this MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Ball(centre, radius, Cherry.Glossy(), radius > 1 ? 9 : 6)
            .Rod(
                centre,
                centre + new Vector3(0.6f, 2.2f, 0) * radius,
                radius * 0.12f,
                Chocolate,
                3
            );

    /// <summary>
    /// The sweet is a mesh of its own, so that it can turn like a wheel while the stick stands
    /// still.
    /// </summary>
    static SceneryModel Lollipop(Color[] colors) =>
        new SceneryModel(1.4f, mesh =>
            mesh.Rod(Axis.Down, Axis.Up * StickHeight, 0.18f, Cream, 5)
        ).With(
            ModelShapes.MeshOf(mesh => Swirl(mesh, colors)),
            Axis.Up * StickHeight,
            new(Period: 9) { Spin = Axis.Forward }
        );

    static void FlossTree(MeshBuilder mesh)
    {
        var floss = Paint.Gradient(Color.Hex(0xFF6FAE), Color.Hex(0xFFD0E6));
        mesh.Panelled(
                [new(0.2f, -1), new(0.35f, 1.5f), new(0.5f, 4)],
                [Cream, Bubblegum],
                6,
                twist: 2
            )
            .Ball(Axis.Up * 5.6f, 1.7f, floss, 9)
            .Pair(_ => mesh.Ball(new(1.2f, 4.6f, -0.3f), 1.1f, floss, 7));
    }

    /// <summary>
    /// The icing starts at radius 1.9 and height 1.8, just inside the paper's rim at 2 and 1.9,
    /// which hides the join. Its radius swings out and in on the way up to make the piped tiers.
    /// </summary>
    static void Cupcake(MeshBuilder mesh, Color paper, Color icing) =>
        mesh.Panelled(
                [new(1.3f, -0.8f), new(2, 1.9f)],
                [paper, Color.Lerp(paper, Color.White, 0.45f)],
                16
            )
            .Lathe(
                default,
                [
                    new(1.9f, 1.8f),
                    new(2.25f, 2.3f),
                    new(1.55f, 2.85f),
                    new(1.65f, 3.3f),
                    new(0.85f, 3.8f),
                    new(0.9f, 4.15f),
                    new(0, 4.7f),
                ],
                Paint.Gradient(icing, Color.Lerp(icing, Color.White, 0.4f)).Glossy(0.3f),
                11
            )
            .CherryOnTop(Axis.Up * 4.9f, 0.5f);

    /// <summary>
    /// Each macaron is 1.7 high but they are stacked 1.45 apart, so they sink into each other and
    /// the tilts of 4, 0 and -4 degrees open no gaps. The five profile points leave four bands, of
    /// which the second, from 0.5 to 0.8, is the filling.
    /// </summary>
    static void Macarons(MeshBuilder mesh)
    {
        foreach (var (i, color) in new[] { Tangerine, Strawberry, Lemon }.Index())
            mesh.Posed(new(0.25f * (i % 2), 1.45f * i, 0), new(0, 0, 4 - 4 * i), _ =>
                mesh.Banded(
                    [
                        new(1.5f, -0.2f),
                        new(1.85f, 0.5f),
                        new(1.85f, 0.8f),
                        new(1.5f, 1.35f),
                        new(0, 1.5f),
                    ],
                    [color, Cream, color, color]
                )
            );
    }

    /// <summary>
    /// Dough and icing are two open shells that share their end points, (0.8, 0) and (2.4, 0.15),
    /// and together close the ring. Move such a point in both profiles or a slit appears. The
    /// sprinkles lie at about 0.8, the height of the icing's crown.
    /// </summary>
    static void Doughnut(MeshBuilder mesh, Color icing) =>
        mesh.Lathe(
                default,
                [new(0.8f, 0), new(1.6f, -0.8f), new(2.3f, -0.4f), new(2.4f, 0.15f)],
                Toasted,
                14
            )
            .Lathe(
                default,
                [new(2.4f, 0.15f), new(2.05f, 0.7f), new(1.35f, 0.8f), new(0.8f, 0)],
                icing.Glossy(0.6f),
                14
            )
            .Around(8, i =>
                mesh.Rod(
                    new(1.45f + 0.2f * (i % 2), 0.82f, -0.2f),
                    new(1.9f - 0.3f * (i % 2), 0.78f, 0.25f),
                    0.09f,
                    i % 2 == 0 ? Cream : Flavours[i % Flavours.Length],
                    3
                )
            );

    /// <summary>
    /// The sauce is put at 13, the height of the body's top, and its 7.3 is a little more than the
    /// body's radius of 7 there, so it covers the edge.
    /// </summary>
    static SceneryModel Pudding(Color body, Color sauce) =>
        new(9, mesh =>
            mesh.Panelled(
                    [new(14, -4), new(10, 5), new(7, 13)],
                    [body, Color.Lerp(body, Color.White, 0.18f)],
                    16
                )
                .Placed(Axis.Up * 13, 0, 1, _ =>
                    mesh.Topping(7.3f, 2.6f, 4.6f, sauce.Glossy(0.4f), flare: 1.9f)
                )
                .CherryOnTop(Axis.Up * 17, 2)
        );
}
