/*
 * Drives the menus of a running game, by state or by taps, and checks what is on screen and which
 * level comes next. One test walks through the menu states directly, one follows the countdown
 * into a retry, and one fails a level and leaves by either button. The last two end in the main
 * menu, where the level number tells a retry from a skip.
 */
using MenuState = Brindle.UI.UIManager.MenuState;

namespace Brindle.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void Each_menu_is_shown_alone_with_the_counter_and_the_pad_that_go_with_it()
    {
        using var game = TestGame.Start();
        (MenuState Menu, bool Coins, bool Pad)[] cases =
        [
            (MenuState.StoreMenu, true, false),
            (MenuState.GameMenu, false, true),
            (MenuState.RestartMenu, false, false),
            (MenuState.LevelCompleteMenu, true, false),
            (MenuState.MainMenu, true, true),
        ];

        foreach (var (menu, coins, pad) in cases)
        {
            game.UI.ShowMenu(menu);

            // The name of the state has to equal the class name of the one active menu, so
            // renaming either breaks this.
            Assert.Equal(
                menu.ToString(),
                Assert.Single(game.UI.Owner.GetAllBelow<Menu>()).GetType().Name
            );
            Assert.Equal(coins, game.UI.CoinDisplay.Owner.GetAllBelow<Label>().Count > 0);
            Assert.Equal(pad, game.IsShown("pad"));
        }

        // The settings state has no Menu of its own: none is active, yet the active state stays at
        // the main menu that the last case left.
        game.UI.ShowMenu(MenuState.SettingsMenu);
        Assert.Empty(game.UI.Owner.GetAllBelow<Menu>());
        Assert.Equal(MenuState.MainMenu, game.UI.ActiveMenuState);
    }

    [Fact]
    public void The_countdown_runs_from_three_and_only_then_can_the_race_be_retried()
    {
        using var game = TestGame.Start(level: 2);
        Assert.Contains(game.UI.Owner.GetAllBelow<Label>(), label => label.Text == "关卡 2");
        game.Tap("play");
        var countdown = game.Find("countdown").Require<Label>();

        foreach (string text in (string[])["3", "2", "1", "开始"])
        {
            // Each text has to follow within 1.1 seconds of the one before. The extra tick checks
            // that it is still fully opaque just after the change.
            game.RunUntil(() => countdown.Text == text, seconds: 1.1f);
            game.Tick();
            Assert.Equal(1, countdown.Alpha);
            Assert.Equal(text == "开始", game.IsShown("retry"));
        }
        game.Tap("retry");
        game.RunUntil(() => game.UI.ActiveMenuState == MenuState.MainMenu, seconds: 1);

        Assert.Equal(2, game.Game.Level);
    }

    [Theory]
    [InlineData("restart", 1)]
    [InlineData("skip", 2)]
    public void After_a_crash_the_level_is_tried_again_or_skipped_once(string button, int level)
    {
        using var game = TestGame.Start(channel: "common");
        game.StartRace();
        game.Game.FailedLevel();
        game.RunUntil(() => game.IsShown(button), seconds: 2);

        var position = game.Find("restart-menu")
            .Tree()
            .Single(o => o.Name == button)
            .Require<UiRect>()
            .ScreenCentre;
        // Two clicks fall within one tick. Skipping from level 1 has to end at 2, not 3.
        Input.Post(new PointerPressed(position));
        Input.Post(new PointerReleased(position));
        game.Click(position);
        game.Run(1);

        Assert.Equal((MenuState.MainMenu, level), (game.UI.ActiveMenuState, game.Game.Level));
    }
}
