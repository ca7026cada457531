namespace Brindle.Content;

/// <summary>Places the switchers through which the equipped style shows.</summary>
public static class StyleDressing
{
    const float FirstOrnament = -12;
    const float OrnamentGap = 6.5f;
    const float OrnamentClearance = 1.5f;
    const float OrnamentFromEdge = 0.6f;

    /// <summary>Between the camera and the race, and somewhat ahead so that the bike rides into it.</summary>
    static readonly Vector3 WeatherFromCamera = new(8, 1, 27);

    public static void AddWeather(SceneObject camera)
    {
        foreach (var theme in StyleTheme.All.Where(theme => theme != StyleTheme.Default))
        {
            var weather = camera.AddChild(theme.ID, WeatherFromCamera);
            weather.Add(new ParticleEmitter(theme.Weather));
            weather.Add(new StyleSwitcherActive([theme.ID]));
        }
    }

    /// <param name="ownColor">The road's colour without a style.</param>
    public static void TintWithStyle(MeshRenderer road, Color ownColor) =>
        road.Owner.Add(
            new StyleSwitcherMaterial(
                defaultMaterial: road.Material,
                styleIDs: StyleTheme.All.ToDictionary(
                    theme => theme.ID,
                    theme => Tinted(road.Material, theme.TintFor(ownColor))
                )
            )
        );

    /// <summary>Puts ornaments on the far verge, wherever the road is plain.</summary>
    public static void LineRoad(CourseBuilder course, CourseLayout layout)
    {
        List<Vector3> spots = [];
        for (float x = FirstOrnament; x < layout.FinishX - OrnamentClearance; x += OrnamentGap)
            if (IsPlain(x - OrnamentClearance) && IsPlain(x + OrnamentClearance))
                spots.Add(new(x, course.HeightAt(x), course.HalfWidth - OrnamentFromEdge));
        AddOrnaments(course.Root, spots);

        bool IsPlain(float x) => layout.TerrainAt(x) == CourseTerrain.Road;
    }

    /// <param name="spots">Where the ornaments stand, in the parent's space.</param>
    public static OrnamentSwitcher AddOrnaments(SceneObject parent, IEnumerable<Vector3> spots)
    {
        var row = parent.AddChild("Ornaments");
        return row.Add(
            new OrnamentSwitcher([
                .. spots.Select(spot =>
                    row.AddChild("Ornament", spot).Add(new MeshRenderer { CastsShadow = false })
                ),
            ])
        );
    }

    static Material Tinted(Material material, Color tint)
    {
        var tinted = material.Copy();
        tinted.Color *= tint;
        return tinted;
    }
}
