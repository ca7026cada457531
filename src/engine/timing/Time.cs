namespace Brindle.Engine;

/// <summary>Game time and the tick count. Both move only with the ticks, never with the wall clock.</summary>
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
        });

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

    internal static double ExactReal => (double)Frame / TicksPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        Exact += (double)Scale / TicksPerSecond;
    }
}
