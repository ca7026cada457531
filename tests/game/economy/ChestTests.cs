/*
 * Opens reward chests at the end of a level and follows the coins and unlock potions from being
 * thrown to being saved. The tests count the thrown pieces before collecting, then compare the
 * store's totals after the pay-out, since the amounts are drawn by chance. StartWithPotions sets
 * how full the first item's bar is, which decides whether potions flow on to the next. Two tests
 * play the same game twice to show that the pay-out doesn't disturb the random draws or timing of
 * the next race.
 */
using static Brindle.Game.Tests.EconomySteps;
using static Brindle.Game.Tests.MenuSteps;

namespace Brindle.Game.Tests;

public class ChestTests
{
    // The first two in the unlock order.
    const string Hat = "hat-party";
    const string Wheel = "wheel-tyre";
    const int PotionsForHat = 8;

    /// <summary>
    /// The arrays list the counts allowed. The chests opened without the unlock cohort must throw
    /// no potions and no puzzle pieces.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Wooden, "", new[] { 2, 3 }, new[] { 0 })]
    [InlineData(ChestType.Silver, Cohorts.UnlockSystem, new[] { 4, 6, 7 }, new[] { 3, 4 })]
    [InlineData(ChestType.Gold, Cohorts.UnlockSystem, new[] { 6, 9, 11 }, new[] { 4, 6 })]
    [InlineData(ChestType.Mystic, "", new[] { 9, 12, 15 }, new[] { 0 })]
    public void A_chest_pays_what_its_tip_says_once_and_leads_to_the_next_level(
        ChestType type,
        string cohort,
        int[] coins,
        int[] potions
    )
    {
        using var game = TestGame.Start(course: ShortCourse, cohort: cohort);
        game.OpenChest(type);
        int before = game.Store.PlayerCoins;
        // Counted before anything is collected, while the pieces are still there.
        var (thrownCoins, thrownPotions) = (CountThrown<Coin>(), CountThrown<UnlockPotion>());
        Assert.Contains(thrownCoins, coins);
        Assert.Contains(thrownPotions, potions);
        Assert.Contains(CountThrown<UnlockPuzzlePiece>(), potions);
        Assert.True(game.Reads("Coin tip", $"奖励：{thrownCoins}"));

        // A double tap and two direct calls ask for the reward again, tripled in the last case.
        // The totals below still expect a single, untripled pay-out.
        game.DoubleTap("collect");
        game.UI.LevelCompleteMenu.OnCollectReward();
        game.UI.LevelCompleteMenu.On3xPressed();
        game.RunToMainMenu();
        game.Run(5);
        Assert.Equal(before + thrownCoins, game.Store.PlayerCoins);
        Assert.Equal(thrownPotions, game.PotionsFor(Hat));
        Assert.Equal(2, game.Game.Level);
    }

    [Fact]
    public void Collecting_a_chest_once_or_three_times_leaves_the_next_races_draws_as_they_were()
    {
        // Equal values mean that tripling takes no more numbers from Rng.Rules than a plain
        // collect, so the next race is drawn alike.
        Assert.Equal(NextRulesDraw(tripled: false), NextRulesDraw(tripled: true));

        static float NextRulesDraw(bool tripled)
        {
            using var game = TestGame.Start(course: ShortCourse);
            game.OpenChest(ChestType.Mystic);
            if (tripled)
                game.Watch("triple");
            else
                game.Tap("collect");
            game.RunToMainMenu().Run(2);
            return Rng.Rules.Value();
        }
    }

