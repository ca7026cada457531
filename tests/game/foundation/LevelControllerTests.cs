/*
 * Checks how a running level number, which starts at 1 and may pass the last level, becomes a map
 * and a level inside it, and how maps are swapped. The tests start a whole game, ask for a level
 * through the game and read the level controller's state, which GoTo and Playing reduce to a pair
 * of zero-based indexes. A restart only asks for the swap, so ticks have to run before the result
 * can be read.
 */
namespace Brindle.Game.Tests;

public sealed class LevelControllerTests
{
    static List<MapConfig> Maps => Config.LevelsConfig.Maps;

    [Fact]
    public void Coming_round_again_skips_the_very_first_level_except_right_after_a_launch()
    {
        using var game = TestGame.Start();
        int total = game.Levels.TotalLevels;
        // Zones are counted from 1 here, so zone 2 is the map at index 1.
        int secondMap = game.Levels.GetFirstLevelForZone(2);

        Assert.Equal((1, 0), GoTo(game, secondMap));
        Assert.Equal((Maps.Count - 1, Maps[^1].LevelCount - 1), GoTo(game, total));
        // Both total + 2 and total + 1 land on the second level, since a new round skips the
        // first. The relaunch has to follow total + 1, because it then shows the first level being
        // played after all.
        Assert.Equal((0, 1), GoTo(game, total + 2));
        Assert.Equal((0, 1), GoTo(game, total + 1));
        Assert.Equal((0, 0), Playing(game.Relaunch()));
        Assert.Equal((0, 0), GoTo(game, -3));
        Assert.Equal(1, game.Game.Level);
    }

    [Fact]
    public void The_zone_number_rises_by_one_at_each_new_map_and_never_falls()
    {
        using var game = TestGame.Start();
        // Four rounds must give zone indexes from 0 upwards without a gap; 3 maps would give 0 to
        // 11.
        var zones = Enumerable
            .Range(1, game.Levels.TotalLevels * 4)
            .Select(game.Levels.ZoneIndexFromLevel)
            .ToList();

        Assert.Equal(zones.Order(), zones);
        Assert.Equal(Enumerable.Range(0, Maps.Count * 4), zones.Distinct());
    }

    [Fact]
    public void Leaving_the_last_level_of_any_map_completes_its_zone()
    {
        using var game = TestGame.Start();
        for (int level = 1; level <= game.Levels.TotalLevels; level++)
        {
            game.Game.ContinueNextLevel();
            // IsLoading may still be false before the load has begun, which would end the wait
            // below at once.
            game.Tick(2);
            game.RunUntil(() => !game.Levels.IsLoading);
        }

        var completed = game
            .Journal.Select(line => line["arguments"])
            .Where(call => (string?)call?["name"] == "Zone Complete");
        // Distinct keeps the order of first appearance, so the maps must be completed in the order
        // of the configuration, while repeated events do no harm.
        Assert.Equal(
            Maps.Select(map => map.Name),
            completed.Select(call => (string?)call!["properties"]!["Map"]).Distinct()
        );
    }

    [Fact]
    public void A_restart_during_a_map_swap_waits_for_it_and_no_race_begins_in_between()
    {
        using var game = TestGame.Start();
        game.Game.SetLevelAndRestart(game.Levels.GetFirstLevelForZone(2));
        // After two ticks the swap is under way: the pad is gone and BeginGame must have no
        // effect.
        game.Tick(2);
        Assert.False(game.IsShown("pad"));
        game.Game.BeginGame();
        Assert.False(game.Game.CountdownBegun);
        game.Game.SetLevelAndRestart(2);

        game.Run(2);
        Assert.Equal((0, 1), Playing(game));
        Assert.Null(Scenes.Find(Maps[1].SceneName));
        Assert.True(game.StartRace().Game.GameInProgress);
    }

    [Theory]
    [InlineData("no map")]
    [InlineData("empty level")]
    [InlineData("exception")]
    public void A_map_that_cannot_load_ends_the_game_with_a_message(string fault)
    {
        using var game = TestGame.Start();
        game.AllowError("");
        Scenes.Define(Maps[1].SceneName, scene =>
        {
            var root = scene.Add("map");
            root.AddChild("level").Add(new Level());
            if (fault != "no map")
                root.Add(new Map(visualsConfig: null));
        });
        if (fault == "exception")
            game.Levels.OnLoadStart += () => throw new InvalidOperationException();

        game.Game.SetLevelAndRestart(game.Levels.GetFirstLevelForZone(2));
        // The failure has to come out of the ticks that load the map, not out of the restart call
        // above.
        Assert.Contains("assets/maps", Assert.Throws<FatalException>(() => game.Run(2)).Message);
    }

    static (int Map, int Level) GoTo(TestGame game, int level)
    {
        game.Game.SetLevelAndRestart(level);
        game.Run(1);
        return Playing(game);
    }

    static (int Map, int Level) Playing(TestGame game) =>
        (game.Levels.IndexForMap(game.Levels.ActiveMap!.MapConfig), game.Levels.MapLevelIndex);
}
