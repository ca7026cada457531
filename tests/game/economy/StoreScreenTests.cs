/*
 * Drives the store screen as a player would, by tapping tabs, item cards and the buy or video
 * button, and compares what is shown with the coins, the ownership and the worn items in the game
 * behind it. OpenStore takes the name of a tab, and Tap on a card selects that item, which decides
 * whether a button is offered. Where a result has to last, the game is relaunched before the
 * check, so that the answer comes from the save and not from memory.
 */
namespace Brindle.Game.Tests;

public class StoreScreenTests
{
    const string NotEnoughCoins = "金币不足!";

    /// <summary>
    /// The beanie costs 60, so the two rows stand on either side of the limit: 60 leaves 0 coins,
    /// and 59 leaves the purse and the worn cap as they were.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(59, false)]
    public void An_item_is_sold_only_to_a_player_who_can_pay(int coins, bool sold)
    {
        using var game = TestGame.Start(coins: coins);
        // The buy step is optional, so the test does not depend on whether a player who is short
        // of coins sees the button; the message is what has to appear.
        game.OpenStore("hats").Tap("hat-beanie").TapIfShown("buy");
        Assert.Equal(!sold, game.Reads("tip", NotEnoughCoins));

        game.Relaunch();
        Assert.Equal(sold, game.Owns("hat-beanie"));
        Assert.Equal(sold ? 0 : coins, game.Store.PlayerCoins);
        Assert.Equal(sold ? "hat-beanie" : "hat-cap", game.Player.CharacterHat.ActiveHat?.ID);
    }

    [Fact]
    public void A_tap_on_a_page_that_is_sliding_away_puts_nothing_on_sale()
    {
        using var game = TestGame.Start(coins: 2000).OpenStore("hats");

        // No time passes between the two taps, so the hat card is still there while its page moves
        // off. The second that follows gives a late buy button time to show up.
        game.Tap("tab-bikes").Tap("hat-beanie").Run(1);

        Assert.False(game.IsShown("buy"));
    }

    [Theory]
    [InlineData("outfits", "outfit-rookie", "outfit-boxer")]
    [InlineData("hats", "hat-cap", "hat-wizard")]
    [InlineData("bikes", "bike-classic", "bike-basket")]
    [InlineData("wheels", "wheel-ink", "wheel-tyre")]
    [InlineData("styles", "style-default", "style-snow")]
    public void The_mark_of_the_equipped_item_moves_with_a_purchase_and_stays_after_a_restart(
        string tab,
        string first,
        string bought
    )
    {
        using var game = TestGame.Start(coins: 2000);
        game.OpenStore(tab).Tap(bought);
        Assert.Equal((true, false), (IsMarked(first), IsMarked(bought)));

        // The second tap must not charge again: the balance below allows for the price once.
        game.DoubleTap("buy");
        Assert.Equal(2000 - game.Item(bought).Cost, game.Store.PlayerCoins);
        Assert.Equal((false, true), (IsMarked(first), IsMarked(bought)));

        game.Relaunch().OpenStore(tab);
        Assert.Equal((false, true), (IsMarked(first), IsMarked(bought)));

        // Finds the card by name in the tree of the store menu and looks for a part called
        // Equipped below it. Single throws when the card is missing or there are two, so an
        // unmarked item cannot be mistaken for an absent one.
        bool IsMarked(string id) =>
            game
                .UI.StoreMenu.Owner.Tree()
                .Single(card => card.Name == id)
                .Tree()
                .Any(part => part.Name == "Equipped");
    }

    [Fact]
    public void Trying_an_item_on_dresses_the_preview_alone_and_its_offer_outlasts_a_turn_of_the_page()
    {
        using var game = TestGame.Start(coins: 500);
        game.OpenStore("hats").Tap("hat-party").Tap("tab-bikes");
        // The offer belongs to the hats page: it hides with that page and returns with it, without
        // a new tap on the hat.
        Assert.False(game.IsShown("buy"));
        game.Tap("tab-hats");
        Assert.True(game.IsShown("buy"));

        var preview = game.UI.StoreMenu.StorePreview.PreviewCharacter;
        Assert.Equal("hat-party", preview.CharacterHat.ActiveHat?.ID);
        // Closing and reopening the store drops the trial. The preview character found earlier is
        // read again here and must wear the player's own hat.
        game.Tap("back").OpenStore("hats");
        Assert.Equal("hat-cap", game.Player.CharacterHat.ActiveHat?.ID);
        Assert.Equal("hat-cap", preview.CharacterHat.ActiveHat?.ID);
        Assert.False(game.IsShown("buy"));
    }

