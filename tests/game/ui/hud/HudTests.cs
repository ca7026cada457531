/*
 * Runs whole games and reads the overlay back from the scene: progress bar, zone dots, coin
 * counter, flying coins and incentive texts. Each test triggers a change and compares what is
 * there after a set time, so the lengths of the runs are part of what is checked. GetAllBelow
 * leaves out inactive objects unless told otherwise.
 */
namespace Brindle.Game.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_progress_bar_follows_the_race_to_its_end_and_marks_a_rival_only_if_there_is_one(
        bool rival
    )
    {
        using var game = TestGame.Start(course: ["flat 60"], rival: rival);
        var bar = game.UI.GameMenu.Owner.GetAllBelow<LevelProgressBar>().Single().Owner;
        SceneObject Part(string name) => bar.Children.Single(child => child.Name == name);
        game.StartRace();
        game.Run(2);

        Assert.InRange(Part("fill").Require<Image>().ShownShare, 0.05f, 0.8f);
        Assert.InRange(
            Part("player").Position.X,
            Part("start").Position.X + 0.1f,
            Part("end").Position.X
        );
        Assert.Equal(rival, Part("rival").IsActive);

        game.RunUntil(() => game.Player.LevelWon);
        game.Run(0.8f);
        Assert.Equal("100%", Part("percent").Require<Label>().Text);
    }

    [Fact]
    public void The_zone_dots_show_the_levels_done_and_the_current_one()
    {
        using var game = TestGame.Start(level: 2);
        game.Tap("play");

        var dots = game.UI.GameMenu.Owner.GetAllBelow<ZoneViewModel>();

        Assert.Equal(game.Levels.ActiveMap!.LevelsInMap, dots.Count);
        // On level 2 the first dot is done and the second is current; the map's remaining dots
        // have no active mark.
        Assert.Equal(
            ["done", "current"],
            dots.SelectMany(dot => dot.Owner.Children)
                .Where(mark => mark.IsActive)
                .Select(mark => mark.Name)
        );
    }

    [Fact]
    public void The_counter_counts_up_to_a_balance_unless_a_newer_one_is_set()
    {
        using var game = TestGame.Start(coins: 0);
        var number = game.UI.CoinDisplay.Owner.GetAllBelow<Label>().Single();

        // At this size a float holds only even numbers, so 20,000,001 comes out right only if the
        // count does not end on a rounded float.
        game.UI.CoinDisplay.UpdateCoinCount(20_000_001, animated: true);
        game.Run(1);
        Assert.Equal("20000001", number.Text);

        game.UI.CoinDisplay.UpdateCoinCount(0, animated: true);
        game.Run(0.5f);
        // Seven digits lie between the eight of the start and the one of the goal, which proves
        // that the count is still under way when the 5 is set.
        Assert.Equal(7, number.Text.Length);
        game.UI.CoinDisplay.UpdateCoinCount(5, animated: false);
        game.Run(1);
        Assert.Equal("5", number.Text);
    }

    [Fact]
    public void No_more_coins_fly_than_are_idle_and_each_arrives_once()
    {
        using var game = TestGame.Start();
        var display = game.UI.CoinDisplay;
        int arrived = 0;
        AudioMrg.AddCoin += () => arrived++;

        display.DooberCoins(game.UI.Owner.Position, 3, spreadOut: false);
        Assert.Equal(3, display.Owner.GetAllBelow<DooberCoin>().Count);
        display.DooberCoins(game.UI.Owner.Position, 1000, spreadOut: true);
        game.Run(2.2f);

        // Counting inactive coins gives the whole pool: three flew at the first call and the idle
        // rest at the second, though 1000 were asked for.
        Assert.Equal(display.Owner.GetAllBelow<DooberCoin>(includeInactive: true).Count, arrived);
        Assert.Empty(display.Owner.GetAllBelow<DooberCoin>());
    }

    [Fact]
    public void An_incentive_cuts_off_the_last_one_and_fades_away()
    {
        using var game = TestGame.Start();
        game.Tap("play");
        var incentives = game.UI.IncentiveTextManager;
        // Judges by the alpha of the group above each label, as a faded label can still be active.
        // The query runs afresh at each call.
        IEnumerable<string> Shown() =>
            incentives
                .Owner.GetAllBelow<Label>()
                .Where(label => label.Owner.GetAbove<CanvasGroup>()!.Alpha > 0)
                .Select(label => label.Text);

        incentives.ShowComboIncentive(3);
        Assert.Equal(["x3", "连击!!!"], Shown());
        game.Run(1);
        incentives.ShowTextIncentive("加速");
        game.Run(0.7f);
        Assert.Equal(["加速"], Shown());
        game.Run(0.8f);
        Assert.Empty(Shown());
    }
}
