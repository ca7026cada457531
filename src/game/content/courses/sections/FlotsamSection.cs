namespace Brindle.Content;

/// <summary>A pool full of floating things, which only strong paddles shove aside.</summary>
public static class FlotsamSection
{
    const float ClearOfEntry = 7;
    const float ClearOfExit = 8;
    const float Spacing = 5;
    const float Waterline = 0.3f;
    const float Radius = 0.85f;

    /// <summary>Too heavy for the lift at the surface, and too light for the double lift below it.</summary>
    const float Mass = 2.1f;

    /// <summary>Off the middle of the lane, so that a bike glances off it.</summary>
    const float Offset = 0.75f;

    static readonly Measure Length = new("length", 22, 70, Default: 36);

    public static SectionKind Kind { get; } = new("flotsam", CourseTerrain.Water, [Length], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        Mesh[] models = [FloatModels.Duck, FloatModels.Barrel, FloatModels.Buoy];
        var shore = course.Cursor;
        WaterSection.Pool(course, section[Length]);

        int count = 1 + (int)((section[Length] - ClearOfEntry - ClearOfExit) / Spacing);
        for (int i = 0; i < count; i++)
            foreach (float lane in course.Lanes)
                Float(
                    course.Place(
                        "Float",
                        new(
                            shore.X + ClearOfEntry + i * Spacing,
                            shore.Y - Waterline,
                            lane + (i % 2 == 0 ? Offset : -Offset)
                        )
                    ),
                    models[i % models.Length]
                );
    }

    static void Float(SceneObject prop, Mesh model)
    {
        // Only the frame meets it: a wheel would take it for land, and drive as fast as on the road.
        prop.Layer = Layers.Flotsam;
        Physics.SetCollides(Layers.Flotsam, Layers.DrawnWheel, false);

        prop.Add(new MeshRenderer(model) { CastsShadow = false });
        prop.Add(new SphereCollider(Radius));
        prop.Add(new RigidBody { Mass = Mass, AngularDamping = 2 });
        prop.Add(new Buoyant(selfCorrect: true));
        prop.Add(new Resetter());
    }
}
