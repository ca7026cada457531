/*
 * Puts together a podium with its body, its looks for first and second place, doors, chest and
 * effects, and hands them to the Podium component that Build returns. The podium stands in a frame
 * turned by 90 degrees, which the Parts object turns back, so below Parts x runs along the course
 * and z across it. Improved looks, doors and clouds use meshes shared by all podiums, while a
 * plain look makes its own. Blocks shapes the body that Numeral and Stars decorate, so their
 * positions depend on its measures.
 */
namespace Brindle.Content;

/// <summary>
/// A podium: a bay for the bike, and ahead of it a lower step for the chest. Its origin is the
/// middle of the bay's floor. It faces along the course, where the camera waits.
/// </summary>
public static class PodiumModel
{
    /// <summary>
    /// Width and Length also size the shafts in FinishPlaza, and BayLength decides where bikes are
    /// parked.
    /// </summary>
    public const float Width = 4;
    public const float BayLength = 7;
    public const float Length = BayLength + StepLength;

    const float StepLength = 3;
    const float StepDrop = 1.9f;
    const float Height = 5.2f;
    const float CloudHeight = 7.6f;

    /// <summary>The side that the camera sees is turned away from the sun.</summary>
    const float ShadeLift = 0.5f;

    // The rule slides each door to 4 from the middle, which this stretches to clear the shaft.
    const float DoorReach = 2;

    // The doors lie between the paving and the podium's top, so that they slide under the one and hide the other.
    const float DoorDepth = 0.04f;
    const float TopDepth = 0.1f;

    static readonly Color Silver = Color.Hex(0xDDE4FA);
    static readonly Color Slate = Color.Hex(0x8F9FD8);

    /// <summary>
    /// The lazy meshes are made once, at the first use of Value, and then serve every podium.
    /// Changing one at run time would change them all.
    /// </summary>
    static readonly Lazy<Mesh> Winner = new(() =>
        Improved(CourseColors.Coral, CourseColors.Gold, place: 1)
    );
    static readonly Lazy<Mesh> RunnerUp = new(() => Improved(Slate, Silver, place: 2));
    static readonly Lazy<Mesh> Door = new(DoorLeaf);
    static readonly Lazy<Mesh> Cloud = new(() =>
        new MeshBuilder()
            .Cloud(Paint.Gradient(Color.Hex(0x6F74A8), Color.Hex(0xB4BBE0)), 12)
            .Build()
    );

    /// <param name="x">Across the road, in the frame of the podiums.</param>
    public static Podium Build(SceneObject podiums, float x)
    {
        var podium = podiums.AddChild("Podium", new(x, Podium.RestHeight, 0));
        podium.Add(new RigidBody { Motion = BodyMotion.Kinematic, CanSleep = false });
        // The collider covers the bay but not the step. Centred at -2.6 with a height of 5.2, it
        // has its top at the podium's origin. It sits outside Parts, so here the bay's length runs
        // along z.
        podium.Add(
            new BoxCollider(new(Width, Height, BayLength)) { Centre = Axis.Down * (Height / 2) }
        );

        var parts = podium.AddChild("Parts");
        parts.LocalRotation = Rotations.FromEuler(0, -90, 0);
        var first = parts.AddChild("1st place");

        // Both are shown after a lost race, so the second lies just inside the first.
        var second = parts.AddChild("2nd place", Axis.Down * 0.02f);
        second.SetActive(false);

        var doors = parts.AddChild("Doors", new(StepLength / 2, -DoorDepth, 0));
        // The stretch applies to the doors' positions, so a door at 4 stands 8 from the middle.
        // Its leaf is 5 long, which puts the inner edge at 5.5, just beyond the shaft's half
        // length of 5.
        doors.LocalScale = new(DoorReach, 1, 1);
        var weather = parts.AddChild("Weather", new(-0.4f, CloudHeight, 0));
        var chest = ChestModels.Build();
        // The middle of the step is at (7 + 3) / 2 = 5, and the chest stands on its top, 1.9 down.
        chest.Owner.LocalPosition = new((BayLength + StepLength) / 2, -StepDrop, 0);
        parts.AddChild(chest.Owner);

        return podium.Add(
            new Podium(
                firstPlaceModel: first,
                secondPlaceModel: second,
                newPodium1stPlace: Look(first, "Improved", () => Winner.Value),
                newPodium2ndPlace: Look(second, "Improved", () => RunnerUp.Value),
                newPodiumVFX:
                [
                    Effects.Fireworks(parts),
                    Fountain(parts, side: -1),
                    Fountain(parts, side: 1),
                ],
                oldPodium1stPlace: Look(first, "Plain", () => Plain(CourseColors.Gold, place: 1)),
                oldPodium2ndPlace: Look(second, "Plain", () => Plain(Slate, place: 2)),
                rainCloud: RainCloud(weather),
                rainCloudVFX: Effects.Rain(weather),
                door1: AddDoor(doors, side: 1),
                door2: AddDoor(doors, side: -1),
                chest: chest
            )
        );
    }

