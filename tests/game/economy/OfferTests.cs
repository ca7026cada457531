/*
 * Plays through the offers that reward a watched video: rare items, the skin pop-up and the speed
 * boost. The tests drive the menus by button name and then compare the panels with the store, the
 * save or the scene. Several of them run a short time after an action, because an offer or screen
 * may need some ticks to open or close.
 */
namespace Brindle.Game.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Searches the loaded scenes anew at each read, so two reads in one test can give different
    /// counts.
    /// </summary>
    static List<PowerBoost> Boosts =>
        [
            .. Scenes
                .Loaded.SelectMany(scene => scene.Roots)
                .SelectMany(root => root.GetAllBelow<PowerBoost>()),
        ];

    [Fact]
    public void A_rare_item_is_unlocked_by_its_last_video_and_the_panel_moves_on()
    {
        using var game = TestGame.Start(coins: 10, course: MenuSteps.ShortCourse);
        game.Watch("rarity-video").Relaunch();
        var item = game.Store.GetNextRaritySkinUnlockItem()!;
        // Closing a video early must add nothing: the loop below still expects the count to stand
        // at 1.
        game.Open("rarity-video").Tap("close-video");

        // Starts at 1 because one video was watched before the relaunch. With an RVNum of 3 it
        // reads 1/3 and 2/3, and the watch at the end of the second round completes the item.
        for (int watched = 1; watched < item.RVNum; watched++)
        {
            Assert.Equal($"{watched}/{item.RVNum}", game.Read("rarity-panel", "count"));
            Assert.False(game.Owns(item.ID));
            game.Watch("rarity-video");
        }

        game.Tap("wear");
        Assert.Same(item, game.Store.GetItemEquiped(game.Store.GetCategoryForItem(item)));
        Assert.StartsWith("0/", game.Read("rarity-panel", "count"));
        // Tuple parts are evaluated from left to right, so the relaunch comes first and both
        // ownership and coins are read from the restarted game. The 10 coins show that the videos
        // were the whole price.
        Assert.Equal((true, 10), (game.Relaunch().Owns(item.ID), game.Store.PlayerCoins));
    }

    [Fact]
    public void The_skin_offer_stays_open_until_its_video_is_watched_and_then_gives_one_item()
    {
        using var game = TestGame.Start(course: MenuSteps.ShortCourse);
        Constant.AddEndGameTime();
        game.UI.ShowSkinPopUp();
        game.Run(0.5f);
        // The abandoned video must leave the offer open, or the second accept-offer could not be
        // found.
        game.Open("accept-offer").Tap("close-video").Watch("accept-offer");

        Assert.Single(Config.StoreConfig.ItemUnlockOrder, item =>
            item.IsRVUnlock && game.Owns(item.ID)
        );
        // The counter raised by AddEndGameTime has to be back at zero once the item is given.
        Assert.Equal((0, true), (Constant.curEndGameTime, game.IsShown("pad")));
    }

    [Fact]
    public void The_speed_boost_is_on_offer_at_launch_and_then_after_every_third_race()
    {
        using var game = TestGame.Start(course: ["flat 80"]);
        Assert.True(game.IsShown("speed"));

        // Seven races cover two full rounds of three and one race beyond, so an offer that came at
        // 3 and then at each later race would fail at 4.
        for (int race = 1; race <= 7; race++)
        {
            game.StartRace().Run(1.5f);
            game.Tap("retry").Run(0.5f);
            bool isDue = race is 3 or 6;
            Assert.Equal(isDue, game.IsShown("accept-offer"));
            Assert.Equal(isDue, game.CloseOffers().IsShown("speed"));
            Assert.True(game.IsShown("rarity-video"));
        }
    }

    // The third race both finishes a daily task and makes the speed boost due.
    [Fact]
    public void An_offer_waits_until_the_daily_tasks_that_opened_by_themselves_are_closed()
    {
        using var game = TestGame.Start(course: MenuSteps.ShortCourse);
        for (int race = 1; race <= 3; race++)
        {
            game.WinRace().Tap("open-chest").RunUntil(() => game.IsShown("collect"));
            game.Tap("collect").RunToMainMenu().Run(0.5f);
        }

        // Both are due after the third race, but the daily screen has to come first and the offer
        // only once it is closed.
        var daily = game.Find("daily-screen").Require<ScreenDaily>();
        Assert.True(daily.isShowing);
        Assert.False(game.IsShown("accept-offer"));
        game.Tap("close").Run(0.5f);
        Assert.False(daily.isShowing);
        Assert.True(game.IsShown("accept-offer"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boosts_from_the_offer_and_the_button_work_and_all_go_at_a_finish_or_a_restart(
        bool finish
    )
    {
        using var game = TestGame.Start(course: ["flat 40"]);
        game.UI.ShowAddSpeedPopUp();
        game.Run(2.5f);
        Assert.False(game.IsShown("no-thanks"));
        game.Watch("accept-offer").Watch("speed");
        // One boost comes from the offer and one from the button, so the second must add to the
        // first and not replace it.
        Assert.Equal(2, Boosts.Count);

        // Waits until neither boost has a mesh left below its owner. The component itself may
        // still exist then, which is why its removal is checked separately after the finish or the
        // restart.
        game.StartRace()
            .RunUntil(
                () => Boosts.All(boost => boost.Owner.GetAllBelow<MeshRenderer>().Count == 0),
                3
            );
        if (finish)
            game.RunUntil(() => game.Game.LevelWon);
        else
            game.Tap("retry");
        // One more tick lets the removal take effect before the scenes are searched again.
        game.Tick();
        Assert.Empty(Boosts);
    }
}
