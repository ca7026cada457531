namespace Brindle.Engine;

/// <summary>An SVG picture, in which one unit is one canvas pixel.</summary>
/// <param name="Name">Its path under assets/art, without the extension: "icons/coin".</param>
/// <param name="Slices">
/// The borders that keep their size while the middle stretches. A sprite without any keeps its
/// proportions instead.
/// </param>
public sealed record Sprite(string Name, Insets Slices = default)
{
    public const string Folder = "art";

    public string AssetPath => $"{Folder}/{Name}.svg";

    public bool IsSliced => Slices != default;
}
