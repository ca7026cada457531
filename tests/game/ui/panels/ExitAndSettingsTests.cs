/*
 * Covers the ways out of play: the Escape dialog, the settings with their pages, and leaving the
 * game. The tests press keys and buttons as a player would, then check the clock, the saved values
 * or the journal of platform calls. Settings are compared across a relaunch, so they have to come
 * from what was saved and not from memory.
 */
namespace Brindle.Game.Tests;

public sealed class ExitAndSettingsTests
{
    [Fact]
    public void Escape_freezes_a_race_and_resuming_goes_on_as_if_nothing_had_happened()
    {
        Assert.Equal(Ride(pauses: false), Ride(pauses: true));

        static (Vector3, float) Ride(bool pauses)
        {
            using var game = TestGame.Start(course: ["flat 80"]);
            game.StartRace().Run(2);
            // The end is set on the game clock before the pause. The two rides match only if that
            // clock stands still through the five seconds of running below.
            float end = Time.Now + 1;
            if (pauses)
            {
                game.Press(Key.Escape);
                var frozen = game.Player.Owner.Position;
                game.Run(5);
                Assert.Equal(frozen, game.Player.Owner.Position);
                Assert.False(game.IsShown("pad"));
                game.Tap("resume");
            }
            // Half a step of slack keeps rounding in the summed time from adding a tick to one
            // ride.
            game.RunUntil(() => Time.Now >= end - Time.Step / 2);
            return (game.Player.Owner.Position, game.Game.TimeSinceLevelBegin);
        }
    }

    [Fact]
    public void Escape_does_not_stop_the_game_from_loading()
    {
        using var game = new TestGame();
        GameLauncher.Launch(game.Options);
        game.RunUntil(
            () =>
            {
                // Posted each time the condition is checked, so Escape arrives all through the
                // loading. The dialog it leaves open afterwards is closed by resume.
                Input.Post(new KeyPressed(Key.Escape));
                return Service<LoadingController>.Get() is { IsLoading: false };
            },
            10
        );
        game.Tick(2);
        Assert.True(game.Tap("resume").IsShown("pad"));
    }

    [Fact]
    public void Settings_and_their_page_work_and_are_saved_when_the_game_is_left()
    {
        using var game = TestGame.Start(course: MenuSteps.ShortCourse);
        game.Open("settings").Tap("sound").Open("policy");
        game.Press(Key.Escape);
        // While the page is open, Escape does not freeze the game: the time scale stays 1.
        Assert.Equal((false, 1), (game.IsShown("sound"), Time.Scale));

        game.Tap("close-page").Press(Key.Escape);
        game.Tick();
        game.Tap("exit");
        Assert.Equal((0, 0.0), (App.ExitCode, game.Saved.Values[DataKeys.Sound]));

        game.Relaunch().Open("settings");
        Assert.Equal(
            (false, true),
            (
                game.Find("sound").Require<Toggle>().IsOn,
                game.Find("vibration").Require<Toggle>().IsOn
            )
        );
    }

    [Theory]
    [InlineData("agreement", "OpenUserAgreement")]
    [InlineData("privacy", "OpenPrivacySettings")]
    public void The_optional_rows_of_the_settings_lead_to_their_pages_and_back(
        string row,
        string call
    )
    {
        using var game = TestGame.Start(channel: "tencent", course: MenuSteps.ShortCourse);
        // Set after the start but before the settings are opened, which is when the optional rows
        // have to be there.
        Config.FeaturesConfig.GDPRButton = true;
        game.Open("settings").Open(row).Tap("close-page").Tap("done");

        Assert.Single(game.Journal.Calls(call));
        Assert.True(game.IsShown("pad"));
    }
}
