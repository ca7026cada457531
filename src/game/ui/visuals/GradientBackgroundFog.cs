namespace Brindle.UI;

/// <summary>Notes the colours that a backdrop was painted for. The fog itself follows the map's look.</summary>
public sealed class GradientBackgroundFog(Color high, Color low) : Component
{
    public Color High { get; } = high;
    public Color Low { get; } = low;
}
