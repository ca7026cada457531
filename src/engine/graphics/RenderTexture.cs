namespace Brindle.Engine;

/// <summary>A picture that a camera draws into. Its pixels live on the graphics card alone.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, [])
{
    /// <summary>A lasting copy of what was drawn last; transparent without a window.</summary>
    public Texture ReadBack()
    {
        var pixels = new byte[Width * Height * 4];
        GraphicsHost.Device?.ReadPixels(this, pixels);
        return new Texture(Width, Height, pixels);
    }
}
