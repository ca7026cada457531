namespace Brindle.Harness;

/// <summary>Someone at the mouse. All that a scripted player can do is draw on the pad.</summary>
public abstract class ScriptedPlayer(TestGame game, int seed)
{
    public const float StrokeSeconds = 1.2f;

    const int StrokeTicks = (int)(StrokeSeconds * Time.TicksPerSecond);
    const float SizeSpread = 0.07f;
    const float TiltSpread = 0.2f;
    const float Wobble = 0.035f;

    readonly Queue<InputEvent> _moves = [];

    protected TestGame Game => game;

    /// <summary>The player's own chance, apart from the game's.</summary>
    protected RandomStream Random { get; } = new(seed);

    /// <summary>The key of the preset drawing that the last stroke followed.</summary>
    protected string? Drawn { get; private set; }

    /// <summary>Does what this player does before one tick.</summary>
    public void Act()
    {
        if (_moves.Count == 0 && Choose() is { } shape)
            Begin(shape);
        if (_moves.TryDequeue(out var move))
            Input.Post(move);
    }

    /// <summary>What to draw now, if anything. Asked whenever the hand is free.</summary>
    protected abstract string? Choose();

    void Begin(string shape)
    {
        Drawn = shape;
        var path = ByHand(Strokes.Along(Strokes.Preset(shape), StrokeTicks))
            .Select(Strokes.OnPad)
            .ToList();
        _moves.Enqueue(new PointerPressed(path[0]));
        foreach (var point in path[1..^1])
            _moves.Enqueue(new PointerMoved(point));
        _moves.Enqueue(new PointerReleased(path[^1]));
    }

    /// <summary>A stroke a little off in size and tilt, that wanders about its true line.</summary>
    IEnumerable<Vector2> ByHand(Vector2[] stroke)
    {
        var pose =
            Matrix3x2.CreateScale(1 + Spread(SizeSpread), 1 + Spread(SizeSpread))
            * Matrix3x2.CreateRotation(Spread(TiltSpread));
        var waves = new Vector2(Random.Range(6, 20), Random.Range(6, 20));
        var phases = new Vector2(Spread(MathF.PI), Spread(MathF.PI));
        return stroke.Select(
            (point, i) =>
                Vector2.Transform(point, pose)
                + Vector2.Sin(phases + waves * i / stroke.Length) * Wobble
        );
    }

    float Spread(float most) => Random.Range(-most, most);
}
