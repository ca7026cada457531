namespace Brindle.Desktop;

/// <summary>How a quad is coloured. Without a texture it is a plain area of the tint.</summary>
/// <param name="IsSilhouette">Takes only the texture's shape, and all colour from the tint.</param>
readonly record struct Brush(
    Texture? Texture,
    Color Tint,
    float Grey,
    Rect? Clip,
    bool IsSilhouette = false
);
