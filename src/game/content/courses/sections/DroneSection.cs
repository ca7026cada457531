/*
 * Lay builds either an Airfield or a Chasm, both of which move the cursor on by the section's
 * length, then stretches the drone trigger from the start to that cursor. A hoop marks the start,
 * turbines line one side, and a plain landing follows outside the trigger.
 */
namespace Brindle.Content;

/// <summary>
/// From the hoop on, wheels are rotors. Long straight ones fly; round ones only hover along.
/// </summary>
public static class DroneSection
{
    /// <summary>Adds walls, in front of which a bike hovers until it has rotors that climb.</summary>
    const string HurdlesOption = "hurdles";

    /// <summary>Takes the ground away, so that poor rotors mean a crash.</summary>
    const string ChasmOption = "chasm";

    const float Apron = 9;
    const float Landing = 15;
    const float Headroom = 40;
    const float BelowRoad = 2;
    const float FirstHurdle = 20;
    const float HurdleSpacing = 18;
    const float HurdleHeight = 4.6f;
    const float HurdleThickness = 1.2f;
    const float FanSpacing = 9;

    static readonly Measure Length = new("length", 28, 90, Default: 48);

    static readonly Mesh Blades = BuildBlades();

    public static SectionKind Kind { get; } =
        new("drone", CourseTerrain.Flight, [Length], Lay)
        {
            Options = [HurdlesOption, ChasmOption],
        };

    static void Lay(CourseBuilder course, Section section)
    {
        var start = course.Cursor;
        float length = section[Length];
        // The chasm wins: with both options set, no hurdles are laid.
        if (section.Has(ChasmOption))
            Chasm(course, length);
        else
            Airfield(course, length, section.Has(HurdlesOption));

        // Has to come after the ground and before the landing, because the cursor is taken as the
        // trigger's far end.
        course
            .Trigger(
                "Drone zone",
                Tags.DroneMode,
                start - Vector2.UnitY * BelowRoad,
                course.Cursor + Vector2.UnitY * Headroom
            )
            .Add(new DroneArea());
        Hoop(course, start);
        // Turbines stand 4.5 in, then every 9; a length of 48 gets five, the last at 40.5.
        for (float x = start.X + FanSpacing / 2; x < course.X; x += FanSpacing)
            Turbine(course, new(x, start.Y, course.HalfWidth + 1.2f));
        RoadMarkings.Edge(course, course.X - RoadMarkings.EdgeLength);
        course.Straight(Landing);
    }

    static void Airfield(CourseBuilder course, float length, bool hasHurdles)
    {
        float start = course.X;
        course.Straight(length, 0, Surface.Airfield);
        if (!hasHurdles)
            return;
        // Keeps the last 6 clear, so a length of 48 gets hurdles at 20 and 38, and one of 28 only
        // at 20.
        for (float x = start + FirstHurdle; x < course.X - HurdleSpacing / 3; x += HurdleSpacing)
            Hurdle(course, x);
    }

    static void Chasm(CourseBuilder course, float length)
    {
        course.Straight(Apron, 0, Surface.Airfield);
        RoadMarkings.Edge(course, course.X - RoadMarkings.EdgeLength);
        var lip = course.Cursor;
        // Leaves room for the apron and the closing tile, so that all three add up to length.
        course.Skip(length - Apron - RoadTile.Length);
        GapSection.Pit(course, lip, course.Cursor);
        course.Straight(RoadTile.Length, 0, Surface.Airfield);
    }

    static void Hurdle(CourseBuilder course, float x)
    {
        const int Stripes = 9;
        const float Cap = 0.7f;
        // The solid and the mesh below are made apart from the same constants, and have to change
        // together.
        course.Solid(
            "Hurdle",
            new(x - HurdleThickness / 2, course.Y),
            new(x + HurdleThickness / 2, course.Y + HurdleHeight)
        );

        var mesh = course.Decor;
        float width = 2 * course.HalfWidth;
        using var _ = mesh.At(new Vector3(x, course.Y, 0));
        // The body goes up to 3.9, and the cap from there to 4.6. The body is 0.2 slimmer, so the
        // cap juts out by 0.1 all round.
        mesh.RoundedBox(
            Axis.Up * (HurdleHeight - Cap) / 2,
            new(HurdleThickness - 0.2f, HurdleHeight - Cap, width - 0.2f),
            0.15f,
            CourseColors.Teal.Glossy(0.3f)
        );
        for (int i = 0; i < Stripes; i++)
            mesh.Box(
                new(0, HurdleHeight - Cap / 2, (i + 0.5f) * width / Stripes - width / 2),
                new(HurdleThickness, Cap, width / Stripes),
                CourseColors.Hazard(i)
            );
        // The quarter turn lays the chevrons, drawn in X and Y, on the face across the road. They
        // start 1 and 2.2 above it, and each peaks 0.8 higher.
        foreach (float lane in course.Lanes)
            using (
                mesh.At(new Vector3(-HurdleThickness / 2, HurdleHeight / 2, lane), new(0, 90, 0))
            )
                foreach (float y in (ReadOnlySpan<float>)[-1.3f, -0.1f])
                    mesh.Tube(
                        [new(-1, y, 0), new(0, y + 0.8f, 0), new(1, y, 0)],
                        0.18f,
                        Color.White.Glowing(),
                        4
                    );
    }

    static void Hoop(CourseBuilder course, Vector2 foot)
    {
        float radius = course.HalfWidth + 1.4f;
        var mesh = course.Decor;
        // With its centre half a radius up, the ring dips half a radius below the road and rises
        // one and a half above it.
        using var _ = mesh.At(new Vector3(foot.X, foot.Y + radius / 2, 0), new(0, 90, 0));
        mesh.Torus(
            default,
            Axis.Forward,
            radius,
            0.36f,
            CourseColors.Teal.Glossy().Glowing(0.4f),
            28,
            6
        );
        using var top = mesh.At(new Vector3(0, radius, -0.4f));
        mesh.Cylinder(default, Axis.Forward * 0.3f, 1.6f, CourseColors.Teal.Glowing(0.7f), 18);
        Pictograms.Draw(mesh, CourseTerrain.Flight);
    }

    static void Turbine(CourseBuilder course, Vector3 roadside)
    {
        var hub = roadside + Axis.Up * 7;
        // The mast waits for the callback because its foot needs course.Floor; the rotor depends
        // on the hub alone, and is placed at once.
        course.WhenLaid(_ =>
            course.Decor.Cone(
                hub with
                {
                    Y = course.Floor,
                },
                hub,
                0.5f,
                Color.White,
                6,
                tipRadius: 0.16f
            )
        );
        var rotor = course.Place("Turbine", hub);
        // Turbines 9 apart differ by 153 degrees, so neighbours don't spin in step.
        rotor.LocalRotation = Rotations.FromEuler(0, 55, hub.X * 17);
        rotor.Add(new MeshRenderer(Blades) { CastsShadow = false });
        rotor.Add(new SimpleRotate(Axis.Forward * 260));
    }

    static Mesh BuildBlades()
    {
        var mesh = new MeshBuilder().Ball(new(0, 0, -0.35f), 0.4f, CourseColors.Gold.Glossy(), 6);
        for (int blade = 0; blade < 4; blade++)
            using (mesh.At(new(0, 0, -0.35f), new(0, 0, 90 * blade)))
                mesh.Sheet(
                    default,
                    [new(0, 0), new(0.95f, 1.2f), new(0, 2.1f)],
                    (blade % 2 == 0 ? CourseColors.Teal : Color.White).Glowing(0.5f)
                );
        return mesh.Build();
    }
}
