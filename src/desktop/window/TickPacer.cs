namespace Brindle.Desktop;

/// <summary>Tells when real time owes the game a tick.</summary>
public sealed class TickPacer(TimeSpan start)
{
    /// <summary>A longer backlog is dropped: the game slows down, and does not leap.</summary>
    public const int MostTicksAtOnce = 6;

    public static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);

    /// <summary>
    /// A frame this near to its tick's time counts as on time, and the ticks shift to meet it. On a
    /// 60 Hz monitor, jitter would otherwise give some frames no tick and others two.
    /// </summary>
    static readonly TimeSpan Jitter = TimeSpan.FromMilliseconds(1.5);

    const double ShiftPerTick = 0.02;

    public TimeSpan NextTick { get; private set; } = start;

    /// <summary>Takes the oldest tick that is owed, and gives the time that it stands for.</summary>
    public bool TryTake(TimeSpan now, out TimeSpan tickTime)
    {
        var earliest = now - TickLength * (MostTicksAtOnce - 1);
        tickTime = NextTick < earliest ? earliest : NextTick;
        var lateBy = now - tickTime;
        if (lateBy < -Jitter)
            return false;
        NextTick =
            tickTime + TickLength + (lateBy < Jitter ? lateBy * ShiftPerTick : TimeSpan.Zero);
        return true;
    }
}
