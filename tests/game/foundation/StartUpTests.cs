/*
 * Tests start-up: failures before the loading screen, the caption that depends on the channel, and
 * the times that are reported and kept. Faults enter through loadMaps, which runs during the
 * launch. The timing test steers the test clock so that real time and ticks drift apart, then
 * compares the journal's time stamps with the reported figures.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brindle.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_crash_before_the_loading_screen_ends_the_game_with_a_message()
    {
        using var game = new TestGame(loadMaps: () => throw new InvalidOperationException("boom"));
        game.AllowError("boom");

        Assert.Contains("game.log", Assert.Throws<FatalException>(game.Launch).Message);
    }

    [Fact]
    public void A_broken_file_that_a_type_initialiser_reads_is_still_named()
    {
        var broken = new AssetException("maps/meadow.json", "it holds no data");
        using var game = new TestGame(loadMaps: () =>
            throw new TypeInitializationException("Maps", broken)
        );

        // The initialiser's exception wraps the asset error, and Within must dig out that same
        // instance, or the name of the broken file would be lost.
        Assert.Same(broken, FatalException.Within(Record.Exception(game.Launch)));
    }

    [Theory]
    [InlineData("desktop", true)]
    [InlineData("sucai", false)]
    public void The_channel_for_footage_starts_without_the_caption_on_the_pad(
        string channel,
        bool shown
    )
    {
        using var game = TestGame.Start(channel: channel);

        Assert.Equal(shown, game.Find("prompt").IsLive);
    }

    // Start-up ticks do not wait for the clock, so a quick machine plays them faster than real time
    // and a slow one slower. The network answers at once, early in the start-up.
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(3, 0)]
    [InlineData(1, 2)]
    public void A_start_up_is_timed_and_counted_in_real_seconds_however_fast_its_ticks_go(
        double realTicksPerTick,
        int hoursMinimised
    )
    {
        var away = TimeSpan.FromHours(hoursMinimised);
        // The clock moves by this much at each tick: at 0.5 the start-up takes half the real time
        // that its ticks stand for, at 3 three times as much.
        using var game = new TestGame { ClockStep = TestEngine.TickLength * realTicksPerTick };
        int ticks = 0;
        game.Launch(whileLoading: () =>
        {
            // Happens once, at the thirtieth loading tick, so the absence falls inside the
            // measured load.
            if (++ticks == 30 && away > TimeSpan.Zero)
                Minimise(game, away);
        });
        game.ClockStep = TestEngine.TickLength;
        game.Run(1);

        var journal = game.Journal;
        var loadEnd = Sent("Load End");
        // This span includes the absence, and so must Load Time. The seconds played leave it out
        // and are cut to a whole number: 7203.4 real seconds with 2 hours away count as 3.
        double realSeconds = (TimeOf(loadEnd) - TimeOf(Sent("Load Start"))).TotalSeconds;
        var properties = loadEnd["arguments"]!["properties"]!;
        // The game's calendar is expected at UTC+8, whatever the zone of the machine.
        var inChina = game.Clock.GetUtcNow().ToOffset(TimeSpan.FromHours(8)).DateTime;

        // Neither the time played nor the calendar moves on while the game is minimised.
        Assert.Multiple(
            () =>
                Assert.Equal(
                    realSeconds,
                    double.Parse((string)properties["Load Time"]!, CultureInfo.InvariantCulture),
                    0.001
                ),
            () =>
                Assert.Equal(
                    (int)(realSeconds - away.TotalSeconds),
                    (int)properties["Total Seconds Played"]!
                ),
            () =>
                Assert.Equal(
                    inChina - away,
                    GameTimeController.Instance.Now,
                    TimeSpan.FromSeconds(0.1)
                )
        );

        // Single also fails the test when the event was sent twice or not at all.
        JsonNode Sent(string name) =>
            journal.Single(line =>
                (string?)line["service"] == "product-a"
                && (string?)line["arguments"]!["name"] == name
            );

        static DateTimeOffset TimeOf(JsonNode line) =>
            DateTimeOffset.Parse((string)line["time"]!, CultureInfo.InvariantCulture);
    }

    static void Minimise(TestGame game, TimeSpan away)
    {
        // The clock has to jump between the two notices, and no tick runs in between.
        App.NotifyPause(true);
        game.Clock.Advance(away);
        App.NotifyPause(false);
    }
}
