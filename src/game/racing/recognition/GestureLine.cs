namespace Brindle.Racing;

/// <summary>One line of a drawing, in pad units and in drawing order.</summary>
public sealed class GestureLine
{
    public List<Vector2> points { get; init; } = [];

    /// <summary>The line is a loop: its end joins its start.</summary>
    public bool closedLine { get; init; }
}
