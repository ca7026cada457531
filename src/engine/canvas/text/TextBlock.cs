namespace Brindle.Engine;

/// <summary>Text that is set in a rectangle, ready to be drawn.</summary>
/// <param name="Size">The style's size, or less when the text had to shrink.</param>
/// <param name="Bounds">Around all lines, without their outline, from the rectangle's centre.</param>
public sealed record TextBlock(Vector2 Room, float Size, Rect Bounds, IReadOnlyList<TextRun> Runs);
