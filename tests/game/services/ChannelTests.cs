/*
 * Checks what depends on the distribution channel: which buttons exist, which video events and
 * adverts are reported, and how rewards are paid. Launch starts a game with a given channel and
 * video option, and the tests then tap through menus, watch videos and race. The outcome is read
 * from the screen, the coins in the store and the journal of service calls. The video test uses
 * the default channel and calls AdsManager directly.
 */
namespace Brindle.Game.Tests;

public sealed class ChannelTests
{
    /// <summary>
    /// Names are joined by spaces because the test joins the journal's calls in the same way; the
    /// order of the events therefore matters as well.
    /// </summary>
    const string WatchedVideo = "onVideoPlay onVideoFinish onVideoCompleted";

    /// <param name="shown">Those of the things that depend on the channel which the player gets.</param>
    [Theory]
    [InlineData("desktop", false, "speed rarity-video", WatchedVideo, "banner exit_game")]
    [InlineData("desktop", true, "", "", "banner")]
    [InlineData("common", false, "speed rarity-video", "", "banner")]
    [InlineData("common", true, "speed rarity-video", "", "banner")]
    [InlineData("sucai", false, "speed rarity-video debug", "", "banner")]
    [InlineData(
        "vivo",
        false,
        "speed rarity-video game-centre contact",
        WatchedVideo,
        "banner exit_game"
    )]
    [InlineData("Vivo", false, "speed rarity-video", WatchedVideo, "banner exit_game")]
    [InlineData("oppo", false, "speed rarity-video more-games", WatchedVideo, "banner exit_game")]
    [InlineData("opposd", false, "speed rarity-video", WatchedVideo, "banner exit_game")]
    [InlineData("huawei", false, "speed rarity-video", WatchedVideo, "banner exit_game")]
    [InlineData("tencent", false, "speed rarity-video agreement", WatchedVideo, "banner exit_game")]
    public void The_channel_decides_what_is_ready_shown_and_reported(
        string channel,
        bool hideVideos,
        string shown,
        string videoEvents,
        string adverts
    )
    {
        // Channel names are compared with regard to case: vivo has a game centre and a contact
        // entry, while Vivo has neither.
        using var game = Launch(channel, hideVideos);
        game.TapIfShown("close");
        // Names are collected in the order in which the screens are visited, first the start
        // screen, then the settings and last the finish, so the expected string must list them in
        // that order.
        List<string> seen =
        [
            .. new[] { "speed", "rarity-video", "debug", "game-centre" }.Where(game.IsShown),
        ];

        game.Open("settings");
        seen.AddRange(new[] { "contact", "agreement" }.Where(name => game.Find(name).IsLive));
        game.Tap("done");

        // Where the channel hides the button there is no video to watch, and the list of video
        // events must stay empty.
        if (game.IsShown("speed"))
            game.Watch("speed");
        game.Press(Key.Escape);
        game.Tick();
        game.Tap("resume").WinRace();
        if (game.UI.LevelCompleteMenu.Owner.GetAllBelow<MoreGameBtn>().Count > 0)
            seen.Add("more-games");

        Assert.Equal(shown, string.Join(' ', seen));
        Assert.Equal(videoEvents, string.Join(' ', game.Journal.Calls("ReportEvent", "name")));
        Assert.All(game.Journal.Calls("ReportEvent", "label"), label =>
            Assert.Equal("kvbn_AD_dj_mfzs", label)
        );
        Assert.Equal(adverts, string.Join(' ', game.Journal.Calls("OpenAd", "placement")));
        // Comparing the whole list shows that the finish was reported once and for level 1.
        Assert.Equal(["1"], game.Journal.Calls("ReportLevelFinish", "level"));
    }

    [Fact]
    public void A_video_blocks_all_other_input_and_pays_nothing_when_closed_early()
    {
        using var game = TestGame.Start(course: MenuSteps.ShortCourse);
        List<bool> reports = [];
        AdsManager.ShowRewardedVideo(reports.Add, "first");
        // The second request arrives while the first video is showing. Its callback must still be
        // answered, with false, or its caller would wait for ever.
        AdsManager.ShowRewardedVideo(reports.Add, "second");
        game.Run(1);
        game.Press(Key.Escape);
        // While the video is up, the circle may not start the countdown and the settings button
        // may not be reachable.
        game.Draw(Strokes.Circle());
        Assert.False(game.Game.CountdownBegun || game.IsShown("settings"));

        var close = game.Find("close-video").Require<UiRect>().ScreenCentre;
        // The button is pressed twice in quick succession, the first time without a tick in
        // between, and then a full video's length passes. Neither the second press nor a late
        // completion may add a third report.
        Input.Post(new PointerPressed(close));
        Input.Post(new PointerReleased(close));
        game.Click(close);
        game.Run(VideoCard.Seconds);

        Assert.Equal([false, false], reports);
        Assert.DoesNotContain("onVideoCompleted", game.Journal.Calls("ReportEvent", "name"));
        // Closing must let time run again; the Escape that follows pauses the game, which shows
        // that input is accepted once more.
        Assert.Equal(1, Time.Scale);
        game.Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_game_centre_pays_once_for_each_day_of_the_devices_clock()
    {
        using var game = Launch("vivo");
        int before = game.Store.PlayerCoins;

        // A second visit calls back after the coins of the first were taken.
        game.Tap("visit").Run(0.3f);
        game.Tap("visit").RunUntil(() => game.IsShown("claim"), 1);
        game.Tap("claim").Run(1);
        Assert.False(game.IsShown("claim") || game.IsShown("visit"));

        game.Relaunch().Open("game-centre");
        // The claim is remembered across a relaunch, so the total stays at one payment of 50.
        Assert.False(game.IsShown("claim") || game.IsShown("visit"));
        Assert.Equal(before + 50, game.Store.PlayerCoins);

        // Twelve hours are enough here because the reward goes by the calendar day and not by 24
        // hours since the last claim.
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Tap("close").Open("game-centre").Tap("visit").Run(1);
        Assert.Equal(before + 100, game.Tap("claim").Store.PlayerCoins);
    }

    /// <summary>
    /// The options are replaced before Launch is called, as the channel decides what is set up
    /// during the launch.
    /// </summary>
    static TestGame Launch(string channel, bool hideVideos = false)
    {
        var game = new TestGame(loadMaps: () =>
            MapCatalogue.Single(MenuSteps.ShortCourse, rival: false)
        );
        game.Options = game.Options with { Channel = channel, ForceHideVideos = hideVideos };
        game.AllowError("VivoCenter");
        return game.Launch();
    }
}
