/*
 * Checks that a purchase and a chest collect hold together when the game is cut off at any tick.
 * Each test plays the action once while SavesAfterTapping copies the saved data as it changes,
 * then starts a fresh game from each copy and looks at what the player has. The recording game is
 * disposed before the first copy is started, so the two are not alive together.
 */
using static Brindle.Game.Tests.MenuSteps;

namespace Brindle.Game.Tests;

/// <summary>Starts the game again from what was on the disk after each tick.</summary>
public class InterruptionTests
{
    [Fact]
    public void Stopped_at_any_tick_of_a_purchase_the_player_has_paid_and_owns_or_neither()
    {
        List<Dictionary<string, object>> saves;
        using (var game = TestGame.Start(coins: 100))
        {
            game.OpenStore("hats").Tap("hat-beanie");
            // Recording goes on for one second of ticks after the tap, so that a late write is
            // caught as well.
            int end = Time.Frame + Time.TicksPerSecond;
            saves = SavesAfterTapping(game, "buy", until: () => Time.Frame > end);
        }

        var outcomes = saves.Select(saved =>
        {
            using var game = TestGame.Start(saved: saved);
            return (
                game.Store.PlayerCoins,
                game.Owns("hat-beanie"),
                game.Player.CharacterHat.ActiveHat?.ID
            );
        });
        // The beanie costs 60, so 100 coins become 40. Distinct keeps the order of first
        // appearance, which puts the unpaid state first; a mixture such as (40, false, ...) would
        // add a third entry and fail.
        Assert.Equal([(100, false, "hat-cap"), (40, true, "hat-beanie")], outcomes.Distinct());
    }

    [Fact]
    public void Stopped_at_any_tick_of_a_collect_the_player_keeps_what_was_counted_and_can_play_on()
    {
        const string Progress = "item-unlockprogress-hat-party";
        List<Dictionary<string, object>> saves;
        using (var game = Start(new() { [Progress] = 7 }))
            saves = SavesAfterTapping(game.OpenChest(), "collect", until: () =>
                game.Game.Level == 2
            );

        // The last potion is counted, and still in the air.
        Assert.Contains(saves, saved => saved[Progress] is 8.0 && saved["item-hat-party"] is 1.0);
        foreach (var saved in saves)
        {
            using var game = Start(saved);
            int level = game.Game.Level;
            Assert.Equal((double)game.Store.PlayerCoins, saved[DataKeys.Coins]);
            Assert.Equal(saved[Progress] is 8.0, game.Store.IsItemUnlocked(game.Item("hat-party")));

            // Collecting again must work from each copy, whether the level in it had already gone
            // up or not.
            game.OpenChest().Tap("collect").RunToMainMenu();
            Assert.Equal(level + 1, game.Game.Level);
            Assert.True(game.Store.IsItemUnlocked(game.Item("hat-party")));
        }

        static TestGame Start(Dictionary<string, object> saved) =>
            TestGame.Start(course: ShortCourse, cohort: Cohorts.UnlockSystem, saved: saved);
    }

    /// <summary>Each different state of the disk, beginning with that before the tap.</summary>
    static List<Dictionary<string, object>> SavesAfterTapping(
        TestGame game,
        string button,
        Func<bool> until
    )
    {
        List<Dictionary<string, object>> saves = [new(game.Saved.Load())];
        game.Tap(button)
            .RunUntil(() =>
            {
                // Except compares whole key and value pairs, so a new key or a changed value
                // counts as a new state, while a key that only disappears does not. The copy keeps
                // later writes out of the list.
                if (game.Saved.Load().Except(saves[^1]).Any())
                    saves.Add(new(game.Saved.Load()));
                return until();
            });
        return saves;
    }
}
