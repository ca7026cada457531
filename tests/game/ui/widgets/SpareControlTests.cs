/*
 * Builds each control by hand on a canvas of its own, works it by clicks or direct calls, and
 * reads back text, sprite, colour or position. xUnit makes a new instance for each case, so each
 * starts with a fresh game and 100 coins, a balance that several expected values rest on.
 * ShownText reads the single active label below the canvas, so a test has to leave just one
 * showing.
 */
namespace Brindle.Game.Tests;

/// <summary>The controls that no screen uses at present, placed over the running game.</summary>
public sealed class SpareControlTests : IDisposable
{
    readonly TestGame _game = TestGame.Start(
        coins: 100,
        testBuild: true,
        course: MenuSteps.ShortCourse
    );
    /// <summary>
    /// Sorted high so that the controls lie over the game's own screens and receive the clicks.
    /// </summary>
    readonly SceneObject _screen = Canvas.OverScreen(TestEngine.Spawn(), sortOrder: 9).Owner;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_purchase_button_shows_a_lock_or_a_price_and_answers_only_a_player_who_can_pay()
    {
        var face = _screen.AddImage("purchase", null, Place.Sized(200, 80));
        int clicks = 0;
        face.Owner.Add(new Button()).Clicked += () => clicks++;
        var button = face.Owner.Add(
            new PurchaseButton(
                spritePurchase: Icons.Coin,
                spriteLocked: Icons.Lock,
                coinCount: AddLabel(face.Owner),
                lockedText: AddLabel(face.Owner),
                coin3D: face.Owner.AddChild("coin"),
                lockedIcon: face.Owner.AddChild("lock")
            )
        );

        button.Init(cost: 5, unlocked: false);
        Assert.Equal(("LOCKED", Icons.Lock), (ShownText(), face.Sprite));
        // One coin more than the balance: the price is shown, but the lock sprite stays and the
        // click does not count. A cost equal to the balance is enough, as the next case shows.
        button.Init(cost: 101, unlocked: true);
        _game.Click(face.Rect.ScreenCentre);
        Assert.Equal(("101", Icons.Lock, 0), (ShownText(), face.Sprite, clicks));
        button.Init(cost: 100, unlocked: true);
        _game.Click(face.Rect.ScreenCentre);
        Assert.Equal(("100", Icons.Coin, 1), (ShownText(), face.Sprite, clicks));
    }

    [Fact]
    public void A_rarity_banner_takes_the_name_and_the_colour_of_each_rarity()
    {
        Color[] colors = [Color.White, Color.Black, UiPalette.Gold, UiPalette.Navy];
        var image = _screen.AddImage("banner", null, default);
        var banner = image.Owner.Add(
            new ButtonRarityBanner(
                colors[0],
                colors[1],
                colors[2],
                colors[3],
                image,
                AddLabel(_screen)
            )
        );

        // The position in the list is cast to the rarity, so names, colours and enum values have
        // to keep the same order.
        foreach (var (index, name) in "COMMON EPIC LEGENDARY MYTHIC".Split(' ').Index())
        {
            banner.Init((StoreService.Rarity)index);
            Assert.Equal((name, colors[index]), (ShownText(), image.Color));
        }
    }

    [Theory]
    [InlineData(1, 245)]
    [InlineData(2, -30)]
    public void The_settings_strip_slides_out_and_turns_back_at_a_second_press(int presses, float x)
    {
        var strip = _screen.AddElement("strip", default);
        var privacy = strip.AddChild("privacy");
        var holder = strip.AddElement("buttons", Place.Sized(200, 60)).Require<UiRect>();
        var button = strip.Add(new SettingsButton(closedX: -30, holder, privacy));
        _game.Tick();

        for (int press = 0; press < presses; press++)
        {
            button.OnSettingsPressed();
            // Shorter than the slide, so a second press comes while the strip is still moving and
            // has to turn it back to closedX, -30. The run after the loop lets it come to rest.
            _game.Run(0.1f);
        }
        _game.Run(0.3f);

        Assert.Equal((x, false), (button.Rect.Offset.X, privacy.IsActive));
    }

    [Fact]
    public void A_start_overlay_goes_at_a_click_and_takes_the_promotion_icon_along()
    {
        var overlay = _screen.AddElement("overlay", Place.Fill());
        // The slot is found through the icon that the running game has put in it; the click has to
        // leave it empty.
        var slot = _game.Find("frame-icon").Parent!;
        overlay.Add(new ClickStartBtn(overlay.Add(new Button()), pushItem: slot));
        _game.Tick();

        _game.Tap("overlay");

        Assert.True(_game.IsShown("pad"));
        Assert.Empty(slot.Children);
    }

    [Fact]
    public void A_plain_coin_holder_shows_each_new_balance_at_once()
    {
        _screen.Add(new SimpleCoinHolder(AddLabel(_screen)));
        _game.Tick();
        Assert.Equal("100", ShownText());

        _game.Store.SpendCoins(30);
        // Read without a tick after the spending, so the label has to change within the call: 100
        // less 30 is 70.
        Assert.Equal("70", ShownText());
    }

    static Label AddLabel(SceneObject parent) =>
        parent.AddLabel("text", "", TextStyles.Dark(20), Place.Fill());

    /// <summary>
    /// Fails on two active labels as well as on none, which also proves that the purchase button
    /// hides the text it does not use.
    /// </summary>
    string ShownText() => Assert.Single(_screen.GetAllBelow<Label>()).Text;
}
