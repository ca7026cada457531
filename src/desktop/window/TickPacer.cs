namespace Brindle.Desktop;

/// <summary>Tells how many ticks real time owes the game.</summary>
public sealed class TickPacer(TimeSpan start)
{
    /// <summary>A longer backlog is dropped: the game slows down, and does not leap.</summary>
    public const int MostTicksAtOnce = 6;

    public static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);

    const double ShiftPerTick = 0.02;

    /// <summary>
    /// A frame this near to its tick's time counts as on time, and the ticks shift to meet it. On a
    /// 60 Hz monitor, jitter would otherwise give some frames no tick and others two.
    /// </summary>
    static readonly TimeSpan Jitter = TimeSpan.FromMilliseconds(1.5);

    public TimeSpan NextTick { get; private set; } = start;

    /// <summary>Counts the ticks that are owed by now as played, and returns their number.</summary>
    public int TakeOwed(TimeSpan now)
    {
        int owed = (int)Math.Floor((now + Jitter - NextTick) / TickLength) + 1;
        if (owed <= 0)
            return 0;
        var lateBy = now - (NextTick + TickLength * (owed - 1));
        NextTick += TickLength * owed + (lateBy < Jitter ? lateBy * ShiftPerTick : TimeSpan.Zero);
        return Math.Min(owed, MostTicksAtOnce);
    }
}
