/*
 * Builds the volcano world's large landmarks: a furnace, a dragon on its hoard, a smithy and a
 * shrine. The list All joins each still body to separate meshes for the parts that move, because a
 * motion turns or shifts a whole object. The bodies are drawn by extension methods that return the
 * builder, so that they can be chained. Positions in All and in the drawing methods have to agree,
 * as with the hammer and its anvil.
 */
using static Brindle.Content.VolcanoColors;

namespace Brindle.Content;

static class VolcanoLandmarks
{
    /// <summary>
    /// Used both for the cottage in Smithy and for the smoke's starting point in All. Both also add
    /// the offset (-3, 0, 2), so the two places must change together or the steam leaves the
    /// chimney.
    /// </summary>
    const float SmithyScale = 1.6f;

    static readonly Color Brick = Color.Hex(0xE8846B);
    static readonly Color Belly = Color.Hex(0xFFE9A8);
    static readonly Mesh Gear = ModelShapes.MeshOf(DrawGear);
    /// <summary>
    /// Half a period of phase flips the sign of SceneryMover's cosine, so one wing turns by (0,
    /// -20, -12) while the other turns by (0, 20, 12). Those are mirror images, which makes the
    /// wings beat together.
    /// </summary>
    static readonly SceneryMotion Flap = new(Period: 1.8f) { Rock = new(0, 20, 12) };

    /// <summary>
    /// Gear and Flap must stay above this list: static initialisers run in textual order, and
    /// further down they would still be null when it reads them.
    /// </summary>
    public static IReadOnlyList<SceneryModel> All { get; } =
    [
        new SceneryModel(8, Furnace)
            .With(Gear, new(-5.8f, 5, -1.5f), new(Period: 9) { Spin = Axis.Forward })
            .WithSmoke(Skies.Puff(1.9f, Magma, Color.Hex(0xFFE3E0)), Axis.Up * 15, height: 8),
        new SceneryModel(7, Dragon)
            .With(Wing(side: 1), new(1.6f, 8, 1.2f), Flap)
            .With(Wing(side: -1), new(-1.6f, 8, 1.2f), Flap with { Phase = 0.5f }),
        new SceneryModel(8, Smithy)
            .With(
                ModelShapes.MeshOf(Hammer),
                new(2.2f, 6.4f, -4.5f),
                new(Period: 1.4f) { Rock = new(0, 0, 16) }
            )
            .WithSmoke(
                VolcanoModels.Steam,
                new Vector3(-3, 0, 2) + Cottage.ChimneyTop * SmithyScale,
                height: 6
            ),
        new SceneryModel(7, Shrine).With(
            ModelShapes.MeshOf(FireStone),
            Axis.Up * 10,
            new(Period: 7) { Spin = Axis.Up, Bob = new(0, 0.6f, 0) }
        ),
    ];

    static void Furnace(MeshBuilder mesh) => mesh.Kiln().Hearth().FlarePipe();

    /// <summary>
    /// Seven profile points give six stretches, one for each paint. At height 14.5 the flaring
    /// mouth has a radius of 1.7 + 0.5 * 0.9 = 2.15, so the glowing disc of 2.1 just fits inside
    /// it.
    /// </summary>
    static MeshBuilder Kiln(this MeshBuilder mesh) =>
        mesh.Banded(
                [
                    new(5.2f, -1),
                    new(5, 4.6f),
                    new(4.7f, 5.4f),
                    new(2.2f, 8.6f),
                    new(2.1f, 9.3f),
                    new(1.7f, 13.6f),
                    new(2.2f, 14.6f),
                ],
                [Brick, Brass.Glossy(), Verdigris, Brass.Glossy(), Brick, Iron],
                12
            )
            .Disc(Axis.Up * 14.5f, Axis.Up, 2.1f, Flame.Glowing());

    /// <summary>
    /// The iron box ends at z = -4.6 - 0.9 = -5.5, and the doorway lies 0.06 in front so that the
    /// two surfaces do not flicker through each other.
    /// </summary>
    static MeshBuilder Hearth(this MeshBuilder mesh) =>
        mesh.Box(new(0, 1.6f, -4.6f), new(4.8f, 5.2f, 1.8f), Iron)
            .Doorway(new(0, 0, -5.56f), 3.4f, 3.7f, Paint.Gradient(Flame, Magma).Glowing())
            .Box(new(0, 0, -7.5f), new(2.6f, 0.5f, 4.2f), Fire);

