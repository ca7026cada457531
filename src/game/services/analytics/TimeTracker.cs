/*
 * Tracks play time, sessions and a streak of days, and saves them in the preferences. OnCreate
 * subscribes to focus and pause changes; OnStart loads the play time and runs the first session
 * check unless a focus change already has. Each StartSession fixes _now, which the time stamps and
 * day counts then share. OnFrame adds to the play time in memory, and GetTotalSecondsPlayed is
 * what writes it to the preferences.
 */
using System.Globalization;

namespace Brindle.Analytics;

/// <summary>Keeps the player's time with the game from run to run, by the device's clock.</summary>
public sealed class TimeTracker : Component
{
    const string TotalSecondsKey = "Brindle-TotalSecondsPlayed";
    const string FirstLoadKey = "Brindle-FirstAppLoadTime";
    const string LastLoadKey = "Brindle-LastAppLoadTime";
    const string DayStampKey = "Brindle-LastDayAppLoadTime";
    const string ConsecutiveDaysKey = "Brindle-ConsecutiveDays";
    const string SessionCountKey = "Brindle-SessionCount";
    const string RoundTrip = "O";

    static readonly TimeSpan SessionGap = TimeSpan.FromMinutes(30);

    /// <summary>When the latest session check ran.</summary>
    DateTimeOffset _now;
    DateTimeOffset _firstAppLoadTime;
    DateTimeOffset _lastAppLoadTime;
    DateTimeOffset _lastDayAppLoadTime;

    // A float would stop growing by frames after six days of play.
    double _totalSecondsPlayed;
    int _consecutiveDays;
    int _sessionCount;
    bool _sessionStarted;

    public event Action? OnNewSession;

    public int GetSecondsSinceInstall() =>
        (int)(Time.Clock.GetLocalNow() - _firstAppLoadTime).TotalSeconds;

    /// <summary>Also stores them.</summary>
    public int GetTotalSecondsPlayed()
    {
        // Only the returned and stored figure loses its fraction; the running total keeps it.
        int seconds = (int)_totalSecondsPlayed;
        Preferences.SetInt(TotalSecondsKey, seconds);
        return seconds;
    }

    public int GetSessionCount() => _sessionCount;

    public int GetConsecutiveDaysPlayed() => _consecutiveDays;

    /// <summary>
    /// Measured to the latest session check, so the figure stands still until the next one, unlike
    /// GetSecondsSinceInstall.
    /// </summary>
    public int GetDaysSinceInstall() => WholeDaysFrom(_firstAppLoadTime);

    public void Init() => _totalSecondsPlayed = SavedValues.GetCount(TotalSecondsKey);

    /// <summary>Counts a session if the previous check lies half an hour back or more.</summary>
    public void StartSession()
    {
        _sessionStarted = true;
        _now = Time.Clock.GetLocalNow();
        _firstAppLoadTime = ReadTime(FirstLoadKey) ?? Stamp(FirstLoadKey);
        // Must be read before the next line overwrites it, or the gap would come out as zero. With
        // no saved time the gap is zero.
        _lastAppLoadTime = ReadTime(LastLoadKey) ?? _now;
        Stamp(LastLoadKey);
        _lastDayAppLoadTime = ReadTime(DayStampKey) ?? Stamp(DayStampKey);

        _sessionCount = SavedValues.GetCount(SessionCountKey);
        // A count of 0 means no session was ever saved, so the first one counts without a gap.
        // After that, a check at 10:29 following one at 10:00 adds nothing, while one at 10:30
        // adds a session.
        if (_sessionCount == 0)
            CountSession();
        else if (_now - _lastAppLoadTime >= SessionGap)
        {
            _lastAppLoadTime = Stamp(DayStampKey);
            CountSession();
        }
        CalculateConsecutiveDays();
    }

    public void CalculateConsecutiveDays()
    {
        _consecutiveDays = SavedValues.GetCount(ConsecutiveDaysKey);
        int days = WholeDaysFrom(_lastDayAppLoadTime);
        if (days == 0)
            return;

        // One whole day since the stamp lengthens the streak, and two or more set it to 0. With a
        // streak of 4, 30 hours give 5 and 50 hours give 0. Under 24 hours the method has already
        // returned and the streak stands.
        _consecutiveDays = days == 1 ? _consecutiveDays + 1 : 0;
        Preferences.SetInt(ConsecutiveDaysKey, _consecutiveDays);
        _lastDayAppLoadTime = Stamp(DayStampKey);
    }

    protected override void OnCreate()
    {
        Service<TimeTracker>.Register(this);
        App.FocusChanged += OnPresenceChanged;
        App.PauseChanged += OnPauseChanged;
    }

    protected override void OnStart()
    {
        Log.Info("Time set to " + Time.DeviceNow.ToString(CultureInfo.InvariantCulture));
        Init();
        if (!_sessionStarted)
            StartSession();
    }

    protected override void OnFrame() => _totalSecondsPlayed += Time.PlayedDelta;

    protected override void OnDestroyed()
    {
        App.FocusChanged -= OnPresenceChanged;
        App.PauseChanged -= OnPauseChanged;
    }

    /// <summary>
    /// Gives null for text that is not in the round-trip form, so the caller falls back to the time
    /// of the check.
    /// </summary>
    static DateTimeOffset? ReadTime(string key) =>
        DateTimeOffset.TryParseExact(
            Preferences.GetString(key),
            RoundTrip,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time
            : null;

    void OnPauseChanged(bool paused) => OnPresenceChanged(!paused);

    /// <summary>
    /// Focus and pause changes both lead here, so one return to the game may run StartSession
    /// twice. The second run finds the time just stamped by the first and counts no further
    /// session.
    /// </summary>
    void OnPresenceChanged(bool present)
    {
        if (present)
            StartSession();
        else if (_sessionStarted)
            _lastAppLoadTime = Stamp(DayStampKey);
    }

    void CountSession()
    {
        // The new count is saved before the event is raised. Listeners run before StartSession
        // works out the streak, so they still see the previous one.
        Preferences.SetInt(SessionCountKey, ++_sessionCount);
        OnNewSession?.Invoke();
    }

    /// <summary>Stores the time of the latest check under a key, and returns it.</summary>
    DateTimeOffset Stamp(string key)
    {
        Preferences.SetString(key, _now.ToString(RoundTrip, CultureInfo.InvariantCulture));
        return _now;
    }

    /// <summary>
    /// Counts full 24-hour spans, not calendar dates: 23 hours give 0 and 47 give 1. Duration drops
    /// the sign, so a clock set back by a day also gives 1.
    /// </summary>
    int WholeDaysFrom(DateTimeOffset time) => (_now - time).Duration().Days;
}
