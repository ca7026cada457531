namespace Brindle.Engine;

/// <summary>Draws the graphic of its object once more behind it, shifted and tinted.</summary>
public sealed class ShadowEffect(Color color, Vector2 offset) : Component
{
    public Color Color { get; set; } = color;

    public Vector2 Offset { get; } = offset;
}
