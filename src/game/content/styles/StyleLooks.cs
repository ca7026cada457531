namespace Brindle.Content;

/// <summary>Each style's sky and light, by its id.</summary>
public sealed record StyleLooks(IReadOnlyDictionary<string, StyleLooks.Look> Styles) : ICheckedData
{
    public static StyleLooks Load() => Assets.ReadJson<StyleLooks>("store/styles.json");

    public VisualsConfig Find(string id) => Styles[id].ToConfig(id);

    public IEnumerable<string> FindMistakes() =>
        StyleTheme
            .All.Select(theme => theme.ID)
            .Except(Styles.Keys)
            .Select(id => $"Styles: '{id}' is missing");

    /// <param name="SunDirection">Euler angles. Without them the map keeps its own light.</param>
    public sealed record Look(
        Color Overhead,
        Color Horizon,
        Color Ambient,
        Vector3? SunDirection = null,
        float SunIntensity = 1,
        float ShadowStrength = 0.6f
    )
    {
        public VisualsConfig ToConfig(string id) =>
            new()
            {
                ID = id,
                AmbiantColor = Ambient,
                LightingOveride = SunDirection != null,
                LightDirection = SunDirection ?? Light.DefaultDirection,
                LightIntensity = SunIntensity,
                Shadows = true,
                ShadowIntensity = ShadowStrength,
                FogColorHighDefault = Overhead,
                FogColorLowDefault = Horizon,
                FogStart = 32,
                FogEnd = 135,
                FogVerticalStart = -1.5f,
                FogVerticalDistance = 8,
                Skybox = true,
                SkyboxMatDefault = Material.Sky(Overhead, Horizon),
            };
    }
}
