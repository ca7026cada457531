namespace Brindle.Racing;

/// <summary>A drawing of any number of lines.</summary>
public sealed class GestureData
{
    public List<GestureLine> lines { get; init; } = [];

    /// <summary>A drawing of one open line, which keeps the given list.</summary>
    public static GestureData OfStroke(List<Vector2> points) =>
        new() { lines = [new GestureLine { points = points }] };
}