    /// <summary>
    /// The mesh comes as a function so that it is made when BuiltOnDemand runs the callback, not
    /// when the podium is put together.
    /// </summary>
    static SceneObject Look(SceneObject parent, string name, Func<Mesh> mesh) =>
        BuiltOnDemand.AddTo(parent, name, contents =>
            contents.Add(new MeshRenderer(mesh(), Material.Ground) { CastsShadow = false })
        );

    /// <summary>
    /// The fountains stand in the two rear corners of the bay, at x = -3.1 and z = 1.7 or -1.7.
    /// </summary>
    static ParticleEmitter Fountain(SceneObject parts, int side) =>
        Effects.Fountain(
            parts.AddChild("Fountain", new(-BayLength / 2 + 0.4f, 0, side * (Width / 2 - 0.3f)))
        );

    static SceneObject RainCloud(SceneObject weather)
    {
        var cloud = weather.AddChild("Rain cloud");
        cloud.LocalRotation = Rotations.FromEuler(0, 80, 0);
        cloud.Add(new MeshRenderer(Cloud.Value) { CastsShadow = false });
        return cloud;
    }

    static SceneObject AddDoor(SceneObject doors, int side)
    {
        // A closed door's local x of 1.25 becomes 2.5 under the stretched parent. With half a leaf
        // of 2.5, the two doors meet in the middle and cover the full 10.
        var door = doors.AddChild("Door", Axis.Right * (side * Length / 4 / DoorReach));
        // The half turn lets one mesh serve both sides and brings the striped edge of each leaf to
        // the middle.
        door.LocalRotation = Rotations.FromEuler(0, side > 0 ? 0 : 180, 0);
        // This undoes the parent's stretch, so that the leaf keeps its own length.
        door.LocalScale = new(1 / DoorReach, 1, 1);
        door.Add(new MeshRenderer(Door.Value, Material.Ground) { CastsShadow = false });
        return door;
    }

    static Mesh DoorLeaf()
    {
        const int Stripes = 5;
        var mesh = new MeshBuilder();
        // The leaf is centred on its origin, 5 long and 4 wide. The violet part starts 0.5 in,
        // leaving the edge at negative x to the hazard stripes.
        var half = new Vector2(Length / 4, Width / 2);
        RoadMarkings.Rectangle(
            mesh,
            -half with
            {
                X = 0.5f - half.X,
            },
            half,
            0,
            CourseColors.Violet
        );
        for (int i = 0; i < Stripes; i++)
        {
            var corner = new Vector2(-half.X, i * Width / Stripes - half.Y);
            RoadMarkings.Rectangle(
                mesh,
                corner,
                corner + new Vector2(0.5f, Width / Stripes),
                0,
                CourseColors.Hazard(i)
            );
        }
        // The star lies flat, centred on the violet part, which runs from -2 to 2.5, and 0.02
        // above it so that the two surfaces do not coincide.
        using (mesh.At(new Vector3(0.25f, 0.02f, 0), new(90, 90, 0)))
            mesh.Sheet(default, Polygon.Star(1.4f, 0.65f), CourseColors.Gold);
        return mesh.Build();
    }

    static Mesh Plain(Color color, int place)
    {
        // First place shrinks by 0.02 and second by 0.04, so their faces stay apart when both are
        // shown.
        var mesh = Blocks(Color.White, color, inset: place * 0.02f);
        Numeral(mesh, place, color);
        return mesh.Build();
    }

