/*
 * Checks the tools that come with test builds: the debug panel, the console, the shape overlay and
 * the log window. Each test launches a game, operates the tools by the names of their buttons and
 * fields, and reads the result from the game's state or from the text on screen. Some then
 * relaunch to tell settings that are saved from those that last for one run.
 */
namespace Brindle.Game.Tests;

public sealed class TestBuildTests
{
    [Theory]
    [InlineData("desktop", false, false)]
    [InlineData("desktop", true, true)]
    [InlineData("sucai", false, true)]
    public void The_tools_and_the_advert_frames_exist_in_test_builds_only(
        string channel,
        bool testBuild,
        bool exist
    )
    {
        using var game = TestGame.Start(
            channel: channel,
            testBuild: testBuild,
            course: MenuSteps.ShortCourse
        );
        // Inactive objects are included, so a tool that is merely hidden still counts as existing.
        // The query runs anew for each name that is looked up.
        var names = Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Tree(includeInactive: true))
            .Select(o => o.Name);

        Assert.All(["debug", "console", "log-window", "frame-banner", "frame-icon"], name =>
            Assert.Equal(exist, names.Contains(name))
        );
    }

    [Fact]
    public void Every_action_of_the_panel_works()
    {
        using var game = TestGame.Start(testBuild: true, coins: 40);
        // Nothing has been typed yet, and the empty field sets the 40 coins to 0 instead of being
        // refused.
        game.Tap("debug").Tap("set-coins");
        Assert.Equal(0, game.Store.PlayerCoins);

        // There is no field of its own for skin-pace: it takes the number in the coins field,
        // which is why 7 is expected twice below.
        game.Type("coins-field", "7")
            .Tap("set-coins")
            .Tap("skin-pace")
            .Type("gems-field", "33")
            .Tap("set-gems");
        Assert.Equal(
            (7, 7, 33),
            (
                game.Store.PlayerCoins,
                Constant.targetEndGameTime,
                SignController.Instance.playerGemNum
            )
        );

        game.Type("task-field", "1").Tap("set-task").Type("task-field", "0").Tap("set-task");
        Assert.Equal(
            [0, 1, 7, 0],
            DailyController.Instance.dailyConfig.Items.Select(task => task.curNum)
        );

        Assert.True(game.Tap("unlock-all").Owns("hat-duck"));
        Assert.Equal("本地时间", game.Tap("local-time").Read("local-time", "text"));
        // Level and coins outlast the relaunch, whereas the unlocked items are gone afterwards.
        game.Type("level-field", "2").Tap("set-level").Relaunch();

        Assert.Equal(
            (2, 7, false),
            (game.Game.Level, game.Store.PlayerCoins, game.Owns("hat-duck"))
        );
        Assert.Equal(Time.DeviceNow, GameTimeController.Instance.Now);
    }

    [Fact]
    public void Every_option_of_the_console_works()
    {
        // The game starts on level 2, so arriving at 1 shows that GotoLevel follows the console's
        // own value and not the current level.
        using var game = TestGame.Start(testBuild: true, level: 2, coins: 0);
        game.Tap("console").Tap("GotoLevel");
        Assert.Equal(1, game.Game.Level);
        Assert.Equal(2, game.Tap("Level-more").Tap("Level-more").Tap("GotoLevel").Game.Level);

        for (int zone = 1; zone <= 5; zone++)
        {
            game.Tap($"Zone{zone}")
                .RunUntil(() => game.IsShown("ResetProgress") && !game.Levels.IsLoading);
            Assert.Equal(game.Levels.GetFirstLevelForZone(zone), game.Game.Level);
        }

        game.Tap("GainCoins").Tap("ShowTimer").Tap("CamRadius-more").Tap("MyRangeProperty-less");
        Assert.Equal((5000, true), (game.Store.PlayerCoins, Config.FeaturesConfig.ShowTimer));
        Assert.Equal(
            (2, 0),
            (DebugOptions.Current.CamRadius, DebugOptions.Current.MyRangeProperty)
        );

        // The zones left the game on a later level and GainCoins left 5000 coins, so both checks
        // would fail if the reset had not been saved.
        game.Tap("ResetProgress").Relaunch();
        Assert.Equal(1, game.Game.Level);
        Assert.NotEqual(5000, game.Store.PlayerCoins);
    }

    [Fact]
    public void The_overlay_and_the_log_window_follow_the_players_wheel()
    {
        using var game = TestGame.Start(testBuild: true, course: MenuSteps.ShortCourse);
        game.Tap("console").Tap("ShowShapeData").Tap("close");
        // No wheel has been drawn yet, so the overlay has to cope with a missing shape.
        Assert.Equal("Shape: None", game.Read("shape-data", "shape"));

        // StartRace draws a circle, and the half second gives the overlay and the log time to pick
        // up the new wheel.
        game.StartRace().Run(0.5f);
        Assert.Equal("Shape: Circle", game.Read("shape-data", "shape"));
        Assert.StartsWith("Player / GripTarget: ", game.Read("log-window", "log-window"));
    }
}
