/*
 * Lays one fixed course through each world's theme and measures the scenery meshes beside it.
 * Start launches a game whose map keeps its theme but has its levels replaced by UpsAndDowns, and
 * Scenery gathers the renderers both tests read. One test compares mesh vertices with the ground
 * found by GroundAt's downward ray; the other sums triangles in a window that moves along the
 * course.
 */
namespace Brindle.Game.Tests;

public class WorldTests
{
    const float RoadHalfWidth = 4.6f;

    static readonly string[] UpsAndDowns =
    [
        "flat 20",
        "gap 10",
        "water 30",
        "wall 30",
        "flat 30",
        "drop 8",
        "slope 50 -20",
        "bridge 20",
        "stairs 12",
        "flat 20",
    ];

    public static TheoryData<string> Worlds => [.. WorldThemes.ByKey.Keys];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void No_land_or_scenery_comes_up_through_the_road_or_its_pits(string world)
    {
        using var game = Start(world);
        float finishX = game.Layout.FinishX;
        // Vertices are moved to world space first, and those less than 5.6 from the centre line
        // (4.6 + 1) must not lie above the ground at their x.
        var intruders =
            from renderer in Scenery(game)
            from vertex in renderer.Mesh!.Vertices.ToArray()
            let point = renderer.Owner.PointToWorld(vertex.Position)
            where MathF.Abs(point.Z) < RoadHalfWidth + 1 && point.Y > GroundAt(point.X, finishX)
            select point;

        Assert.Empty(intruders);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Scenery_is_never_bare_and_never_too_heavy_to_draw(string world)
    {
        const float SeenAtOnce = 130;
        using var game = Start(world);
        var scenery = Scenery(game);

        // A piece counts by the centre of its extent: at x = 40, those centred between 40 and 170.
        // Below 6,000 triangles the view is bare, above 24,000 too heavy.
        for (float x = 0; x < game.Layout.FinishX; x += 20)
            Assert.InRange(
                scenery
                    .Where(piece => piece.WorldExtent.Centre.X - x is > 0 and < SeenAtOnce)
                    .Sum(piece => piece.Mesh!.TriangleCount),
                6_000,
                24_000
            );
    }

    static TestGame Start(string world) =>
        new TestGame(loadMaps: () =>
        {
            var map = Assets.ReadJson<MapFile>($"maps/{world}.json") with
            {
                Levels = [new() { Sections = UpsAndDowns }],
            };
            // The same order fills all three places, so the trial map is played whichever the game
            // picks.
            var order = new LevelsConfig { Maps = [MapScene.Define("trial", map)] };
            return new(order, order, order);
        }).Launch();

    static List<MeshRenderer> Scenery(TestGame game) =>
        game.Find("Scenery").GetAllBelow<MeshRenderer>();

    /// <summary>Before the start and beyond the finish, the land may do as it likes.</summary>
    static float GroundAt(float x, float finishX) =>
        x > 0 && x < finishX && Physics.CastRay(new(x, 200, 0), Axis.Down, 400, out var hit, ~0)
            ? hit.Point.Y
            : float.MaxValue;
}
