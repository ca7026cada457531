namespace Brindle.Content;

/// <summary>
/// What a style adds to every map. The sky and the fog stay the map's own, so a style shows in its
/// weather, the colour of the road and the ornaments along it.
/// </summary>
/// <param name="RoadTint">Multiplies <see cref="SandyRoad"/>, and may go above 1.</param>
/// <param name="Ornaments">Take turns along the road. Each stands on its origin, up to 5 high.</param>
/// <param name="Lawn">The ground of the style's icon.</param>
public sealed record StyleTheme(
    string ID,
    Color RoadTint,
    Color Lawn,
    ParticleStyle Weather,
    IReadOnlyList<Lazy<Mesh>> Ornaments
)
{
    public static readonly Color SandyRoad = Color.Hex(0xFFE9B8);

    public static StyleTheme Default { get; } =
        new(
            VisualsController.kStyleDefaultKey,
            Color.White,
            Color.Hex(0x9BE65A),
            ParticleStyle.None,
            []
        );

    public static IReadOnlyList<StyleTheme> All { get; } =
    [
        Default,
        new(
            "style-blossom",
            RoadTint: new(1.02f, 0.86f, 1.2f),
            Lawn: Color.Hex(0xFFC4DD),
            StyleWeather.Petals,
            [new(StyleOrnaments.CherryTree), new(StyleOrnaments.Parasol)]
        ),
        new(
            "style-snow",
            RoadTint: new(0.8f, 0.8f, 1.26f),
            Lawn: Color.Hex(0xF2FAFF),
            StyleWeather.Snow,
            [new(StyleOrnaments.SnowyFir), new(StyleOrnaments.Snowman)]
        ),
        new(
            "style-candy",
            RoadTint: new(0.68f, 1.08f, 1.22f),
            Lawn: Color.Hex(0x8FF0D2),
            StyleWeather.Sprinkles,
            [new(StyleOrnaments.Lollipop), new(StyleOrnaments.IceCream)]
        ),
        new(
            "style-lantern",
            RoadTint: new(0.52f, 0.6f, 1.1f),
            Lawn: Color.Hex(0x5B4BC4),
            StyleWeather.Fireflies,
            [new(StyleOrnaments.LanternPost), new(StyleOrnaments.MoonLamp)]
        ),
    ];

    /// <summary>
    /// What brings a road of any colour to this style's. One tint for all would turn a grey road
    /// as blue as water.
    /// </summary>
    public Color TintFor(Color road)
    {
        if (this == Default)
            return Color.White;
        var wanted = SandyRoad * RoadTint;
        return new(wanted.R / road.R, wanted.G / road.G, wanted.B / road.B);
    }

    /// <summary>The default for an id that is no style's, such as that of a map's look.</summary>
    public static StyleTheme Find(string id) =>
        All.FirstOrDefault(theme => theme.ID == id) ?? Default;
}
