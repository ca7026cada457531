namespace Brindle.Engine;

/// <summary>A texture, as large as fits the rectangle. Without one it draws nothing.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }
}
