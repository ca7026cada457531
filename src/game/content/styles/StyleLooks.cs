namespace Brindle.Content;

/// <summary>Each style's sky and sun, by its id. The sky lasts only until the next restart.</summary>
public sealed record StyleLooks(IReadOnlyDictionary<string, StyleLooks.Entry> Styles) : ICheckedData
{
    public static StyleLooks Load() => Assets.ReadJson<StyleLooks>("store/styles.json");

    public VisualsConfig Find(string id) =>
        Styles[id].Look.ToVisuals(id, Styles[id].Light, Styles[id].ShadowStrength);

    public IEnumerable<string> FindMistakes() =>
        StyleTheme
            .All.Select(theme => theme.ID)
            .Except(Styles.Keys)
            .Select(id => $"Styles: '{id}' is missing");

    /// <param name="Light">Without one, each map keeps its own.</param>
    public sealed record Entry(MapLook Look, float ShadowStrength, MapLight? Light = null);
}
