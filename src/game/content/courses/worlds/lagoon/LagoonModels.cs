/*
 * Builds the lagoon's smaller scenery once, as static models and meshes that LagoonTheme scatters
 * on the sea, hangs in the air or joins into sea stacks. The public extension methods and LifeBuoy
 * are building blocks that the landmarks and the boardwalk also draw with. Private methods below
 * draw single models and are passed to SceneryModel as delegates. Static initialisers run in
 * textual order, so a palm, motion or mesh has to be declared above the lists that use it.
 */
using static Brindle.Content.LagoonColors;

namespace Brindle.Content;

/// <summary>The lagoon's scenery. Whatever stands in the sea has its origin on the waterline.</summary>
static class LagoonModels
{
    /// <summary>
    /// Has to stay above PalmTree, which draws it as soon as that field is initialised.
    /// </summary>
    public static readonly Palm Coconut = new(
        Color.Hex(0xE0A562),
        Color.Hex(0xA9683F),
        Jungle,
        Lime
    );

    public static readonly SceneryMotion Afloat = new(Period: 3.6f)
    {
        Rock = new(3, 0, 5),
        Bob = new(0, 0.12f, 0),
    };

    /// <summary>
    /// Built once and shared by the three islets, rather than drawn again for each.
    /// </summary>
    static readonly Mesh PalmTree = ModelShapes.MeshOf(Coconut.Draw);
    static readonly SceneryMotion Breeze = new(Period: 4.5f) { Rock = new(1.5f, 4, 3) };

    /// <summary>
    /// The palm is attached as a separate part so that it sways while the bank keeps still. Its
    /// foot at 0.8 is below the sand around it, which hides the base as it rocks.
    /// </summary>
    public static IReadOnlyList<SceneryModel> Islets { get; } =
    [
        new SceneryModel(5, TwinPalms).With(PalmTree, new(0.8f, 0.8f, 0.5f), Breeze),
        new SceneryModel(5, BathingBeach).With(PalmTree, new(0.5f, 0.8f, 1.6f), Breeze),
        new SceneryModel(5, RockyIslet).With(PalmTree, new(0.6f, 0.8f, 0), Breeze),
    ];

    /// <summary>
    /// Each lambda captures its own colour, so this yields three boats that differ only in their
    /// trim and jib.
    /// </summary>
    public static IReadOnlyList<SceneryModel> Boats { get; } =
    [
        .. new[] { Paintwork, CourseColors.Gold, CourseColors.Violet }.Select(
            color => new SceneryModel(2.6f, mesh => Sailboat(mesh, color)) { Motion = Afloat }
        ),
    ];

    public static IReadOnlyList<SceneryModel> Flotsam { get; } =
    [new(1, Buoy) { Motion = Afloat }, new(1.4f, Turtle) { Motion = Afloat }, new(1.4f, Coral)];

    /// <summary>
    /// The seed picks both the shape and the side on which the smaller peak stands, as FarIsland
    /// shows; 1 and 5 are both odd, so these two share a side.
    /// </summary>
    public static IReadOnlyList<SceneryModel> FarIslands { get; } =
    [FarIsland(seed: 1), FarIsland(seed: 5)];

    /// <summary>1 high, to be stretched from the sea up to its <see cref="StackTop"/>.</summary>
    public static Mesh Stack { get; } =
        new MeshBuilder()
            .Crag(
                [
                    new(3.6f, -0.02f),
                    new(2.7f, 0.14f),
                    new(3.7f, 0.45f),
                    new(4.1f, 0.75f),
                    new(3.5f, 1),
                ],
                [Color.Hex(0xE8AE84), Rock, Color.Hex(0xFFE6B8), Rock],
                7,
                seed: 3,
                roughness: 0.1f
            )
            .Build();

