/*
 * Dresses a course as a snowy mountain pass. The road surface is laid by Masonry and its banks and
 * supports by IceWall, while Scenery fills the land with the models and landmarks of this world.
 * It raises the landmarks first, plants the rows around them, draws the ground as one mesh, and
 * ends with the northern lights and falling snow.
 */
namespace Brindle.Content;

/// <summary>A cobbled pass along a wall of ice, among snowy firs and peaks under the northern lights.</summary>
public sealed class GlacierTheme : WorldTheme
{
    public override WorldPalette Palette { get; } =
        new()
        {
            // Warm stone, since nothing on this road may be mistaken for ice.
            Road = Color.Hex(0xE2B49C),
            RoadStripe = Color.Hex(0xD6A18C),
            Kerb = GlacierColors.Berry,
            Arrow = Color.White,
            Wall = Color.Hex(0x62B9F5),
            WallShade = GlacierColors.DeepIce,
            Trim = GlacierColors.Snow,
            Gate = GlacierColors.Berry,
            Steps = [GlacierColors.Berry, Color.Hex(0x14A58A)],
        };

    public override bool RisesFromMist => false;

    public override void Pave(MeshBuilder mesh, RoadTile tile, IReadOnlyList<float> lanes) =>
        Masonry.Lay(
            mesh,
            tile,
            stonesAcross: 4,
            [Palette.Road, Palette.RoadStripe, Color.Hex(0xEBC3AA)],
            mortar: Color.Hex(0xF7E8E6)
        );

    public override void Edge(MeshBuilder mesh, RoadTile tile) => IceWall.SnowBanks(mesh, tile);

    public override void Supports(MeshBuilder mesh, Deck deck, RandomStream random) =>
        IceWall.Draw(mesh, deck, random);

    public override void PitBed(MeshBuilder mesh, Vector3 centre, Vector2 size) =>
        mesh.Cushions(centre, size, [GlacierColors.Drift]);

    public override void Scenery(Landscape land)
    {
        var country = new Countryside(land, hilliness: 2.6f);
        country.RaiseLandmarks(GlacierLandmarks.All, z: 25, gap: 66);
        country.Plant(land.Row(13, 16, 16, 26), GlacierModels.Wayside, (1.1f, 1.3f));
        // One pair of gaps is chosen, and each is the smallest distance in its rows, with 1.6
        // times as much for the largest. With (26, 9) crystals are 26 to 41.6 apart and firs 9 to
        // 14.4, a wooded pass; with (12, 15) crystals come at 12 to 19.2 and firs thin out.
        var (crystalGap, firGap) = land.Mood((26f, 9f), (12f, 15f), (20f, 11f));
        country.Plant(
            land.Row(16, 32, crystalGap, 1.6f * crystalGap),
            GlacierModels.Crystals,
            (1.1f, 1.9f)
        );
        country.Plant(land.Row(15, 21, firGap, 1.6f * firGap), GlacierModels.Firs, (0.85f, 1.25f));
        country.Plant(land.Row(22, 32, firGap, 1.6f * firGap), GlacierModels.Firs, (1, 1.4f));

        country.Plant(land.Row(36, 46, 12, 20), GlacierModels.Firs, (1.1f, 1.5f));
        // This row is on the viewer's side of the road. Its firs are at most 7 * 0.6 * 0.9, or
        // about 3.8, high.
        country.Plant(land.Row(-10, -8, 12, 22), GlacierModels.Undergrowth, (0.7f, 0.9f));
        // Peaks are meshes 1 high, so the last argument is their height above the spot. They are
        // put down one by one, with any turn, which makes three shapes look like more.
        foreach (var spot in land.Row(54, 76, 16, 25))
            land.Put(
                land.Random.Pick(GlacierModels.Peaks),
                country.On(spot),
                land.Random.Range(0, 360),
                land.Random.Range(17, 26)
            );

        var ground = new MeshBuilder();
        country.Draw(ground, hollow: Color.Hex(0xAFC6F7), crest: Color.Hex(0xEDF4FF));
        country.Strew(ground, land.Row(9, 22, 5, 11), GlacierModels.Stones);
        country.Strew(ground, land.Row(-18, -7, 5, 11), GlacierModels.Stones);
        land.Spread(ground);

        // Kept out of the ground mesh because the light needs the transparent material.
        Aurora.Hang(land);
        // Only these three settings differ from the shared snow, which itself stays as it was.
        land.Weather(StyleWeather.Snow with { Rate = 45, Burst = 50, Size = (0.15f, 0.3f) });
    }
}
