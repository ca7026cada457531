/*
 * Checks what the game reports to its analytics services, how play time and sessions are counted,
 * and how the journal is stored. In the game tests, a TestGame plays a race or opens a menu, and
 * the calls made to each back end are then read from its journal by operation or by event name.
 * Relaunching within a test shows which counts and identifiers are kept between launches. The
 * session and journal tests do without a whole game and use a bare engine or a temporary folder.
 */
using System.Text.Json.Nodes;
using Brindle.Analytics;

namespace Brindle.Game.Tests;

public sealed class AnalyticsTests
{
    static TimeTracker Tracker => Service<TimeTracker>.Require();

    [Fact]
    public void A_race_reaches_every_back_end_in_its_own_form_and_without_keys_or_ids()
    {
        using var game = TestGame.Start(coins: 70, course: MenuSteps.ShortCourse).WinRace();
        var journal = game.Journal;

        string[] events = ["Load Start", "Load End", "Level Begin", "Drew Wheel", "Level Complete"];
        foreach (string operation in new[] { "LogEvent", "Track", "TrackCustomEvent" })
            Assert.Equal(events, journal.Calls(operation, "name"));
        Assert.Equal(
            ["load_start", "load_end", "level_begin", "drew_wheel", "level_complete"],
            journal.Calls("WriteEvent", "name")
        );

        // Single demands that the event was sent once, and Empty that it carried no properties.
        Assert.Empty(journal.Events("product-a", "Load Start").Single());
        var wheel = journal.Events("publisher", "Drew Wheel").Single();
        Assert.Equal(("Circle", 70), ((string?)wheel["Shape"], (int)wheel["Coins"]!));
        // The same property reaches one back end as a boolean and the other as the text True, so
        // each is read in its own type.
        Assert.True((bool)journal.Events("product-a", "Level Complete").Single()["Won"]!);
        Assert.Equal(
            "True",
            (string?)journal.Events("product-b", "Level Complete").Single()["Won"]
        );
        // The sequences are compared in order, so adding, dropping or moving a property fails
        // here.
        Assert.Equal(
            [
                "SecondsSinceInstall",
                "TotalSecondsPlayed",
                "FailsOnLevel",
                "Level",
                "Coins",
                "DeviceRating",
                "QualitySetting",
                "Won",
                "TimeToComplete",
            ],
            journal.Events("backend", "level_complete").Single().Select(property => property.Key)
        );
        Assert.Equal(["Start", "Complete"], journal.Calls("Report", "status"));

        // Journal and log are joined into one text so that a key or device ID is found wherever it
        // was written.
        string written = string.Join(
            '\n',
            journal
                .Select(line => line.ToJsonString())
                .Concat(game.Logged.Select(entry => entry.Message))
        );
        string deviceId = Platform.Device.UniqueId;
        Assert.All(
            [Platform.Settings.ProductAnalyticsKey, Platform.Settings.CrashReporterAppId, deviceId],
            secret => Assert.DoesNotContain(secret, written)
        );
        game.Relaunch();
        // The ID must stay the same after a relaunch, or one device would be counted as several.
        Assert.Equal(deviceId, Platform.Device.UniqueId);
    }

    [Fact]
    public void Fails_are_counted_across_launches_until_the_finish_has_reported_them()
    {
        using var game = TestGame.Start(course: MenuSteps.ShortCourse);
        game.StartRace().Game.FailedLevel();
        // The first launch loads with 0 fails and then fails once. The second loads with 1 and
        // reports it with the win, which clears the count, so the third loads with 0 again.
        game.Relaunch().WinRace().Relaunch();

        Assert.Equal([1], Fails("Level Failed"));
        Assert.Equal([1], Fails("Level Complete"));
        Assert.Equal([0, 1, 0], Fails("Load End"));

        IEnumerable<int> Fails(string name) =>
            game
                .Journal.Events("product-a", name)
                .Select(properties => (int)properties["Fails On Level"]!);
    }

    /// <summary>
    /// Half an hour away starts a new session, while 29 minutes continue the old one. Coming back
    /// after 25 hours extends the run of days to 1; after 49 hours a day was missed and the run is
    /// back at 0.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 0)]
    [InlineData(30, 2, 0)]
    [InlineData(23 * 60, 2, 0)]
    [InlineData(25 * 60, 2, 1)]
    [InlineData(49 * 60, 2, 0)]
    public void Sessions_and_days_are_counted_by_the_time_away(int minutes, int sessions, int days)
    {
        using var engine = new TestEngine();
        // Unusable stored values are planted before the tracker starts. It must begin afresh from
        // them, so 29 minutes away make exactly 1740 seconds since the install.
        Preferences.SetString("Brindle-FirstAppLoadTime", "garbage");
        Preferences.SetInt("Brindle-LastDayAppLoadTime", 7);
        TestEngine.Spawn().Add(new TimeTracker());
        engine.Tick();

        App.NotifyPause(true);
        engine.Clock.Advance(TimeSpan.FromMinutes(minutes));
        // A return to the app brings both an unpause and a focus event, and the two together may
        // count as one new session.
        App.NotifyPause(false);
        App.NotifyFocus(true);

        Assert.Equal(
            (sessions, days, minutes * 60),
            (
                Tracker.GetSessionCount(),
                Tracker.GetConsecutiveDaysPlayed(),
                Tracker.GetSecondsSinceInstall()
            )
        );
    }

    [Fact]
    public void A_crash_is_reported_once_and_the_game_goes_on()
    {
        using var game = TestGame.Start(course: MenuSteps.ShortCourse);
        game.AllowError("on purpose");
        // The failing handler is added beside those that the button already has, so the menu must
        // still open and close after the exception.
        game.Find("settings").Require<Button>().Clicked += () =>
            throw new InvalidOperationException("on purpose");

        game.Open("settings").Tap("done");
        Assert.Equal(["on purpose"], game.Journal.Calls("ReportCrash", "message"));
    }

    [Fact]
    public void The_journal_stays_bounded_and_holds_whole_lines()
    {
        const int limit = 3000;
        using var folder = new TempFolder();
        var call = new ServiceJournal(folder.Path, limit).For("test");
        // NaN has no JSON number and the text contains a line break, so either could spoil a line
        // if written as it is. The 300 calls also far exceed the limit, which forces old entries
        // out.
        for (int number = 0; number < 300; number++)
            call("Count", ("number", number), ("odd", float.NaN), ("text", "两\n行"));

        var latest = File.ReadLines(folder.File(ServiceJournal.FileName))
            .Select(line => JsonNode.Parse(line)!);
        // Parsing each line shows that none was cut in two, and the last number shows that the
        // newest entry is kept.
        Assert.Equal("299", latest.Calls("Count", "number")[^1]);
        Assert.InRange(
            new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length),
            limit,
            2.2 * limit
        );
    }
}