    /// <summary>
    /// Kept apart from Stack, whose height is stretched to fit; a palm in that mesh would be
    /// stretched with it. The greenery is wider than the rock's top ring of 3.5, so it covers the
    /// joint.
    /// </summary>
    public static SceneryModel StackTop { get; } =
        new(4.5f, mesh =>
            mesh.Topping(4.3f, 1.5f, 2.4f, Paint.Gradient(Jungle, Lime), flare: 0.2f)
                .Placed(new(0.5f, 1, 0), 0, 0.7f, Coconut.Draw)
                .Dome(new(-2, 0.7f, 1), new(1.6f), Paint.Gradient(Jungle, Lime), 7)
        );

    /// <summary>
    /// The gulls stand 3, 4 and 5 out from the centre, at heights 0, 0.9 and 1.8, so one slow spin
    /// of the whole model flies them in three separate circles.
    /// </summary>
    public static SceneryModel Gulls { get; } =
        new(0, mesh =>
            mesh.Around(3, i => mesh.Posed(new(3 + i, 0.9f * i, 0), new(0, 0, 18), Gull))
        )
        {
            Motion = new(Period: 9) { Spin = Axis.Up },
        };

    /// <summary>
    /// Rock tips the kite about its origin, which is the middle of the sail and not the end of its
    /// tail.
    /// </summary>
    public static IReadOnlyList<SceneryModel> Kites { get; } =
    [
        .. new[] { Paintwork, CourseColors.Violet }.Select(color => new SceneryModel(0, mesh =>
            Kite(mesh, color)
        )
        {
            Motion = new(Period: 4) { Rock = new(0, 10, 14), Bob = new(0.9f, 0.4f, 0) },
        }),
    ];

    public static SceneryModel Cloud { get; } = Skies.Cloud(Color.Hex(0xCDEFFF), Color.White);

    /// <summary>
    /// A low mound that starts just above the waterline, has its shoulder at 0.8 and peaks at 1.2.
    /// With a radius of 4.4 the shoulder is about 3.17 out; things placed at height 0.8 within that
    /// are slightly sunk in the sand.
    /// </summary>
    public static MeshBuilder SandBank(this MeshBuilder mesh, float radius) =>
        mesh.Surf(radius)
            .Lathe(
                default,
                [new(radius, 0.1f), new(radius * 0.72f, 0.8f), new(0, 1.2f)],
                Paint.Gradient(Color.Hex(0xFFD98F), Sand),
                14
            );

    /// <summary>
    /// All boulders share one seed and so one shape; turning them by their size hides the likeness:
    /// size 2.2 turns 110 degrees and size 1.1 turns 55. The base goes 0.2 of the size below the
    /// foot, to bed it in the ground.
    /// </summary>
    public static MeshBuilder Boulder(this MeshBuilder mesh, Vector3 foot, float size) =>
        mesh.Placed(foot, 50 * size, size, _ =>
            mesh.Crag([new(1, -0.2f), new(0.85f, 0.7f), new(0, 1.2f)], [Rock], 6, seed: 2)
        );

    /// <summary>
    /// The profile never reaches radius 0, which leaves the hole in the middle. The ring is drawn
    /// lying flat, and the boardwalk tips it by 90 degrees to hang it up.
    /// </summary>
    public static void LifeBuoy(MeshBuilder mesh) =>
        mesh.Panelled(
            [new(0.75f, -0.1f), new(0.7f, 0.16f), new(0.45f, 0.16f), new(0.38f, -0.1f)],
            [Paintwork, Color.White],
            8
        );

    /// <summary>A boat's body along x, 2 long and 1 high, whose deck is at height 1.</summary>
    public static MeshBuilder BoatHull(
        this MeshBuilder mesh,
        Vector3 scale,
        Color color,
        Color stripe
    ) =>
        mesh.Squashed(Axis.Down * 0.2f, scale, _ =>
            mesh.Banded(
                [new(0.7f, 0), new(0.93f, 0.7f), new(1, 1.05f), new(0.88f, 1), new(0, 1)],
                [color, stripe, stripe, Plank]
            )
        );

    /// <summary>
    /// Draws only the smaller, fixed palm; the second of the pair is the swaying one that Islets
    /// attaches.
    /// </summary>
    static void TwinPalms(MeshBuilder mesh) =>
        mesh.SandBank(4.4f)
            .Placed(new(-1, 0.8f, -0.4f), 170, 0.75f, Coconut.Draw)
            .Boulder(new(2.4f, 0.5f, -1.8f), 0.8f)
            .Starfish(new(-0.4f, 1, -2.6f));

