/*
 * Ties the lagoon together: it gives the world's colours and sea level, passes road, rails, stilts
 * and nets on to Boardwalk, and lays out the scenery. Scenery spots come with the road's height in
 * Y, so whatever floats or stands in the sea has its Y replaced by the land's floor. Moor and
 * SeaStack claim their ground before they place anything, and skip a spot when the claim fails.
 * Growth enlarges things beside high stretches of road.
 */
namespace Brindle.Content;

/// <summary>A boardwalk on stilts across a turquoise sea of palm islets, sea stacks and sails.</summary>
public sealed class LagoonTheme : WorldTheme
{
    const float UsualHeightAboveSea = 5.5f;
    /// <summary>
    /// The sea lies at -5.5 until a course dips below -4.7, then follows it down: a lowest point of
    /// -3 still gives -5.5, one of -10 gives -10.8.
    /// </summary>
    const float LeastHeightAboveSea = 0.8f;

    public override WorldPalette Palette { get; } =
        new()
        {
            Road = LagoonColors.Plank,
            RoadStripe = LagoonColors.WornPlank,
            Kerb = LagoonColors.Paintwork,
            Arrow = Color.White,
            Wall = LagoonColors.Timber,
            WallShade = LagoonColors.WetTimber,
            Trim = LagoonColors.Rope,
            Gate = LagoonColors.Paintwork,
            Steps = [Color.Hex(0xFF7A59), Color.Hex(0xFFB13B)],
            Shallows = Color.Hex(0x2FB4FF),
            Deeps = Color.Hex(0x0A62F5),
        };

    public override bool RisesFromMist => false;

    /// <summary>The level of the sea. Every course starts at height 0.</summary>
    public override float FloorBelow(float lowest) =>
        MathF.Min(-UsualHeightAboveSea, lowest - LeastHeightAboveSea);

    /// <summary>
    /// The lanes go unused, because boards span the full width of the road.
    /// </summary>
    public override void Pave(MeshBuilder mesh, RoadTile tile, IReadOnlyList<float> lanes) =>
        Boardwalk.Planks(mesh, tile);

    public override void Edge(MeshBuilder mesh, RoadTile tile) => Boardwalk.Rails(mesh, tile);

    public override void Supports(MeshBuilder mesh, Deck deck, RandomStream random) =>
        Boardwalk.Stilts(mesh, deck, random);

    public override void PitBed(MeshBuilder mesh, Vector3 centre, Vector2 size) =>
        Boardwalk.Net(mesh, centre, size);

    public override void Scenery(Landscape land)
    {
        // Order matters from here on: an earlier row has first claim to the ground, and each
        // random draw shifts the ones after it, so moving a line rearranges the scenery that
        // follows.
        Sea.Spread(land);
        // Growth runs from 1 at 5.5 above the sea to 1.7 at 22, so the cap of 1.4 takes hold where
        // the road is about 15 up.
        foreach (var (model, spot) in land.Landmarks(LagoonLandmarks.All, z: 29, gap: 62))
            land.Put(model, spot with { Y = land.Floor }, MathF.Min(Growth(land, spot), 1.4f));

        Moor(land, land.Row(18, 24, 12, 20), LagoonModels.Islets, (0.9f, 1.15f));
        foreach (var spot in land.Row(36, 46, 26, 40))
            SeaStack(land, spot, lift: land.Random.Range(2, 7));
        // These tops end 2 to 6 below the road. The filter admits only spots more than 16.5 above
        // the sea, so even the lowest rock still stands over 10.5 high.
        foreach (var spot in land.Row(15, 24, 14, 22).Where(spot => IsFarAboveSea(land, spot)))
            SeaStack(land, spot, lift: land.Random.Range(-6, -2));
        Moor(land, land.Row(14, 40, 9, 16), LagoonModels.Boats, (0.9f, 1.2f));
        Moor(land, land.Row(32, 56, 18, 28), LagoonModels.Islets, (1, 1.3f));
        Moor(land, land.Row(66, 95, 28, 44), LagoonModels.FarIslands, (0.65f, 1.05f));
        // Negative z is the other side of the road, where Moor applies neither growth nor the
        // check for clearance.
        Moor(land, land.Row(-9, -7.5f, 16, 28), LagoonModels.Flotsam, (0.8f, 1));
        Moor(land, land.Row(11, 18, 14, 26), LagoonModels.Flotsam, (0.9f, 1.2f));

        land.Hang(
            land.Row(16, 34, 40, 60),
            [LagoonModels.Gulls],
            heights: (8, 13),
            scales: (1, 1.2f)
        );
        land.Hang(
            land.Row(16, 36, 60, 100),
            LagoonModels.Kites,
            heights: (10, 15),
            scales: (1, 1.2f)
        );
        land.Hang(
            land.Row(30, 80, 22, 36),
            [LagoonModels.Cloud],
            heights: (14, 27),
            scales: (2.2f, 3.6f)
        );
    }

    /// <summary>Things grow where the road runs high, or they would be specks far below it.</summary>
    static float Growth(Landscape land, Vector3 spot) =>
        Maths.Lerp(
            1,
            1.7f,
            Maths.InverseLerp(UsualHeightAboveSea, 4 * UsualHeightAboveSea, spot.Y - land.Floor)
        );

    static bool IsFarAboveSea(Landscape land, Vector3 spot) =>
        spot.Y - land.Floor > 3 * UsualHeightAboveSea;

    static void Moor(
        Landscape land,
        IEnumerable<Vector3> spots,
        IReadOnlyList<SceneryModel> models,
        Between scales
    )
    {
        foreach (var spot in spots)
        {
            // Model and scale are chosen before the spot is tested, since their product is the
            // space that has to be free.
            var model = land.Random.Pick(models);
            float scale =
                land.Random.Range(scales.Least, scales.Most)
                * (spot.Z > 0 ? Growth(land, spot) : 1);
            // Tests the near edge and not the centre: a radius of 5 at scale 1.15 and z = 18
            // reaches in to 12.25, which has to be beyond the plaza's half width. A spot at z = 0
            // fails. The check comes before Claim, so a rejected model takes up no ground.
            bool clearsRoad = spot.Z < 0 || spot.Z - model.Radius * scale > FinishPlaza.HalfWidth;
            if (clearsRoad && land.Claim(spot, model.Radius * scale))
                land.Put(model, spot with { Y = land.Floor }, scale, turnSpread: 40);
        }
    }

    /// <summary>A rock as tall as the road beside it, so that there is something to see from high up.</summary>
    static void SeaStack(Landscape land, Vector3 spot, float lift)
    {
        if (!land.Claim(spot, LagoonModels.StackTop.Radius))
            return;
        // Stack is 1 high, so scaling it by the distance from sea to top makes it end just where
        // StackTop sits: a road 10 above the sea with a lift of 4 gives a rock 14 high. The lift
        // must not take the top below the sea, or the scale turns negative.
        var top = spot + Axis.Up * lift;
        land.Put(LagoonModels.StackTop, top, turnSpread: 180);
        land.Put(
            LagoonModels.Stack,
            spot with
            {
                Y = land.Floor,
            },
            land.Random.Range(0, 360),
            new Vector3(1, top.Y - land.Floor, 1)
        );
    }
}
