namespace Brindle.Engine;

/// <summary>Draws a rim of one colour around the graphic of its object.</summary>
public sealed class OutlineEffect(Color color, float width) : Component
{
    public Color Color { get; set; } = color;

    public float Width { get; } = width;
}
