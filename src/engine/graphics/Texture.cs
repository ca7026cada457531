namespace Brindle.Engine;

/// <summary>A picture that does not change. It needs no disposing.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether it is blurred where it is drawn smaller, so that it does not shimmer.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Red, green, blue and alpha bytes, premultiplied, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;
}
