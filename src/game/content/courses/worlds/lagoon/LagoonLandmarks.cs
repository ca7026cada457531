/*
 * Sculpts the lagoon's four large landmarks and lists them, with their motion, in All, from which
 * LagoonTheme sets them beside the road. Each has a drawing method that adds shapes to a mesh; the
 * bigger ones are split into extension methods that return the mesh they were given, so that the
 * steps chain. Sand, boulders, palms and hulls come from LagoonModels. Coordinates have y = 0 at
 * the waterline, because the theme puts each landmark's origin on the sea.
 */
using static Brindle.Content.LagoonColors;

namespace Brindle.Content;

static class LagoonLandmarks
{
    /// <summary>
    /// The lamp reaches 1.1 either way from here, from 15.3 to 17.5, which exactly fills the space
    /// between the gallery's floor and the roof's underside. Change the three together.
    /// </summary>
    const float LampHeight = 16.4f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above All, whose whale is painted
    /// with it.
    /// </summary>
    static readonly Color WhaleBack = Color.Hex(0x3F6FF5);

    /// <summary>
    /// The lighthouse's lamp is a mesh of its own because it spins while the tower stands still;
    /// the other three move or rest as a whole.
    /// </summary>
    public static IReadOnlyList<SceneryModel> All { get; } =
    [
        new SceneryModel(9, Lighthouse).With(
            ModelShapes.MeshOf(Lamp),
            Axis.Up * LampHeight,
            new(Period: 6) { Spin = Axis.Up }
        ),
        new(9, Galleon)
        {
            Motion = LagoonModels.Afloat with { Period = 6, Rock = new(2.5f, 0, 2) },
        },
        new(10, Village),
        new SceneryModel(9, Whale)
        {
            Motion = new(Period: 5) { Bob = new(0, 0.35f, 0), Rock = new(0, 0, 2) },
        }.WithSmoke(
            Skies.Puff(1.4f, Color.Hex(0x9FE8FF), Color.White),
            new(-2, 5.4f, 0),
            height: 6,
            period: 2
        ),
    ];

    static void Lighthouse(MeshBuilder mesh) =>
        mesh.LighthouseRock().StripedTower().GalleryAndRoof().DoorAndWindow();

    static MeshBuilder LighthouseRock(this MeshBuilder mesh) =>
        mesh.SandBank(7.5f)
            .Crag(
                [new(5.5f, 0), new(4.6f, 3), new(0, 3.6f)],
                [Rock, Lime],
                8,
                seed: 4,
                roughness: 0.1f
            )
            .Boulder(new(-5, 0, -3), 1.6f)
            .Placed(new(5, 0.8f, -1), 0, 0.9f, LagoonModels.Coconut.Draw);

    /// <summary>
    /// Points are (radius, height) pairs, and six rings bound five bands. The tower starts at 2.5,
    /// below the crag's peak of 3.6, so that its foot is buried in rock.
    /// </summary>
    static MeshBuilder StripedTower(this MeshBuilder mesh) =>
        mesh.Banded(
            [
                new(2.7f, 2.5f),
                new(2.45f, 5.6f),
                new(2.25f, 7.9f),
                new(2.05f, 10.2f),
                new(1.85f, 12.5f),
                new(1.7f, 14.4f),
            ],
            [Color.White, Paintwork],
            12
        );

    /// <summary>
    /// Starts at the tower's top radius of 1.7 but at height 14.2, 0.2 below the tower's end, so
    /// the two overlap and leave no gap.
    /// </summary>
    static MeshBuilder GalleryAndRoof(this MeshBuilder mesh) =>
        mesh.Lathe(
                default,
                [new(1.7f, 14.2f), new(2.6f, 14.9f), new(2.6f, 15.3f), new(0, 15.3f)],
                CourseColors.Navy
            )
            .Lathe(
                default,
                [new(0, 17.5f), new(2.1f, 17.5f), new(1.2f, 18.8f), new(0, 19.6f)],
                Paintwork.Glossy()
            )
            .Pennant(Axis.Up * 19.4f, 2, CourseColors.Gold);

    /// <summary>
    /// Both openings sit just proud of the tapering wall: the tower's radius is about 2.65 at
    /// height 3.1 and 2.20 at 8.5, against depths of 2.72 and 2.26. A change to the tower's profile
    /// can bury them or leave them floating.
    /// </summary>
    static MeshBuilder DoorAndWindow(this MeshBuilder mesh) =>
        mesh.Doorway(new(0, 3.1f, -2.72f), 1.2f, 2.1f, CourseColors.Navy)
            .Doorway(new(0, 8.5f, -2.26f), 0.7f, 1.1f, CourseColors.Navy);

