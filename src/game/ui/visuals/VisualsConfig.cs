namespace Brindle.UI;

/// <summary>A map's own look, or a style from the store.</summary>
public sealed class VisualsConfig : GraphicsConfig
{
    public string ID { get; init; } = "none";
}