    [Fact]
    public void The_preview_stands_still_and_silent_and_reports_nothing()
    {
        using var game = TestGame.Start(coins: 500);
        game.OpenStore("wheels").Run(2);
        var frame = game.UI.StoreMenu.StorePreview.PreviewCharacter.Bike.Body.Owner;
        var rest = frame.Position;
        // Remembers the length of the journal, so that only lines added after this point are
        // looked at.
        int journalled = game.Journal.Count;
        List<AudioClip?> heard = [];
        Audio.Started += voice => heard.Add(voice.Clip);

        game.Tap("wheel-tyre").Run(3);
        Assert.Empty(game.Journal.Skip(journalled).Select(line => line.ToJsonString()));
        // One sound for the tap on the item and none from the bike in the preview.
        Assert.Equal([Config.SoundConfig.SelectItem], heard);

        // Opens the store again after a race was started and given up, since riding must not have
        // moved the frame in the preview from its resting place.
        game.Tap("back").StartRace().Tap("retry").OpenStore("wheels").Run(2);
        Assert.InRange(Vector3.Distance(rest, frame.Position), 0, 0.1f);
    }

    [Fact]
    public void A_video_item_counts_whole_videos_only_and_is_worn_after_the_last()
    {
        using var game = TestGame.Start(coins: 50);
        // This video is closed early, so the loop still begins at 0/3.
        game.OpenStore("hats").Tap("hat-pirate").Tap("watch-video").Tap("close-video");
        for (int watched = 0; watched < 3; watched++)
        {
            Assert.True(game.Reads("hat-pirate", $"{watched}/3"));
            Assert.False(game.Owns("hat-pirate"));
            // A double tap must start one video only. Each round then runs for the length of a
            // video, which gives 0/3, 1/3 and 2/3 before the item is owned.
            game.DoubleTap("watch-video");
            game.Run(VideoCard.Seconds);
        }

        Assert.True(game.Owns("hat-pirate"));
        Assert.Equal("hat-pirate", game.Player.CharacterHat.ActiveHat?.ID);
        Assert.Equal(50, game.Store.PlayerCoins);
        Assert.False(game.IsShown("watch-video"));
    }

    [Fact]
    public void Without_videos_their_items_are_listed_only_when_owned()
    {
        using var game = TestGame.Start(saved: new() { ["item-hat-cone"] = 2 });
        // The option is changed before the relaunch so that it is in force when the store is
        // built. The cone is owned through the save and stays listed, while the chef hat is not
        // owned and goes.
        game.Options = game.Options with { ForceHideVideos = true };
        game.Relaunch().OpenStore("hats");
        Assert.True(game.Find("hat-cone").IsActive);
        Assert.False(game.Find("hat-chef").IsActive);
    }

    [Theory]
    [InlineData("hat-bunny", "")]
    [InlineData("hat-duck", "")]
    [InlineData("hat-party", Cohorts.UnlockSystem)]
    public void Coins_buy_nothing_that_is_locked_or_comes_from_an_event(string id, string cohort)
    {
        // With 5000 coins the price is no obstacle, so a missing button is due to the item itself.
        // The party hat needs the potion cohort to be locked.
        using var game = TestGame.Start(coins: 5000, cohort: cohort);
        game.OpenStore("hats").Tap(id);
        Assert.False(game.IsShown("buy") || game.IsShown("watch-video"));
    }

    [Fact]
    public void The_red_point_shows_while_something_can_be_bought()
    {
        using var game = TestGame.Start(coins: 60);
        game.OpenStore("hats");
        // Of the five categories only hats, at index 1, has something for 60 coins. Buying the
        // beanie spends them all, and the red point must go out.
        Assert.Equal(
            [false, true, false, false, false],
            Enumerable.Range(0, 5).Select(game.UI.StoreMenu.HasCanPurchaseItem)
        );
        game.Tap("hat-beanie").Tap("buy");
        Assert.False(game.UI.IsStoreHasRedPoint());
    }

    [Fact]
    public void A_disabled_category_gets_no_tab_and_one_that_is_coming_soon_shows_no_items()
    {
        using var game = TestGame.Start(coins: 60);
        var shipped = Config.StoreConfig.StoreCategories;
        // The disabled category takes no index: hats, second in this list, becomes 0, and the one
        // that is coming soon becomes 1. That is why two tabs are expected from three entries.
        Config.StoreConfig = new()
        {
            StoreCategories =
            [
                new() { Enabled = false },
                shipped[1],
                new() { ComingSoon = true, Items = shipped[2].Items },
            ],
        };
        game.Open("store");
        var store = game.UI.StoreMenu;
        Assert.Equal(2, store.Owner.GetAllBelow<StoreCategoryButton>().Count);
        Assert.True(store.HasCanPurchaseItem(0) && game.IsShown("hat-beanie"));
        Assert.Empty(store.GetStoreCategoryContent(1)!.Owner.GetAllBelow<StoreItemButton>());
        Assert.True(game.Reads("Coming soon", "敬请期待"));
    }

    [Fact]
    public void Swiping_to_a_page_switches_its_tab_on()
    {
        using var game = TestGame.Start();
        // Moves 250 to the left, which turns from outfits to the next page, hats.
        game.OpenStore("outfits").Drag([new(400, 300), new(300, 300), new(150, 300)]);
        Assert.True(game.Find("tab-hats").Require<Toggle>().IsOn);
        Assert.False(game.Find("tab-outfits").Require<Toggle>().IsOn);
    }
}
