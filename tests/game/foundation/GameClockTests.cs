/*
 * Runs the game clock on real HTTP requests to a small server inside the test. The class itself is
 * installed as the network time: each request the clock makes comes through Ask, which sends it to
 * that server and keeps the task, so tests can count the attempts and wait for them. StartClock
 * must come first, then AwaitAnswer for the latest request. Requests take real time, while the
 * waits between them run on the engine's time, which moves only when a test ticks or runs it.
 */
using System.Globalization;

namespace Brindle.Game.Tests;

/// <summary>The clock by itself, against a real server on loopback.</summary>
public sealed class GameClockTests : INetworkTime, IDisposable
{
    const string GoodDate = "Sun, 31 May 2026 20:30:00 GMT";

    /// <summary>
    /// China is eight hours ahead of GMT, so 20:30 on 31 May is 04:30 on 1 June.
    /// </summary>
    static readonly DateTime GoodDateInChina = new(2026, 6, 1, 4, 30, 0);

    readonly TestEngine _engine = new();
    readonly TimeServer _server = new(TimeServer.Dated(GoodDate));
    readonly List<Task> _requests = [];
    /// <summary>
    /// Read at each request, so a test has to shorten it before it starts the clock.
    /// </summary>
    TimeSpan _timeout = TimeSpan.FromMinutes(1);

    static GameTimeController Clock => GameTimeController.Instance;

    public void Dispose()
    {
        _server.Dispose();
        _engine.Dispose();
    }

    Task<DateTimeOffset?> INetworkTime.Ask()
    {
        var request = new HttpNetworkTime(_server.Url, _timeout).Ask();
        _requests.Add(request);
        return request;
    }

    /// <summary>
    /// Thai and Saudi cultures use calendars with other year numbers, which would spoil a date that
    /// is read or built with the current culture.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("th-TH", -11)]
    [InlineData("ar-SA", 13)]
    public void The_clock_shows_the_servers_time_in_China_whatever_the_machine_is_set_to(
        string language,
        int zoneHours
    )
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(language);
        _engine.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(zoneHours), null, null)
        );
        try
        {
            StartClock();
            AwaitAnswer();
            // The device's clock jumps by a day after the answer. Only the 20 seconds that the
            // engine runs may show in the result.
            _engine.Clock.Advance(TimeSpan.FromDays(1));
            _engine.Run(20);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal(GoodDateInChina.AddSeconds(20), Clock.Now, TimeSpan.FromSeconds(0.1));
        Assert.Single(_requests);
        Assert.StartsWith("HEAD ", _server.LastRequest);
    }

    /// <summary>
    /// The answers are, in turn, without a date, with an unreadable one, in an outdated HTTP
    /// format, too late to add eight hours to without passing the end of DateTime, and not HTTP at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: soon")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Sunday, 31-May-26 20:30:00 GMT")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT")]
    [InlineData("this is no answer")]
    public void After_a_useless_answer_it_keeps_the_devices_time_and_asks_again_in_five_seconds(
        string answer
    )
    {
        _server.Answer = answer;
        StartClock();
        AwaitAnswer();
        // 4.9 seconds stay just below the pause and the next 0.2 go past it, so the second request
        // falls between the two checks.
        _engine.Run(4.9f);
        AssertStillOnDeviceTime();
        Assert.Single(_requests);

        _server.Answer = TimeServer.Dated(GoodDate);
        _engine.Run(0.2f);
        AwaitAnswer();
        Assert.Equal(GoodDateInChina, Clock.Now, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_or_a_timeout_ends_the_attempt_without_a_word(bool refused)
    {
        _server.Answer = null;
        // A disposed server refuses the connection. Dispose runs on it again after the test, so
        // TimeServer has to bear a second call.
        if (refused)
            _server.Dispose();
        else
            _timeout = TimeSpan.FromSeconds(0.1);

        StartClock();
        AwaitAnswer();
        AssertStillOnDeviceTime();
    }

    [Fact]
    public void The_game_goes_on_while_the_server_says_nothing()
    {
        _server.Answer = null;
        StartClock();
        _engine.Run(30);

        // Single returns the one request, which is still open: the clock neither blocked the ticks
        // nor sent another meanwhile.
        Assert.False(Assert.Single(_requests).IsCompleted);
        AssertStillOnDeviceTime();
    }

    [Fact]
    public void With_local_time_switched_on_nothing_is_asked()
    {
        Preferences.SetInt(DebugPanel.UseLocalTimeKey, 1);
        StartClock();
        // Longer than two pauses of five seconds, so a delayed or repeated request would show up
        // too.
        _engine.Run(11);

        Assert.Empty(_requests);
        Assert.True(Clock.IsGotInternetTime);
        Assert.Equal(Time.DeviceNow, Clock.Now);
    }

    static void AssertStillOnDeviceTime()
    {
        Assert.False(Clock.IsGotInternetTime);
        Assert.Equal(Time.DeviceNow, Clock.Now);
    }

    void StartClock()
    {
        // The services have to be in place before the clock is added, and the tick then lets it
        // send its first request.
        ServiceSetup.Install(new() { NetworkTime = this });
        Scenes.Current.Add(ServiceSetup.Clock());
        _engine.Tick();
    }

    void AwaitAnswer()
    {
        // Wait throws if the task has failed, so a refusal or a timeout must end in a normal
        // result. The tick afterwards gives the clock its chance to take the answer in.
        _requests[^1].Wait();
        _engine.Tick();
    }
}
