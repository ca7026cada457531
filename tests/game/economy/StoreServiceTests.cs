/*
 * Tests the store's rules without its screen: the state each item starts in, how damaged or
 * unusual saves are read, which item the video offers pick next, and how a saved style reaches the
 * scene. Most cases put values under the store's own keys into the save, start the game and ask
 * the store what it made of them.
 */
using static Brindle.Economy.StoreService;

namespace Brindle.Game.Tests;

public class StoreServiceTests
{
    [Theory]
    [InlineData("", Cohorts.UnlockSystem, ItemState.Unlocked)]
    [InlineData(Cohorts.UnlockSystem, "", ItemState.Locked)]
    public void An_item_keeps_the_state_that_the_first_cohort_gave_it(
        string first,
        string later,
        ItemState state
    )
    {
        // The first launch stores the state of the items, and the second runs under another
        // cohort. The party hat must keep its first state, while the beanie is unlocked in both
        // cases.
        using var game = TestGame.Start(cohort: first);
        game.Options = game.Options with { Cohort = later };
        game.Relaunch();
        Assert.Equal(state, game.Store.GetItemState(game.Item("hat-party")));
        Assert.Equal(ItemState.Unlocked, game.Store.GetItemState(game.Item("hat-beanie")));
        Assert.True(game.Owns("hat-cap"));
    }

    [Fact]
    public void Saved_data_that_makes_no_sense_falls_back_on_the_defaults()
    {
        // Built with the constructor and launched by hand, because the expected error has to be
        // allowed before the launch that logs it. The save holds an unknown bike, an outfit in the
        // place of a hat, a state of 7 and a progress of -4; they become the classic bike, the
        // cap, Unlocked and 0.
        using var game = new TestGame(
            saved: new()
            {
                [DataKeys.ActiveBike] = "bike-withdrawn",
                [DataKeys.ActiveHat] = "outfit-rookie",
                ["item-hat-party"] = 7,
                ["item-unlockprogress-hat-party"] = -4,
            }
        );
        game.AllowError("Could not locate store item with ID 'bike-withdrawn'");
        game.Launch();
        Assert.Equal("bike-classic", game.Bike.EquipedBike?.ID);
        Assert.Equal("hat-cap", game.Player.CharacterHat.ActiveHat?.ID);
        Assert.Equal(ItemState.Unlocked, game.Store.GetItemState(game.Item("hat-party")));
        Assert.Equal(0, game.PotionsFor("hat-party"));
    }

    // The hat takes 8 potions. The beanie takes 6, but is not in the unlock order.
    [Theory]
    [InlineData("hat-party", ItemState.Locked, 8, ItemState.Unlocked)]
    [InlineData("hat-party", ItemState.Locked, 7, ItemState.Locked)]
    [InlineData("hat-party", ItemState.Purchased, 8, ItemState.Purchased)]
    [InlineData("hat-beanie", ItemState.Locked, 6, ItemState.Locked)]
    public void An_item_whose_bar_was_left_full_is_on_sale_from_the_start(
        string id,
        ItemState saved,
        int potions,
        ItemState state
    )
    {
        using var game = TestGame.Start(
            cohort: Cohorts.UnlockSystem,
            saved: new() { [$"item-{id}"] = (int)saved, [$"item-unlockprogress-{id}"] = potions }
        );
        Assert.Equal(state, game.Store.GetItemState(game.Item(id)));
        Assert.Equal(potions, game.PotionsFor(id));
        // The corrected state must also be in the save, not just in memory. Numbers are held there
        // as doubles, hence the cast.
        Assert.Equal((double)state, game.Saved.Values[$"item-{id}"]);
    }

    [Fact]
    public void Single_video_offers_favour_what_is_no_bike_until_nothing_is_left()
    {
        using var game = TestGame.Start();
        var store = game.Store;
        // The pick is random, so it is judged over 1000 draws: bikes should come up about three
        // times in ten.
        int bikes = Enumerable
            .Range(0, 1000)
            .Count(_ => store.GetNextRVUnlockItem() is StoreItemBike);
        Assert.InRange(bikes, 250, 350);

        List<StoreItem> offered = [];
        // Buying each offered item takes it out of the choice, so the loop ends when null is
        // returned. An item that was offered again after its purchase would keep it running.
        while (store.GetNextRVUnlockItem() is { } item)
        {
            offered.Add(item);
            store.PurchaseItem(item, free: false);
        }
        // The order is left open because the picks are random; each item with a single video must
        // turn up once and nothing else may.
        Assert.Equivalent(
            Config
                .StoreConfig.ItemUnlockOrder.Where(item => item is { IsRVUnlock: true, RVNum: 1 })
                .Select(item => item.ID),
            offered.Select(item => item.ID),
            strict: true
        );
    }

    [Fact]
    public void The_rare_offer_is_the_item_that_the_player_has_got_furthest_with()
    {
        // The dragon wheel has 3 videos watched and the monkey outfit 2, so the dragon leads. Once
        // it is bought it no longer counts, and the monkey moves up.
        using var game = TestGame.Start(
            saved: new()
            {
                ["GetRVStoreItemWatchTime小金龙"] = 3,
                ["GetRVStoreItemWatchTime美猴王"] = 2,
            }
        );
        Assert.Equal("wheel-dragon", game.Store.GetNextRaritySkinUnlockItem()?.ID);
        game.Store.PurchaseItem(game.Item("wheel-dragon"), free: false);
        Assert.Equal("outfit-monkey", game.Store.GetNextRaritySkinUnlockItem()?.ID);
    }

    [Fact]
    public void A_saved_style_shows_in_the_light_the_weather_and_the_road_of_the_first_race()
    {
        const string Style = "style-lantern";
        using var game = TestGame.Start(saved: new() { [DataKeys.ActiveStyle] = Style });
        var look = ((StoreItemStyle)game.Item(Style)).VisualConfig;
        var weather = game.Game.CameraController.Owner.GetAllBelow<StyleSwitcherActive>();
        var road = game.Levels.RequireActiveLevel().Owner.GetAllBelow<StyleSwitcherMaterial>();

        Assert.Equal(look.LightIntensity, game.Game.DirectionalLight.Intensity);
        // Single also proves that one weather effect is active and no second one beside it; its
        // object bears the ID of the style.
        Assert.Equal(Style, Assert.Single(weather).Owner.Name);
        Assert.Equal(
            StyleTheme.Find(Style).RoadTint,
            road[0].Owner.Require<MeshRenderer>().Material.Color
        );
    }
}
