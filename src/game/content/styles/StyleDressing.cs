namespace Brindle.Content;

/// <summary>Places the switchers through which the equipped style shows.</summary>
public static class StyleDressing
{
    /// <summary>Between the camera and the race, and somewhat ahead so that the bike rides into it.</summary>
    static readonly Vector3 WeatherFromCamera = new(3, 1, 21);

    public static void AddWeather(SceneObject camera)
    {
        foreach (var theme in StyleTheme.All.Where(theme => theme != StyleTheme.Default))
        {
            var weather = camera.AddChild(theme.ID, WeatherFromCamera);
            weather.Add(new ParticleEmitter(theme.Weather));
            weather.Add(new StyleSwitcherActive([theme.ID]));
        }
    }

    public static void TintWithStyle(MeshRenderer road) =>
        road.Owner.Add(
            new StyleSwitcherMaterial(
                defaultMaterial: road.Material,
                styleIDs: StyleTheme.All.ToDictionary(
                    theme => theme.ID,
                    theme => Tinted(road.Material, theme)
                )
            )
        );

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

    static Material Tinted(Material material, StyleTheme theme)
    {
        var tinted = material.Copy();
        tinted.Color *= theme.RoadTint;
        return tinted;
    }
}
