/*
 * Defines the volcano world: its palette, how its road, edges, supports and pits are drawn, and
 * the scenery around them. Edge and Supports hand their work to Causeway. Scenery shares one
 * Countryside among its steps: landmarks and rivers come first, then the planting, then the ground
 * with its cinders and lava. Lanterns, clouds and weather follow once the ground has been spread.
 */
using static Brindle.Content.VolcanoColors;

namespace Brindle.Content;

/// <summary>A causeway of basalt columns at dusk, beside a river of lava, forges and smoking cones.</summary>
public sealed class VolcanoTheme : WorldTheme
{
    /// <summary>
    /// Each pair holds the darker hollow first and the paler crest second, the order in which
    /// Scenery unpacks the result of Mood.
    /// </summary>
    static readonly (Color, Color) Terracotta = (Color.Hex(0xC9627F), Color.Hex(0xFFAA8F));
    static readonly (Color, Color) RoseAsh = (Color.Hex(0x9468B8), Color.Hex(0xF2A6BC));
    static readonly (Color, Color) Heather = (Color.Hex(0x6F69C9), Color.Hex(0xBFA6F0));

    public override WorldPalette Palette { get; } =
        new()
        {
            // A cool grey, against which lava on the road stands out from far off.
            Road = Color.Hex(0xAAB9DB),
            RoadStripe = Color.Hex(0x9AA9D0),
            Kerb = Brass,
            KerbStripe = Iron,
            Arrow = Flame,
            Wall = SunlitBasalt,
            WallShade = Basalt,
            Trim = Brass,
            Gate = Verdigris,
            Steps = [Basalt, Color.Hex(0xF5A623)],
        };

    public override bool RisesFromMist => false;

    /// <summary>
    /// Two of the three stone colours come from the palette, so a new road colour carries over into
    /// the paving; the third stone and the mortar are set here and need matching by hand.
    /// </summary>
    public override void Pave(MeshBuilder mesh, RoadTile tile, IReadOnlyList<float> lanes) =>
        Masonry.Lay(
            mesh,
            tile,
            stonesAcross: 3,
            [Palette.Road, Palette.RoadStripe, Color.Hex(0xB6C4E2)],
            mortar: Color.Hex(0x7479AD)
        );

    public override void Edge(MeshBuilder mesh, RoadTile tile) => Causeway.Rails(mesh, tile);

    public override void Supports(MeshBuilder mesh, Deck deck, RandomStream random) =>
        Causeway.Draw(mesh, deck, random);

    public override void PitBed(MeshBuilder mesh, Vector3 centre, Vector2 size) =>
        mesh.Cushions(centre, size, [Paint.Gradient(Ash, Color.Hex(0xFFD9C9))]);

    public override void Scenery(Landscape land)
    {
        var country = new Countryside(land, hilliness: 1.8f);
        country.RaiseLandmarks(VolcanoLandmarks.All, z: 29, gap: 64);
        River[] rivers =
        [
            new(land, country, z: 17.5f, halfWidth: 2, meander: 2.2f),
            new(land, country, z: -10, halfWidth: 1.4f, meander: 1.2f),
        ];
        // The claim is made ahead of the Plant calls so that it already holds when they choose
        // their places.
        rivers[0].ClaimBed();
        country.Plant(land.Row(52, 58, 42, 58), VolcanoModels.Volcanoes, (0.95f, 1.2f));
        // The river at 17.5, with a half width of 2 and a meander of 2.2, keeps between 13.3 and
        // 21.7. This row at 10.5 to 12 and the next at 22 to 27 lie on either side of it.
        country.Plant(land.Row(10.5f, 12, 9, 16), VolcanoModels.Wayside, (0.8f, 1.1f));
        country.Plant(land.Row(22, 27, 7, 12), VolcanoModels.Outcrops, (0.9f, 1.3f));
        country.Plant(land.Row(28, 42, 12, 19), VolcanoModels.Outcrops, (1.2f, 1.8f));

        country.Plant(land.Row(64, 92, 16, 26), VolcanoModels.Ridges, (0.8f, 1.4f));

        // One builder gathers the land, the cinders and the rivers, so whatever belongs to the
        // ground has to be drawn before Spread takes it.
        var ground = new MeshBuilder();
        var (hollow, crest) = land.Mood(Terracotta, RoseAsh, Heather);
        country.Draw(ground, hollow, crest);
        country.Strew(
            ground,
            land.Row(8, 13, 5, 10).Concat(land.Row(22, 34, 5, 10)),
            VolcanoModels.Cinders
        );
        country.Strew(ground, land.Row(-22, -14, 7, 13), VolcanoModels.Cinders);
        foreach (var river in rivers)
            Pour(ground, river);
        land.Spread(ground);

        land.Hang(
            land.Row(13, 44, 15, 24),
            [VolcanoModels.SkyLantern],
            heights: (7, 19),
            scales: (0.9f, 1.3f)
        );
        land.Hang(
            land.Row(34, 80, 32, 48),
            [VolcanoModels.Cloud],
            heights: (17, 28),
            scales: (2.2f, 3.4f)
        );
        // The with expression copies the preset and leaves the shared one unchanged; settings not
        // named here keep the preset's values.
        land.Weather(
            StyleWeather.Fireflies with
            {
                Shape = ParticleShape.Glow,
                Rate = 26,
                Burst = 30,
                Size = (0.3f, 0.55f),
                Speed = (1, 2.5f),
            }
        );
    }

    /// <summary>Smooth and golden, so that the crusted red lava of the road remains a thing apart.</summary>
    static void Pour(MeshBuilder mesh, River river) =>
        river
            .Strip(mesh, -1.25f, -0.7f, Magma.Glowing())
            .Strip(mesh, -0.7f, 0.7f, Color.Hex(0xFFC22E).Glowing())
            .Strip(mesh, 0.7f, 1.25f, Magma.Glowing())
            .Strew(mesh, gaps: (5, 11), _ =>
                mesh.Dome(
                    default,
                    new(0.6f),
                    Paint.Gradient(Flame, Color.Hex(0xFFFBD0)).Glowing(),
                    5
                )
            );
}
