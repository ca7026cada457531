/*
 * Dresses a course as a land of sweets: the palette and small overrides give the road its look,
 * and Scenery fills the land around it. The road itself is drawn by LayerCake, and the models come
 * from CandyModels and CandyLandmarks. Scenery first settles hills, landmarks and the river, then
 * plants models by distance, then gathers everything that belongs to the ground in one mesh, and
 * last hangs things in the air.
 */
using static Brindle.Content.CandyColors;

namespace Brindle.Content;

/// <summary>A wafer road on top of a layer cake, through iced hills of lollipops and puddings.</summary>
public sealed class CandyTheme : WorldTheme
{
    static readonly Paint MeltedChocolate = Color.Hex(0xA9603A).Glossy();
    /// <summary>
    /// In each of these pairs the first colour is for the hollows and the second for the crests,
    /// the order in which Scenery unpacks them.
    /// </summary>
    static readonly (Color, Color) Mint = (Color.Hex(0x4AD6B2), Color.Hex(0xAEF5D0));
    static readonly (Color, Color) Pistachio = (Color.Hex(0x8CD96B), Color.Hex(0xE0F7A3));
    static readonly (Color, Color) Sherbet = (Color.Hex(0x6BD3E8), Color.Hex(0xCFF7F5));

    public override WorldPalette Palette { get; } =
        new()
        {
            Road = Wafer,
            RoadStripe = Toasted,
            Kerb = Strawberry,
            Arrow = Cherry,
            Wall = Gingerbread,
            WallShade = Chocolate,
            Trim = Cream,
            Gate = Peppermint,
            Steps = [Color.Hex(0xFF5C9A), Chocolate, Peppermint],
        };

    public override bool RisesFromMist => false;

    public override void Pave(MeshBuilder mesh, RoadTile tile, IReadOnlyList<float> lanes) =>
        LayerCake.WaferTop(mesh, tile);

    public override void Edge(MeshBuilder mesh, RoadTile tile) => LayerCake.Piping(mesh, tile);

    public override void Supports(MeshBuilder mesh, Deck deck, RandomStream random) =>
        LayerCake.Draw(mesh, deck, random);

    public override void PitBed(MeshBuilder mesh, Vector3 centre, Vector2 size) =>
        mesh.Cushions(centre, size, [Cream, Strawberry]);

    public override void Scenery(Landscape land)
    {
        var country = new Countryside(land, hilliness: 2.2f);
        country.RaiseLandmarks(CandyLandmarks.All, z: 28, gap: 64);
        // With a half width of 2.1 and a meander of 2.2 the river keeps to about 12.2 to 20.8 in
        // z. The planted rows stop at 12 and begin again at 21, so a change here needs a look at
        // them too.
        var river = new River(land, country, z: 16.5f, halfWidth: 2.1f, meander: 2.2f);
        river.ClaimBed();
        // A row is given by its nearest and furthest z, then by the smallest and largest gap
        // between neighbours. Scales grow with distance, while the row at negative z, between
        // viewer and road, is kept small so as not to hide the road.
        country.Plant(land.Row(10.5f, 12, 13, 22), CandyModels.OnSticks, (0.7f, 0.9f));
        country.Plant(land.Row(21, 26, 8, 13), CandyModels.Treats, (1, 1.3f));
        country.Plant(land.Row(21, 34, 9, 15), CandyModels.OnSticks, (1.1f, 1.5f));
        country.Plant(land.Row(34, 48, 16, 26), CandyModels.Treats, (1.5f, 2.1f));
        country.Plant(land.Row(60, 84, 18, 30), CandyModels.Puddings, (0.9f, 1.4f));
        country.Plant(land.Row(-10, -8, 14, 24), CandyModels.Treats, (0.45f, 0.55f));

        var ground = new MeshBuilder();
        var (hollow, crest) = land.Mood(Mint, Pistachio, Sherbet);
        country.Draw(ground, hollow, crest);
        country.Strew(ground, land.Row(8, 30, 2, 5), CandyModels.Crumbs);
        country.Strew(ground, land.Row(-12, -6, 4, 9), CandyModels.Crumbs);
        // Shares across the river run from -1 at one bank to 1 at the other, so the two strips
        // meet in the middle.
        river
            .Strip(ground, -1, 0, MeltedChocolate)
            .Strip(ground, 0, 1, MeltedChocolate)
            .Strew(ground, gaps: (3, 8), _ =>
                CandyModels.Marshmallow(ground, land.Random.Pick([Cream, Strawberry]))
            );
        // Has to follow all drawing into the ground mesh, as this call hands over what was
        // gathered.
        land.Spread(ground);

        land.Hang(
            land.Row(18, 40, 44, 66),
            CandyModels.FlyingDoughnuts,
            heights: (12, 17),
            scales: (0.9f, 1.2f)
        );
        land.Hang(
            land.Row(30, 76, 26, 40),
            CandyModels.Floss,
            heights: (15, 27),
            scales: (2, 3.2f)
        );
        // Hung at -2, the rainbow has its ends below the zero line, so that it seems to rise out
        // of the land.
        land.Hang(
            land.Row(56, 62, 130, 190),
            [CandyModels.Rainbow],
            heights: -2,
            scales: (0.9f, 1.1f)
        );
    }
}
