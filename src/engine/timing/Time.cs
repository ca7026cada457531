namespace Brindle.Engine;

/// <summary>
/// Game time and the tick count. Both move only with the ticks, never with the wall clock. Only
/// <see cref="Played"/> also follows <see cref="Clock"/>, while ticks do not wait for it.
/// </summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of every tick, and of the physics step in it, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    static Time() =>
        ProcessState.OnReset(() =>
        {
            Frame = 0;
            Exact = 0;
            Delta = Step;
            Scale = 1;
            Played = 0;
            PlayedDelta = Step;
            _tickBegan = null;
        });

    /// <summary>When the latest tick began, by <see cref="Clock"/>; null until a tick has.</summary>
    static long? _tickBegan;

    /// <summary>How many ticks have begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game time since the start, in seconds.</summary>
    public static float Now => (float)Exact;

    /// <summary>The game time that this tick covers.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>0 freezes game time and the physics; frame steps go on.</summary>
    public static float Scale { get; set; } = 1;

    public static TimeProvider Clock { get; internal set; } = TimeProvider.System;

    /// <summary>The device's local date and time, with no time zone marked.</summary>
    public static DateTime DeviceNow => Clock.GetLocalNow().DateTime;

    /// <summary>
    /// True without a window: whoever polls a worker thread waits for it instead, so that the result
    /// never depends on how fast ticks go.
    /// </summary>
    public static bool WaitsForWorkers { get; internal set; }

    /// <summary><see cref="Now"/> without the rounding that shows after some hours.</summary>
    public static double Exact { get; private set; }

    /// <summary>
    /// Seconds played since the start, for spans that are set against real time: the time played,
    /// the calendar. It is game time, except that a tick that does not wait for real time (see
    /// <see cref="App.IsHurrying"/>) counts the real time since the tick before it began, scaled.
    /// Time spent minimised is not played.
    /// </summary>
    public static double Played { get; private set; }

    /// <summary>How much <see cref="Played"/> moved on in this tick.</summary>
    public static float PlayedDelta { get; private set; } = Step;

    internal static double ExactReal => (double)Frame / TicksPerSecond;

    internal static void Advance(bool hurried)
    {
        long now = Clock.GetTimestamp();
        Frame++;
        Delta = Step * Scale;
        Exact += (double)Scale / TicksPerSecond;

        double played =
            hurried && _tickBegan is { } began
                ? Clock.GetElapsedTime(began, now).TotalSeconds * Scale
                : (double)Scale / TicksPerSecond;
        Played += played;
        PlayedDelta = (float)played;
        _tickBegan = now;
    }

    /// <summary>The tick after this one counts real time from here on.</summary>
    internal static void SkipRealTime() => _tickBegan = Clock.GetTimestamp();
}
