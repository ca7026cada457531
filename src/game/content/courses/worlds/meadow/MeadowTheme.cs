/*
 * Gives the meadow world its colours, road supports, pit filling and scenery. Scenery walks rows
 * of spots at growing distances and passes each to Island, Mountain or Cloud, which place the
 * shared meshes of MeadowModels. Sizes, turns and heights are drawn from the land's one random
 * stream, so adding, removing or reordering a draw changes the scenery that comes after it.
 */
namespace Brindle.Content;

/// <summary>An orange viaduct through a sky of grassy pillars, peaks and balloons.</summary>
public sealed class MeadowTheme : WorldTheme
{
    /// <summary>Turns a cloud's long side to the camera.</summary>
    const float CloudTurn = 55;

    public override WorldPalette Palette { get; } =
        new()
        {
            Road = Color.Hex(0xFFE9B8),
            RoadStripe = Color.Hex(0xFFDC9C),
            Kerb = CourseColors.Coral,
            Arrow = Color.Hex(0xFF9A3C),
            Wall = Color.Hex(0xFFA65C),
            WallShade = Color.Hex(0xFF8A48),
            Trim = Color.Hex(0xFFF0D0),
            Gate = CourseColors.Violet,
            Steps = [Color.Hex(0x2FD67C), Color.Hex(0x9BE640)],
        };

    public override void Supports(MeshBuilder mesh, Deck deck, RandomStream random) =>
        new Viaduct(mesh, deck, Palette, random).Draw();

    public override void PitBed(MeshBuilder mesh, Vector3 centre, Vector2 size)
    {
        // Clouds stand 3.2 apart along the pit: a length of 10 puts them at 1.6, 4.8 and 8, or
        // -3.4, -0.2 and 3 from the centre. The quarter turn lays each one across the pit, so its
        // own x scale has to follow size.Y.
        for (float x = 1.6f; x < size.X; x += 3.2f)
            using (
                mesh.At(
                    centre + new Vector3(x - size.X / 2, -1.55f, 0),
                    new(0, 90, 0),
                    new Vector3(size.Y / 3.8f, 1.5f, 2.2f)
                )
            )
                mesh.Cloud(Clouds.White);
    }

    public override void Scenery(Landscape land)
    {
        // The lift ranges climb with distance, from at most -0.5 here to at least 0 in the third
        // row, so that the further islands are not all hidden behind the nearer ones.
        foreach (var spot in land.Row(13, 18, 20, 30))
            Island(land, spot, MeadowModels.NearIslands, lift: land.Random.Range(-3, -0.5f));
        foreach (var spot in land.Row(26, 36, 20, 32))
            Island(land, spot, MeadowModels.FarIslands, lift: land.Random.Range(-2.5f, 1.5f));
        foreach (var spot in land.Row(42, 52, 26, 40))
            Island(land, spot, MeadowModels.FarIslands, lift: land.Random.Range(0, 4));
        foreach (var spot in land.Row(62, 82, 16, 28))
            Mountain(land, spot);
        foreach (var spot in land.Row(14, 44, 34, 56))
            land.Put(
                land.Random.Pick(MeadowModels.Balloons),
                spot + Axis.Up * land.Random.Range(11, 17),
                scale: 1.9f
            );

        foreach (var spot in land.Row(20, 70, 26, 44))
            Cloud(
                land,
                spot + Axis.Up * land.Random.Range(8, 24),
                scale: land.Random.Range(1.6f, 2.6f)
            );
        foreach (var spot in land.Row(20, 45, 30, 50))
            Cloud(
                land,
                spot - Axis.Up * land.Random.Range(3, 6),
                scale: land.Random.Range(1.6f, 2.2f)
            );
        // These lie on the near side of the road. Measuring from the lowest road within 24 keeps
        // them 5 below it even where the road drops beside them.
        foreach (var spot in land.Row(-11.5f, -10.5f, 30, 50))
            Cloud(land, spot with { Y = land.LowestRoadNear(spot.X, 24) - 5 }, scale: 1.1f);
    }

    static void Island(Landscape land, Vector3 spot, IReadOnlyList<Mesh> models, float lift)
    {
        var top = spot + Axis.Up * lift;
        float turn = land.Random.Range(0, 360);
        float scale = land.Random.Range(1.15f, 1.5f);
        land.Put(land.Random.Pick(models), top, turn, scale);
        // The pillar shares the island's place, turn and width so that the two fit. Its mesh
        // reaches down to -1, so the height is the distance to the floor: a top at 6 over a floor
        // at -20 gives 26. The top must lie above the floor, or the pillar would turn upside down.
        land.Put(MeadowModels.Pillar, top, turn, new Vector3(scale, top.Y - land.Floor, scale));
    }

    static void Mountain(Landscape land, Vector3 spot)
    {
        // The peak is set from the spot but the foot stands on the floor, so a deeper floor makes
        // the whole mountain larger. The model is 1 high, which makes the scale equal to the
        // height.
        float peak = spot.Y + land.Random.Range(13, 22);
        land.Put(
            MeadowModels.Mountain,
            spot with
            {
                Y = land.Floor,
            },
            land.Random.Range(0, 360),
            peak - land.Floor
        );
    }

    static void Cloud(Landscape land, Vector3 position, float scale) =>
        land.Put(MeadowModels.Cloud, position, CloudTurn + land.Random.Range(-15, 15), scale);
}