    static Mesh Improved(Color body, Color metal, int place)
    {
        var mesh = Blocks(
            Paint.Gradient(body * new Color(0.92f, 0.75f, 0.9f), body).Glowing(ShadeLift),
            metal.Glossy(0.5f).Glowing(ShadeLift),
            inset: place * 0.02f
        );
        // This frame must close before Numeral is called, because Numeral enters the same one
        // itself and would otherwise be placed twice.
        using (mesh.At(FacePlace(place), new(0, -90, 0), FaceScale(place)))
        {
            // Negative z faces along the course in this frame, so the disc lies just in front of
            // the ring's centre, and the numeral, at -0.04, in front of the disc.
            mesh.Disc(
                new(0, 0, -0.02f),
                -Axis.Forward,
                1.05f,
                (place == 1 ? CourseColors.DeepGold : CourseColors.Tunnel).Glowing(ShadeLift),
                24
            );
            mesh.Torus(
                default,
                Axis.Forward,
                1.05f,
                0.11f,
                metal.Glossy().Glowing(ShadeLift),
                24,
                5
            );
        }
        Numeral(mesh, place, Color.White.Glowing(0.6f));
        if (place == 1)
            Stars(mesh, metal);
        return mesh.Build();
    }

    static MeshBuilder Blocks(Paint body, Paint cap, float inset)
    {
        const float CapHeight = 0.32f;
        var mesh = new MeshBuilder();
        Block(x: 0, BayLength, top: -TopDepth);
        Block(x: (BayLength + StepLength) / 2, StepLength, top: -StepDrop);
        return mesh;

        void Block(float x, float length, float top)
        {
            // The body fills the space from -5.2 up to the cap's underside: for the bay, from -5.2
            // to -0.42. The shift and the shorter length set its front 0.15 behind the cap's, and
            // the sides are set in by the same amount. FacePlace and Stars repeat that 0.15 and
            // must change with it.
            mesh.Box(
                new(x - 0.1f, (top - CapHeight - Height) / 2, 0),
                new(length - 0.1f - inset, Height + top - CapHeight, Width - 0.3f - inset),
                body
            );
            mesh.RoundedBox(
                new(x, top - CapHeight / 2, 0),
                new(length - inset, CapHeight, Width - inset),
                0.1f,
                cap
            );
        }
    }

    static void Stars(MeshBuilder mesh, Color metal)
    {
        // Three stars stand at x = -2.1, 0 and 2.1 on both long sides, the middle one larger.
        for (int i = -1; i <= 1; i++)
            mesh.Mirrored(Axis.Forward, side =>
                side.Extrude(
                    new(i * 2.1f, -2.4f, Width / 2 - 0.15f),
                    Polygon.Star(i == 0 ? 1 : 0.65f, i == 0 ? 0.48f : 0.3f),
                    0.2f,
                    metal.Glossy()
                )
            );
    }

    // The loser rises too little to show the step, so that numeral is on the bay, behind the sunken chest.
    static Vector3 FacePlace(int place) =>
        place == 1
            ? new(BayLength / 2 + StepLength - 0.15f, -3.5f, 0)
            : new(BayLength / 2 - 0.15f, -0.92f, -1.3f);

    /// <summary>
    /// At 0.42 the ring reaches 0.49 from its centre at -0.92, so it fits between the cap's
    /// underside at -0.42 and the step's top at -1.9.
    /// </summary>
    static float FaceScale(int place) => place == 1 ? 1 : 0.42f;

    static void Numeral(MeshBuilder mesh, int place, Paint paint)
    {
        // The strokes are points on the face, about its centre. Neighbouring strokes share an end
        // point, so that their separate tubes look joined. Any place other than 1 is drawn as a 2.
        Vector2[][] strokes =
            place == 1
                ?
                [
                    [new(-0.32f, 0.33f), new(0.06f, 0.6f)],
                    [new(0.06f, 0.6f), new(0.06f, -0.6f)],
                ]
                :
                [
                    [
                        new(-0.36f, 0.3f),
                        new(-0.22f, 0.55f),
                        new(0.1f, 0.6f),
                        new(0.35f, 0.4f),
                        new(0.3f, 0.1f),
                        new(-0.36f, -0.56f),
                    ],
                    [new(-0.36f, -0.56f), new(0.4f, -0.56f)],
                ];
        using var _ = mesh.At(FacePlace(place), new(0, -90, 0), FaceScale(place));
        foreach (var stroke in strokes)
            mesh.Tube([.. stroke.Select(point => new Vector3(point, -0.04f))], 0.17f, paint);
    }
}