    /// <summary>
    /// Drawn around its own origin, so that the spin turns it in place and LampHeight alone decides
    /// where it sits.
    /// </summary>
    static void Lamp(MeshBuilder mesh) =>
        mesh.Panelled(
            [new(1.35f, -1.1f), new(1.35f, 1.1f)],
            [Color.Hex(0xFFF7B0).Glowing(), CourseColors.Gold.Glowing()],
            8
        );

    static void Galleon(MeshBuilder mesh) =>
        mesh.HullAndCabin().BowspritAndJib().Portholes().Masts();

    /// <summary>
    /// The unit hull becomes 16 long and its deck comes to 3.4 - 0.2 = 3.2. The cabin reaches from
    /// 2.7 to 5.3, so its foot is sunk through the deck and the gold roof is centred on its top
    /// edge.
    /// </summary>
    static MeshBuilder HullAndCabin(this MeshBuilder mesh) =>
        mesh.BoatHull(new(8, 3.4f, 3), WetTimber, Paintwork)
            .RoundedBox(new(4.8f, 4, 0), new(4, 2.6f, 3.8f), 0.3f, Timber)
            .Box(new(4.8f, 5.3f, 0), new(4.4f, 0.35f, 4.2f), CourseColors.Gold);

    static MeshBuilder BowspritAndJib(this MeshBuilder mesh) =>
        mesh.Rod(new(-7, 3, 0), new(-10.5f, 5, 0), 0.18f, Timber)
            .TwoSided(
                new(-10, 4.9f, 0),
                new(-5, 4.6f, 0),
                new(-3.8f, 11, 0),
                Color.White.Glowing(0.5f)
            );

    /// <summary>
    /// Windows land at x 3.7, 4.8 and 5.9, at depth 1.95, just outside the cabin's side at 1.9; the
    /// gold discs are spaced 2.4 apart along the hull. Only the -z side is decorated.
    /// </summary>
    static MeshBuilder Portholes(this MeshBuilder mesh)
    {
        for (int i = -1; i <= 1; i++)
            mesh.Doorway(new(4.8f + 1.1f * i, 3.7f, -1.95f), 0.6f, 1, Thatch.Glowing())
                .Disc(new(2.4f * i, 1.6f, -2.72f), -Axis.Forward, 0.4f, CourseColors.Gold, 6);
        return mesh;
    }

    /// <summary>
    /// One drawing serves both masts: at scales 0.8 and 1.05 they are 8.8 and 11.55 tall. Their
    /// feet are at 3, a little under the deck.
    /// </summary>
    static MeshBuilder Masts(this MeshBuilder mesh) =>
        mesh.Placed(new(-3.6f, 3, 0), 0, 0.8f, Mast).Placed(new(1, 3, 0), 0, 1.05f, Mast);

    static void Mast(MeshBuilder mesh)
    {
        mesh.Rod(default, Axis.Up * 11, 0.2f, Timber, 5)
            .Pennant(Axis.Up * 10.5f, 2.6f, CourseColors.Navy);
        // Opened after the pole and pennant are drawn, so that only the sails are turned by 25
        // degrees. The lower sail ends at 6.4, clear of the upper one's foot at 7.
        using var _ = mesh.At(default, new(0, 25, 0));
        Sail(mesh, foot: 2, new(5.6f, 4.4f));
        Sail(mesh, foot: 7, new(4.2f, 3));
    }

    static void Sail(MeshBuilder mesh, float foot, Vector2 size)
    {
        const int Cloths = 5;
        mesh.Rod(
            new(-size.X * 0.55f, foot + size.Y, -0.2f),
            new(size.X * 0.55f, foot + size.Y, -0.2f),
            0.13f,
            Timber
        );
        // Each cloth is a separate grid, which keeps the stripes' edges sharp, and is drawn once
        // per facing so that the sail shows from both sides.
        foreach (int cloth in Enumerable.Range(0, Cloths))
        foreach (var facing in (ReadOnlySpan<Vector3>)[Axis.Forward, -Axis.Forward])
            mesh.Grid(
                1,
                3,
                (seam, row) => (Point(cloth + seam, row), facing),
                (cloth % 2 == 0 ? Color.White : Paintwork).Glowing(0.4f)
            );

        // Seams 0 to 5 run from -0.5 to 0.5 of the width; without the cast, integer division would
        // put seams 0 to 4 all on the left edge. The two middle rows are pushed out to -1.1, so
        // the sail bellies as if full of wind.
        Vector3 Point(int seam, int row) =>
            new(
                size.X * ((float)seam / Cloths - 0.5f),
                foot + size.Y * row / 3,
                row is 1 or 2 ? -1.1f : -0.25f
            );
    }

