/*
 * Plays the game from a new start with SkilledPlayer, through every level and one more, then
 * relaunches to check that level and coins were kept. Each round starts at the main menu: Win
 * rides until a race is won, and CollectChest takes the reward and returns to the menu for the
 * next round.
 */
namespace Brindle.Playthrough.Tests;

public sealed class WholeGameTests
{
    /// <summary>A lost race is ridden again, as a player would.</summary>
    const int MostAttempts = 5;

    [Fact]
    public void A_new_player_rides_every_level_of_every_map_and_on_into_the_second_round()
    {
        using var game = TestGame.Start();
        int total = game.Levels.TotalLevels;
        List<(string Map, int Level)> won = [];

        for (int number = 1; number <= total + 1; number++)
        {
            Assert.Equal(number, game.CloseOffers().Game.Level);
            won.Add((game.Levels.ActiveMap!.MapConfig.Name, game.Levels.MapLevelIndex));
            Win(game);
            CollectChest(game);
        }

        var levels = Config
            .LevelsConfig.Maps.SelectMany(map =>
                Enumerable.Range(0, map.LevelCount).Select(level => (map.Name, level))
            )
            .ToList();
        // The extra win is expected on the second level of the list, not the first.
        Assert.Equal([.. levels, levels[1]], won);

        game.Relaunch();
        Assert.Equal(total + 2, game.Game.Level);
        Assert.InRange(game.Store.PlayerCoins, 15 * total, int.MaxValue);
    }

    static void Win(TestGame game)
    {
        int level = game.Game.Level;
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            // Each attempt gets its own seed: level 3 uses 15 to 19, and level 4 starts at 20.
            var player = new SkilledPlayer(game, seed: level * MostAttempts + attempt);
            var result = new ScriptedRace(game.CloseOffers(), player).Ride().Result;
            // Only a race that was finished but lost is tried again. Not finishing fails the test
            // at once.
            Assert.True(result.Seconds != null, $"Level {level}: {result.StoppedIn}");
            Assert.True(
                result.SecondsOutOfSight < 0.2f,
                $"Level {level}: the camera lost the bike"
            );
            if (result.Won)
                return;
            TapWhenShown(game, "retry");
            game.RunToMainMenu().Run(0.5f);
        }
        Assert.Fail($"Level {level} was never won");
    }

    static void CollectChest(TestGame game)
    {
        TapWhenShown(game, "open-chest");
        TapWhenShown(game, "collect");
        game.RunToMainMenu().Run(0.5f);
    }

    /// <summary>
    /// Waits for at most 60 runs of 0.5, then taps whether or not the button has appeared.
    /// </summary>
    static void TapWhenShown(TestGame game, string button)
    {
        // Looking for a button costs more than a tick does.
        for (int waited = 0; !game.IsShown(button) && waited < 60; waited++)
            game.Run(0.5f);
        game.Tap(button);
    }
}
