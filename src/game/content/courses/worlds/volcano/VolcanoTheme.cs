using static Brindle.Content.VolcanoColors;

namespace Brindle.Content;

/// <summary>A causeway of basalt columns at dusk, beside a river of lava, forges and smoking cones.</summary>
public sealed class VolcanoTheme : WorldTheme
{
    public override WorldPalette Palette { get; } =
        new()
        {
            // A cool grey, against which lava on the road stands out from far off.
            Road = Color.Hex(0x9CA3B5),
            RoadStripe = Color.Hex(0x8B92A8),
            Kerb = Brass,
            KerbStripe = Iron,
            Arrow = Flame,
            Wall = SunlitBasalt,
            WallShade = Basalt,
            Trim = Brass,
            Gate = Verdigris,
            Steps = [Color.Hex(0x14A8A0), Color.Hex(0xF5A623)],
        };

    public override bool RisesFromMist => false;

    public override void Pave(MeshBuilder mesh, RoadTile tile, IReadOnlyList<float> lanes) =>
        Masonry.Lay(
            mesh,
            tile,
            stonesAcross: 3,
            [Palette.Road, Palette.RoadStripe, Color.Hex(0xA9AFBF)],
            mortar: Color.Hex(0x6B6C91)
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
            new(land, country, z: 17, halfWidth: 2.2f, meander: 2.4f),
            new(land, country, z: -9.5f, halfWidth: 1.6f, meander: 1.2f),
        ];
        rivers[0].ClaimBed();
        country.Plant(land.Row(10.5f, 12, 9, 16), VolcanoModels.Wayside, (0.8f, 1.1f));
        country.Plant(land.Row(22, 27, 7, 12), VolcanoModels.Outcrops, (0.9f, 1.3f));
        country.Plant(land.Row(28, 42, 10, 17), VolcanoModels.Outcrops, (1.2f, 1.8f));
        country.Plant(land.Row(52, 62, 50, 76), VolcanoModels.Volcanoes, (0.95f, 1.25f));
        country.Plant(land.Row(62, 92, 14, 24), VolcanoModels.Ridges, (0.8f, 1.4f));

        var (ground, lava) = (new MeshBuilder(), new MeshBuilder());
        country.Draw(ground, hollow: Color.Hex(0x7D549E), crest: Color.Hex(0xBA7CB0));
        country.Strew(
            ground,
            land.Row(8, 13, 3, 8).Concat(land.Row(22, 34, 3, 8)),
            VolcanoModels.Cinders
        );
        foreach (var river in rivers)
            river
                .Strip(ground, -1.35f, -1, Color.Hex(0xD9506B).Glowing(0.6f))
                .Strip(lava, -1, 1, Magma)
                .Strip(ground, 1, 1.35f, Color.Hex(0xD9506B).Glowing(0.6f));
        land.Spread(ground);
        land.Spread(lava, new Material(MaterialKind.Lava));

        land.Hang(
            land.Row(13, 44, 11, 20),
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
}