    /// <summary>
    /// The parasol's pole and canopy share one pose, so they lean together.
    /// </summary>
    static void BathingBeach(MeshBuilder mesh) =>
        mesh.SandBank(4.6f)
            .Posed(new(-1.6f, 0.8f, -0.8f), new(-8, 0, 12), _ =>
                mesh.Rod(default, Axis.Up * 3, 0.08f, Color.White)
                    .Panelled(
                        [new(2, 2.5f), new(1.3f, 3.1f), new(0, 3.5f)],
                        [Paintwork, Color.White],
                        10
                    )
            )
            .Box(new(0.2f, 1.02f, -1.9f), new(2.2f, 0.14f, 1.1f), CourseColors.Water)
            .Posed(new(2.6f, 2, -0.6f), new(0, 0, -12), _ =>
                mesh.Ball(default, new Vector3(0.55f, 1.8f, 0.12f), CourseColors.Gold.Glossy(), 7)
            );

    static void RockyIslet(MeshBuilder mesh) =>
        mesh.SandBank(4.2f)
            .Boulder(new(-2, 0.4f, 0.8f), 2.2f)
            .Boulder(new(-2.6f, 0.2f, -1.7f), 1.1f)
            .Placed(new(1.4f, 1.1f, -1.5f), 0, 0.42f, Coconut.Leaves);

    static MeshBuilder Starfish(this MeshBuilder mesh, Vector3 spot) =>
        mesh.Posed(spot, new(72, 0, 20), _ =>
            mesh.Sheet(default, Polygon.Star(0.7f, 0.3f), Paintwork)
        );

    /// <summary>
    /// The mast fills x from 0.21 to 0.39, and the sails start at 0.15 and 0.45, so neither cuts
    /// through it. Its foot at 0.5 is hidden under the deck.
    /// </summary>
    static void Sailboat(MeshBuilder mesh, Color color) =>
        mesh.BoatHull(new(2.5f, 1, 1), Color.White, color)
            .Rod(new(0.3f, 0.5f, 0), new(0.3f, 6, 0), 0.09f, Timber)
            .TwoSided(
                new(0.15f, 1.4f, 0),
                new(-2.4f, 1.5f, -0.5f),
                new(0.15f, 5.8f, 0),
                Color.White.Glowing(0.5f)
            )
            .TwoSided(
                new(0.45f, 1.3f, 0),
                new(2.4f, 1.1f, 0),
                new(0.45f, 5.2f, 0),
                color.Glowing(0.3f)
            )
            .Pennant(new(0.3f, 5.3f, 0), 1.4f, color);

    /// <summary>
    /// Five rings bound four bands, one colour each. The foot is 0.2 under the water, more than the
    /// 0.12 that Afloat bobs, so the bob alone does not lift it clear.
    /// </summary>
    static void Buoy(MeshBuilder mesh) =>
        mesh.Banded(
                [
                    new(0.9f, -0.2f),
                    new(0.8f, 0.4f),
                    new(0.4f, 0.5f),
                    new(0.3f, 1.1f),
                    new(0.2f, 1.7f),
                ],
                [Paintwork, Paintwork, Color.White, Paintwork],
                7
            )
            .Ball(Axis.Up * 1.85f, 0.28f, CourseColors.Gold.Glowing(0.5f), 5);

    /// <summary>
    /// One flipper is written out; Pair doubles it and Mirrored doubles that again, for four.
    /// </summary>
    static void Turtle(MeshBuilder mesh) =>
        mesh.Dome(
                default,
                new(1.1f, 0.7f, 0.9f),
                Paint.Gradient(Color.Hex(0x128F55), Jungle).Glossy(),
                8
            )
            .Dome(new(1.3f, 0, 0), new(0.45f, 0.5f, 0.36f), Lime, 6)
            .Mirrored(Axis.Forward, _ =>
                mesh.Pair(_ => mesh.Dome(new(0.65f, 0, 0.95f), new(0.28f, 0.2f, 0.5f), Lime, 4))
            );

