/*
 * Checks the shipped maps and levels against the rules that they must keep. The first two tests
 * start a game, go to maps or levels by number and examine what was loaded. The others only read
 * the map files under a TestEngine and compare levels by the kinds of their sections, which Kinds
 * gets by parsing each section line.
 */
namespace Brindle.Game.Tests;

public sealed class ShippedLevelsTests
{
    /// <summary>
    /// The order counts: ReadLevels joins the maps in this order, and the first level to show a
    /// terrain is the first in that joined list.
    /// </summary>
    static readonly string[] MapKeys = ["meadow", "lagoon", "glacier", "candy", "volcano"];

    /// <summary>Things to ride over or through, which ask for nothing but the circle of level 1.</summary>
    static readonly CourseTerrain[] NeedNoLesson =
    [
        CourseTerrain.Road,
        CourseTerrain.Bridge,
        CourseTerrain.Clutter,
    ];

    [Theory]
    [InlineData("", 10)]
    [InlineData("shorter-zones", 5)]
    public void Every_order_of_play_leads_through_maps_that_hold_the_levels_they_promise(
        string cohort,
        int levelsInMap
    )
    {
        using var game = TestGame.Start(cohort: cohort);
        // VisitMaps compares each loaded map with its config and returns the promised counts,
        // which must here be 10 or 5, five times over.
        Assert.Equal(Enumerable.Repeat(levelsInMap, 5), VisitMaps(Config.LevelsConfig));

        // Switches the running game to the other config; its counts are not fixed here, but each
        // map is still compared with its own.
        game.Levels.UseTestZones(true);
        Assert.NotEmpty(VisitMaps(Config.LevelsTestConfig));

        List<int> VisitMaps(LevelsConfig order)
        {
            foreach (var (index, map) in order.Maps.Index())
            {
                // The index counts from 0 and zones from 1.
                game.Game.SetLevelAndRestart(game.Levels.GetFirstLevelForZone(index + 1));
                game.Run(1);
                var loaded = game.Levels.ActiveMap!;
                Assert.Equal(
                    (map.SceneName, map.LevelCount),
                    (loaded.MapConfig.SceneName, loaded.LevelsInMap)
                );
            }
            return order.Maps.ConvertAll(map => map.LevelCount);
        }
    }

    [Fact]
    public void Every_level_has_one_start_one_finish_its_rival_and_coins_to_collect()
    {
        using var game = TestGame.Start();
        Assert.All(Enumerable.Range(1, game.Levels.TotalLevels), number =>
        {
            game.Game.SetLevelAndRestart(number);
            game.Run(0.5f);
            var level = game.Levels.RequireActiveLevel();
            int racers = level.SingleRider ? 1 : 2;

            Assert.Single(level.Owner.GetAllBelow<PlayerStart>());
            Assert.Single(level.Owner.GetAllBelow<FinishLine>());
            Assert.Equal(racers - 1, level.Owner.GetAllBelow<AIStart>().Count);
            // Counts the coins of all lanes and divides by the riders: 40 coins with a rival make
            // 20 each. The division rounds down, so 29 for two make 14 and fail.
            Assert.InRange(
                level.Owner.GetAllBelow<Coin>().Count(coin => coin.Owner.Tag == Tags.Coin) / racers,
                15,
                30
            );
        });
    }

    [Fact]
    public void Each_terrain_is_first_met_by_itself_with_the_hand_showing_its_shape()
    {
        using var engine = new TestEngine();
        var levels = ReadLevels();
        Assert.Equal(("circle", true), (levels[0].Tutorial, levels[0].SingleRider));
        Assert.Empty(Lessons(levels[0]));
        Assert.All(Enum.GetValues<CourseTerrain>().Except(NeedNoLesson), terrain =>
        {
            // The level that introduces a terrain may hold no other that needs a lesson, not even
            // one already learnt, as Lessons would list it too.
            var first = levels.First(level => Lessons(level).Contains(terrain));
            Assert.Equal([terrain], Lessons(first));
            Assert.Equal(ShapeAdvice.For(terrain), first.Tutorial);
        });

        // Except also drops duplicates, so a terrain used in three sections is listed once, as the
        // comparison with a single item needs.
        static IEnumerable<CourseTerrain> Lessons(LevelFile level) =>
            Kinds(level).Select(kind => kind.Terrain).Except(NeedNoLesson);
    }

    [Fact]
    public void Every_kind_of_section_is_used_and_no_two_levels_are_alike()
    {
        using var engine = new TestEngine();
        var levels = ReadLevels();
        // What remains are kinds that no level uses, so a newly added kind fails here until a
        // shipped level has it.
        Assert.Empty(SectionKinds.ByName.Values.Except(levels.SelectMany(Kinds)));
        // Only the names of the kinds are joined, so two levels that differ just in lengths count
        // as alike.
        Assert.Distinct(
            levels.Select(level => string.Join(' ', Kinds(level).Select(kind => kind.Name)))
        );
    }

    [Fact]
    public void Each_map_is_a_world_of_its_own_and_ends_with_a_fine_chest()
    {
        using var engine = new TestEngine();
        var maps = ReadMaps();
        Assert.Distinct(maps.Select(map => map.World));
        // Relies on the order of the ChestType values: Gold or anything above it passes.
        Assert.All(maps, map => Assert.True(map.Levels[^1].Chest >= ChestType.Gold));
    }

    static MapFile[] ReadMaps() =>
        Array.ConvertAll(MapKeys, key => Assets.ReadJson<MapFile>($"maps/{key}.json"));

    static LevelFile[] ReadLevels() => [.. ReadMaps().SelectMany(map => map.Levels)];

    static IEnumerable<SectionKind> Kinds(LevelFile level) =>
        level.Sections.Select(line => Section.Parse(line).Kind);
}