    static MeshBuilder FlarePipe(this MeshBuilder mesh) =>
        mesh.Tube([new(4, 3, 0), new(7, 3.4f, 0), new(7.2f, 8.5f, 0)], 0.7f, Brass.Glossy())
            .Lathe(new(7.2f, 9, 0), [new(0.5f, 0), new(0.8f, 0.6f), new(0, 2.4f)], Fire, 5);

    /// <summary>
    /// The quarter turn lays the lathe's axis along z, about which the gear spins. Its profile ends
    /// where it began, which closes the ring. Even boxes reach from the centre to 3.6 and serve as
    /// spoke and tooth; odd ones run from 2.6 to 3.6 and are teeth alone.
    /// </summary>
    static void DrawGear(MeshBuilder mesh) =>
        mesh.Posed(default, new(90, 0, 0), _ =>
            mesh.Lathe(
                    default,
                    [
                        new(1.9f, -0.4f),
                        new(2.8f, -0.4f),
                        new(2.8f, 0.4f),
                        new(1.9f, 0.4f),
                        new(1.9f, -0.4f),
                    ],
                    Brass.Glossy(),
                    12
                )
                .Around(8, i =>
                    mesh.Box(
                        new(i % 2 == 0 ? 1.8f : 3.1f, 0, 0),
                        new(i % 2 == 0 ? 3.6f : 1, 0.7f, 0.9f),
                        Brass.Glossy()
                    )
                )
        );

    static void Smithy(MeshBuilder mesh) =>
        mesh.Placed(new(-3, 0, 2), 0, SmithyScale, new Cottage(Brick, Verdigris, Belly, Fire).Draw)
            .Box(new(2.2f, 3, -3.8f), new(0.8f, 7.6f, 0.8f), Brick)
            .Posed(new(6, 0, -4.5f), default, Anvil);

    static void Anvil(MeshBuilder mesh) =>
        mesh.Extrude(
                default,
                [
                    new(-2, -0.5f),
                    new(2, -0.5f),
                    new(2, 0.7f),
                    new(0.8f, 1.4f),
                    new(1.2f, 2.3f),
                    new(3.4f, 3.4f),
                    new(-2.2f, 3.4f),
                    new(-2.2f, 2.5f),
                    new(-0.8f, 2.1f),
                    new(-0.8f, 1.4f),
                    new(-2, 0.7f),
                ],
                2,
                Iron.Glossy()
            )
            .Box(Axis.Up * 3.6f, new(2, 0.45f, 0.9f), Fire);

    /// <summary>
    /// The origin is the pivot, which All puts at x = 2.2, so the head at 3.8 hangs over the anvil
    /// at x = 6. A rock of 16 degrees lowers the head's centre by 3.8 * sin 16, about 1.05.
    /// </summary>
    static void Hammer(MeshBuilder mesh) =>
        mesh.Rod(Axis.Right * -1.2f, Axis.Right * 3.8f, 0.28f, CourseColors.Wood, 5)
            .RoundedBox(Axis.Right * 3.8f, new(1.6f, 2.6f, 1.6f), 0.25f, Brass.Glossy());

    static Paint DragonHide =>
        Paint.Gradient(Color.Hex(0x12A89E), Color.Hex(0x4FEBBE)).Glossy(0.4f);

    /// <summary>
    /// The head and face are drawn inside Posed, so their coordinates count from the head's centre;
    /// the other parts count from the model's foot.
    /// </summary>
    static void Dragon(MeshBuilder mesh) =>
        mesh.Hoard()
            .DragonBody()
            .DragonTail()
            .DragonPaws()
            .Posed(new(0, 10.6f, -0.6f), default, _ => mesh.DragonHead().DragonFace());

    /// <summary>
    /// The columns' centres are 3 apart and their radius is 2, so they overlap without gaps. Their
    /// heights run 1.6, 2.0, 2.4 and then repeat.
    /// </summary>
    static MeshBuilder Hoard(this MeshBuilder mesh) =>
        mesh.Around(6, i => VolcanoModels.Column(mesh, new(0, 0, 3), 2, 1.6f + 0.4f * (i % 3)))
            .Dome(Axis.Up * 2, new(4.2f, 1.6f, 4.2f), CourseColors.Gold.Glossy());

    static MeshBuilder DragonBody(this MeshBuilder mesh) =>
        mesh.Ball(Axis.Up * 6, new Vector3(2.7f, 3.2f, 2.5f), DragonHide, 9)
            .Ball(new(0, 5.7f, -1.2f), new Vector3(1.8f, 2.3f, 1.5f), Belly, 8);