    /// <summary>
    /// Branches rise to 1.6, 1.9 and 2.2 and thicken from 0.16 to 0.3 at the tip; the first is
    /// gold, the other two pink.
    /// </summary>
    static void Coral(MeshBuilder mesh) =>
        mesh.Surf(1.1f)
            .Boulder(default, 1)
            .Around(3, i =>
                mesh.Cone(
                    new(0.3f, 0.4f, 0),
                    new(0.8f, 1.6f + 0.3f * i, 0),
                    0.16f,
                    i == 0 ? CourseColors.Gold : Color.Hex(0xFF7FA8),
                    5,
                    tipRadius: 0.3f
                )
            );

    /// <summary>
    /// Each of the four passes draws one panel of the sail, one length of tail and the bow at its
    /// end. The remainder joins the last tip to the first, and the panels share a centre set off by
    /// 0.3, which makes the kite a shallow pyramid and not a flat sheet.
    /// </summary>
    static void Kite(MeshBuilder mesh, Color color)
    {
        Vector3[] tips = [new(0, 1.2f, 0), new(1.3f, 0, 0), new(0, -2, 0), new(-1.3f, 0, 0)];
        for (int i = 0; i < tips.Length; i++)
        {
            var paint = (i % 2 == 0 ? color : CourseColors.Gold).Glowing(0.5f);
            mesh.TwoSided(Axis.Forward * -0.3f, tips[i], tips[(i + 1) % tips.Length], paint)
                .Rod(Tail(i), Tail(i + 1), 0.05f, Color.White, 3)
                .Posed(Tail(i + 1), default, _ =>
                    mesh.Pair(_ =>
                        mesh.TwoSided(default, new(0.4f, 0.25f, 0), new(0.4f, -0.25f, 0), paint)
                    )
                );
        }

        // Tail(0) is (0, -2, 0), exactly the kite's lowest tip, so the string starts there.
        // Tail(1) is about (0.68, -2.9, 0): each bow hangs 0.9 lower, swinging sideways and
        // drifting slowly towards +x.
        static Vector3 Tail(int bow) =>
            new(0.5f * MathF.Sin(bow * 1.3f) + 0.2f * bow, -2 - 0.9f * bow, 0);
    }

    /// <summary>
    /// A wing is two triangles, the inner rising to 0.4 and the outer falling to 0.15 at its tip,
    /// which gives the bent outline of a gull.
    /// </summary>
    static void Gull(MeshBuilder mesh) =>
        mesh.Ball(default, new Vector3(0.2f, 0.18f, 0.55f), Color.White, 4)
            .Pair(_ =>
                mesh.TwoSided(
                        new(0, 0, 0.3f),
                        new(0, 0, -0.25f),
                        new(0.7f, 0.4f, 0),
                        Color.White.Glowing(0.5f)
                    )
                    .TwoSided(
                        new(0.45f, 0.27f, 0.2f),
                        new(0.6f, 0.4f, -0.15f),
                        new(1.5f, 0.15f, 0.2f),
                        Color.White.Glowing(0.5f)
                    )
            );

    /// <summary>
    /// Sets a second peak at 0.6 scale, 13.2 high against 22, with the next seed so that it is no
    /// copy. Odd seeds put it at x = 12 and even ones at -12. Seeds should not be negative: -1 % 2
    /// is -1 in C#, which would throw it out to -36.
    /// </summary>
    static SceneryModel FarIsland(int seed) => new(13, mesh =>
        {
            Color[] slopes = [Sand, Jungle, Color.Hex(0x4CCB5C), Lime];
            Vector2[] profile =
            [
                new(15, -0.2f),
                new(13, 1.2f),
                new(8.5f, 9),
                new(4.5f, 18),
                new(0, 22),
            ];
            mesh.Crag(profile, slopes, 8, seed)
                .Placed(new(seed % 2 * 24 - 12, 0, -3), 40, 0.6f, _ =>
                    mesh.Crag(profile, slopes, 6, seed + 1)
                );
        });
}