    /// <summary>
    /// The plank bridge spans x from -2.5 to 2.5. The scaled hut platforms reach in to -1.25 and
    /// 1.45, so it rests on both; moving or rescaling a hut can break the link. The lambdas can
    /// draw on the outer mesh because Placed poses that same builder.
    /// </summary>
    static void Village(MeshBuilder mesh) =>
        mesh.Placed(new(0, 0, 3), 0, 1, _ => mesh.SandBank(6))
            .Placed(new(0, 0.8f, 4), 100, 1.5f, LagoonModels.Coconut.Draw)
            .Placed(new(-5, 0, -1), -10, 1.25f, _ => Hut(mesh, Paintwork))
            .Placed(new(4.6f, 0, -1.5f), 15, 1.05f, _ => Hut(mesh, CourseColors.Water))
            .Box(new(0, 3.2f, -1.5f), new(5, 0.3f, 1.6f), Plank);

    /// <summary>
    /// Stacked by height: stilts to 2.8, platform from 2.6 to 3, walls to 5.8, and eaves from 5.3
    /// that overhang the walls by 1.3. Each part overlaps the next, so no gap shows between them.
    /// </summary>
    static void Hut(MeshBuilder mesh, Color color) =>
        mesh.Around(4, _ => mesh.Rod(new(1.7f, 0, 1.7f), new(1.7f, 2.8f, 1.7f), 0.25f, WetTimber))
            .Lathe(default, [new(3, 2.6f), new(3, 3), new(0, 3)], Plank, 8)
            .Panelled([new(2, 3), new(2, 5.8f)], [color, Color.Lerp(color, Color.White, 0.25f)], 12)
            .Doorway(new(0, 3, -2.05f), 1.1f, 2, CourseColors.Navy)
            .Panelled(
                [new(3.3f, 5.3f), new(1.6f, 6.7f), new(0, 8.6f)],
                [Thatch, Color.Hex(0xF5B942)],
                12
            )
            .Pennant(Axis.Up * 8.4f, 1.5f, color);

    /// <summary>
    /// The colour is chosen by each point's height with a hard edge: white under 0.9, blue from
    /// there up.
    /// </summary>
    static Paint WhaleSkin =>
        Paint.ByPosition(point => point.Y < 0.9f ? Color.White : WhaleBack).Glossy();

    static void Whale(MeshBuilder mesh) => mesh.WhaleBody().WhaleTail().WhaleFace();

    static MeshBuilder WhaleBody(this MeshBuilder mesh) =>
        mesh.Squashed(default, new(1, 1, 0.72f), _ => mesh.Surf(6))
            .Dome(new(-1, 1, 0), new(5.6f, 4.4f, 4), WhaleSkin, 14, reach: 110);

    /// <summary>
    /// The tube bends upwards and thins from 2.2 to 0.6, ending at (7.6, 5, 0). The flukes are
    /// posed at that same point, so the two have to move together.
    /// </summary>
    static MeshBuilder WhaleTail(this MeshBuilder mesh) =>
        mesh.Tube(
                ModelShapes.Bow(new(2.5f, 0.4f, 0), new(7.5f, 0.4f, 0), new(7.6f, 5, 0)),
                2.2f,
                WhaleBack.Glossy(),
                7,
                endRadius: 0.6f
            )
            .Posed(new(7.6f, 5, 0), default, _ =>
                mesh.Pair(_ =>
                    mesh.Posed(new(1.2f, 0.9f, 0), new(0, 0, 32), _ =>
                        mesh.Ball(default, new Vector3(1.8f, 0.85f, 0.4f), WhaleBack.Glossy(), 7)
                    )
                )
            );

    /// <summary>
    /// One cheek is written out and mirrored in z. The mouth line begins at z = 0, so that its two
    /// halves join at the snout.
    /// </summary>
    static MeshBuilder WhaleFace(this MeshBuilder mesh) =>
        mesh.Mirrored(Axis.Forward, _ =>
            mesh.Ball(new(-3.8f, 2.7f, 3.05f), 0.45f, CourseColors.Navy.Glossy(), 6)
                .Ball(
                    new(-2.7f, 1.9f, 3.55f),
                    new Vector3(0.65f, 0.4f, 0.3f),
                    Color.Hex(0xFF9DBB),
                    6
                )
                .Tube(
                    [
                        new(-6.55f, 1.3f, 0),
                        new(-5.9f, 1.1f, 2),
                        new(-4.7f, 1.2f, 3.05f),
                        new(-4, 1.6f, 3.35f),
                    ],
                    0.11f,
                    CourseColors.Navy,
                    3
                )
        );
}