    static MeshBuilder DragonTail(this MeshBuilder mesh) =>
        mesh.Tube(
                ModelShapes.Bow(new(1, 4, 1), new(6, 3, 0), new(5.6f, 7, -0.5f)),
                1.1f,
                DragonHide,
                6,
                endRadius: 0.3f
            )
            .Cone(new(5.6f, 6.9f, -0.5f), new(5.4f, 8.8f, -0.5f), 0.7f, Fire, 5);

    static MeshBuilder DragonPaws(this MeshBuilder mesh) =>
        mesh.Pair(_ =>
            mesh.Ball(new(1.9f, 3.7f, -2), new Vector3(0.9f, 0.7f, 1.3f), DragonHide, 6)
                .Ball(new(2.1f, 6.7f, -1.7f), 0.7f, DragonHide, 5)
        );

    static MeshBuilder DragonHead(this MeshBuilder mesh) =>
        mesh.Ball(default, new Vector3(2.5f, 2.2f, 2.2f), DragonHide)
            .Ball(new(0, -0.8f, -1.8f), new Vector3(1.6f, 1, 1.3f), Color.Hex(0x8CF5CF), 8);

    /// <summary>
    /// The discs must sit just clear of the curved surfaces: at the nostril the snout reaches about
    /// z = -2.95, and the disc lies at -2.98.
    /// </summary>
    static MeshBuilder DragonFace(this MeshBuilder mesh) =>
        mesh.Pair(_ =>
            mesh.Ball(
                    new(1.05f, 0.6f, -1.75f),
                    new Vector3(0.42f, 0.55f, 0.3f),
                    CourseColors.Navy.Glossy(),
                    6
                )
                .Disc(new(1.15f, 0.8f, -2.08f), -Axis.Forward, 0.15f, Color.White.Glowing(), 5)
                .Disc(new(0.5f, -0.45f, -2.98f), -Axis.Forward, 0.16f, CourseColors.Navy, 5)
                .Cone(new(1.2f, 1.6f, 0), new(1.9f, 3.4f, 0.3f), 0.55f, Belly, 5)
        );

    /// <summary>
    /// The outline starts at the origin, so the wing rocks about its shoulder; a side of -1 mirrors
    /// it in x.
    /// </summary>
    static Mesh Wing(float side) =>
        ModelShapes.MeshOf(mesh =>
            mesh.Squashed(default, new(side, 1, 1), _ =>
                mesh.Extrude(
                    default,
                    [
                        new(0, 0),
                        new(2.4f, 3.6f),
                        new(5.6f, 1.4f),
                        new(4, 1),
                        new(3.6f, -0.5f),
                        new(2.2f, -0.2f),
                        new(0.8f, -1.8f),
                    ],
                    0.2f,
                    Paint.Gradient(Magma, Brass)
                )
            )
        );

    static void Shrine(MeshBuilder mesh) =>
        mesh.Banded(
                [
                    new(7, -1),
                    new(7, 1),
                    new(5.4f, 1),
                    new(5.4f, 2.2f),
                    new(4.6f, 2.2f),
                    new(0, 2.3f),
                ],
                [Basalt, Ash, Basalt, Brass, Fire],
                6
            )
            .Pair(_ =>
            {
                // The foot stands on the lower step at height 1, so a height of 9 brings the top
                // to 10, where the brass bowl starts.
                VolcanoModels.Column(mesh, new(5.4f, 1, 0), 1.1f, 9);
                mesh.Lathe(
                        new(5.4f, 10, 0),
                        [new(0.8f, 0), new(1.5f, 1), new(0, 0.9f)],
                        Brass.Glossy(),
                        6
                    )
                    .Lathe(
                        new(5.4f, 10.8f, 0),
                        [new(0.7f, 0), new(1.05f, 0.8f), new(0, 3)],
                        Fire,
                        6
                    );
            });

    /// <summary>
    /// The lower tip is 4.5 below the origin, so at height 10 with a bob of 0.6 it sinks no lower
    /// than 4.9, clear of the shrine's floor at 2.3. Keep the panel count even, or two panels of
    /// one paint meet.
    /// </summary>
    static void FireStone(MeshBuilder mesh) =>
        mesh.Panelled(
                [new(0, -4.5f), new(2.6f, 0.4f), new(1.8f, 2.2f), new(0, 3)],
                [Fire, Paint.Gradient(CourseColors.Coral, Brass).Glowing()],
                6
            )
            .Around(3, i =>
                mesh.Posed(new(3.6f, i - 2.5f, 0), default, _ =>
                    mesh.Crystal(0.4f, 1.2f, Verdigris.Glowing(0.7f))
                )
            );
}
