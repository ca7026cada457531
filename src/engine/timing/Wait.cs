namespace Brindle.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    // Lets a wait of one second be sixty ticks whichever way the sums round.
    const double Tolerance = 1e-5;

    readonly int _frame;
    readonly double _gameTime;
    readonly double _realTime;
    readonly Func<bool>? _condition;

    Wait(
        int frame = 0,
        double gameTime = 0,
        double realTime = 0,
        Func<bool>? condition = null,
        IEnumerator<Wait>? inner = null
    )
    {
        _frame = frame;
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
        Inner = inner;
    }

    /// <summary>Until the next tick.</summary>
    public static Wait Frame => new(Time.Frame + 1);

    public static Wait Seconds(float seconds) =>
        new(Time.Frame + 1, gameTime: Time.Exact + seconds - Tolerance);

    /// <summary>Passes also while game time is frozen.</summary>
    public static Wait RealSeconds(float seconds) =>
        new(Time.Frame + 1, realTime: Time.ExactReal + seconds - Tolerance);

    /// <summary>Tests at once, and then once a tick.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps to their end as a part of this routine, losing no tick.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(inner: steps);

    internal IEnumerator<Wait>? Inner { get; }

    internal bool IsOver =>
        Time.Frame >= _frame
        && Time.Exact >= _gameTime
        && Time.ExactReal >= _realTime
        && (_condition == null || _condition());
}