    [Fact]
    public void A_new_effect_during_the_pay_out_changes_nothing_of_the_next_race()
    {
        Assert.Equal(NextRace(extraEffect: false), NextRace(extraEffect: true));

        // Its platforms swing in step with the game's time.
        static (float Start, Vector3 Bike) NextRace(bool extraEffect)
        {
            using var game = TestGame.Start(course: ["flat 10", "platforms 3", "flat 20"]);
            game.OpenChest(ChestType.Mystic).Tap("collect");
            // One additional draw stands for a new visual effect. It must shift neither the race's
            // start time nor the bike's position after 8.
            if (extraEffect)
                Rng.Effects.Value();

            game.RunToMainMenu().StartRace();
            float start = Time.Now;
            game.Run(8);
            return (start, game.BikePosition);
        }
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_a_whole_one_triples_coins_and_potions()
    {
        using var game = StartWithPotions(PotionsForHat - 1);
        game.OpenChest(ChestType.Mystic);
        int before = game.Store.PlayerCoins;
        var (coins, potions) = (CountThrown<Coin>(), CountThrown<UnlockPotion>());

        // After the early close the chest must still be open to collect, with nothing paid so far.
        game.Tap("triple").Tap("close-video").Run(5);
        Assert.Equal(before, game.Store.PlayerCoins);
        Assert.True(game.IsShown("collect"));

        game.DoubleTap("triple");
        game.RunToMainMenu();
        Assert.Equal(before + 3 * coins, game.Store.PlayerCoins);
        // Summed over the unlock order because the potions overflow the hat. Had 4 been thrown, 7
        // + 12 = 19 would fill the hat with 8 and the wheel with 9, and leave 2 for the item after
        // them.
        Assert.Equal(
            PotionsForHat - 1 + 3 * potions,
            Config.StoreConfig.ItemUnlockOrder.Sum(game.Store.GetUnlockProgress)
        );
        Assert.Equal(2, game.Game.Level);
    }

    [Fact]
    public void A_full_bar_puts_its_item_on_sale_and_the_other_potions_go_to_the_next()
    {
        using var game = StartWithPotions(PotionsForHat - 2);
        game.OpenChest(ChestType.Silver);
        // A silver chest throws 3 or 4 here. Two of them fill the hat from 6 to 8, so the wheel
        // ends with 1 or 2.
        int potions = CountThrown<UnlockPotion>();
        Assert.True(game.Reads("Unlock bar", "6/8"));

        game.Tap("collect").RunUntil(() => game.Reads("Unlock bar", "8/8"));
        Assert.Equal(StoreService.ItemState.Unlocked, game.Store.GetItemState(game.Item(Hat)));
        // While the bar still shows the hat full, the wheel must have nothing yet; the rest is
        // added once the bar has moved on.
        Assert.Equal(0, game.PotionsFor(Wheel));

        game.RunUntil(() => game.Reads("Unlock bar", $"{potions - 2}/9"));
        game.RunToMainMenu();
        Assert.Equal((PotionsForHat, potions - 2), (game.PotionsFor(Hat), game.PotionsFor(Wheel)));
    }

    [Fact]
    public void A_bar_left_full_when_the_game_closed_goes_on_to_the_next_item()
    {
        using var game = TestGame.Start(
            course: ShortCourse,
            cohort: Cohorts.UnlockSystem,
            saved: new() { [$"item-{Hat}"] = 1, [$"item-unlockprogress-{Hat}"] = PotionsForHat }
        );
        game.OpenChest();
        // The hat is saved as full, so the bar must begin with the wheel at 0 instead of waiting
        // on a bar that can't fill further.
        Assert.Equal(Wheel, game.UnlockBar.UnlockItem?.ID);
        Assert.True(game.Reads("Unlock bar", "0/9"));
    }

    [Fact]
    public void Potions_beyond_the_last_locked_item_change_nothing()
    {
        using var game = StartWithPotions(PotionsForHat - 1);
        // Allowed beforehand, because the potions left over after the hat's last one report this
        // error.
        game.AllowError("Nothing to unlock");
        foreach (var item in Config.StoreConfig.ItemUnlockOrder.Skip(1))
            game.Store.UnlockItem(item);

        game.OpenChest(ChestType.Mystic).Tap("triple").RunToMainMenu();
        Assert.Null(game.Store.NextUnlockItem());
        // With the other items unlocked, the hat takes the one potion it lacks and the total stays
        // at 8, whatever the chest threw.
        Assert.Equal(
            PotionsForHat,
            Config.StoreConfig.ItemUnlockOrder.Sum(game.Store.GetUnlockProgress)
        );
    }

    [Fact]
    public void Items_locked_in_an_earlier_cohort_do_not_hold_the_collect_up()
    {
        using var game = TestGame.Start(course: ShortCourse, saved: new() { [$"item-{Hat}"] = 1 });
        // Switched off before the chest opens, though the save still holds an entry for the hat.
        // The bar must not run, or collecting would wait for it.
        Config.FeaturesConfig.PuzzleUnlockSystem = false;
        game.OpenChest();
        Assert.False(game.UnlockBar.IsRunning);
        game.Tap("collect").RunToMainMenu();
        Assert.Equal(2, game.Game.Level);
    }

    [Fact]
    public void A_restart_takes_the_rewards_away()
    {
        using var game = StartWithPotions(0);
        game.OpenChest(ChestType.Mystic);
        // Stops partway through the tripled pay-out, so that the restart finds rewards still on
        // their way.
        game.Watch("triple").Run(1.5f);
        game.Restart().Tick(2);
        // What had arrived by the restart is kept. Three more seconds must add nothing, and no
        // thrown piece may remain.
        var earnt = (game.Store.PlayerCoins, game.PotionsFor(Hat));

        game.Run(3);
        Assert.Equal(0, CountThrown<Coin>() + CountThrown<BobbingReward>());
        Assert.Equal(earnt, (game.Store.PlayerCoins, game.PotionsFor(Hat)));
    }

    /// <summary>
    /// The potions are saved as the hat's progress, so PotionsForHat - 1 leaves its bar one short
    /// of full.
    /// </summary>
    static TestGame StartWithPotions(int potions) =>
        TestGame.Start(
            course: ShortCourse,
            cohort: Cohorts.UnlockSystem,
            saved: new() { [$"item-unlockprogress-{Hat}"] = potions }
        );
}
