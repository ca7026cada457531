using SkiaSharp;

namespace Brindle.Desktop;

/// <summary>A picture or a text, turned into pixels at the size at which it is shown.</summary>
/// <param name="Area">What the texture covers, in canvas pixels from the element's centre.</param>
public sealed record Raster(Texture Texture, Rect Area)
{
    const int Channels = 4;
    const int LargestSide = 4096;

    /// <summary>An area about the middle in which every pixel is opaque, in shares of the texture.</summary>
    public Rect OpaqueCore => _opaqueCore ??= FindOpaqueCore();

    Rect? _opaqueCore;

    /// <param name="density">Window pixels for one canvas pixel.</param>
    /// <param name="draw">Draws in canvas pixels from the element's centre, with y down.</param>
    public static unsafe Raster Draw(
        Rect area,
        float density,
        Action<SKCanvas> draw,
        bool hasMipmaps = true
    )
    {
        int width = Math.Clamp((int)MathF.Round(area.Width * density), 1, LargestSide);
        int height = Math.Clamp((int)MathF.Round(area.Height * density), 1, LargestSide);
        byte[] pixels = new byte[width * height * Channels];
        fixed (byte* address = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)address);
            surface.Canvas.Scale(width / area.Width, height / area.Height);
            surface.Canvas.Translate(-area.X, area.Max.Y);
            draw(surface.Canvas);
        }
        return new(new(width, height, pixels) { HasMipmaps = hasMipmaps }, area);
    }

    // Grows up and down from the middle row, narrowing as it must, and keeps the largest on the way.
    Rect FindOpaqueCore()
    {
        var (width, height) = (Texture.Width, Texture.Height);
        int reach = width / 2;
        var best = (Reach: 0, Rows: 0);
        for (int rows = 1; rows <= height / 2 && reach > 0; rows++)
        {
            reach = OpaqueReach(height / 2 - rows, OpaqueReach(height / 2 + rows - 1, reach));
            if (reach * rows > best.Reach * best.Rows)
                best = (reach, rows);
        }

        // A pixel less all round, for the filtering at its edge.
        var half =
            Vector2.Max(new(best.Reach - 2, best.Rows - 2), Vector2.Zero)
            / new Vector2(width, height);
        return Rect.FromCorners(new Vector2(0.5f) - half, new Vector2(0.5f) + half);
    }

    int OpaqueReach(int row, int limit)
    {
        var pixels = Texture.Pixels;
        int middleAlpha = (row * Texture.Width + Texture.Width / 2) * Channels + 3;
        int reach = 0;
        while (
            reach < limit
            && (
                pixels[middleAlpha + reach * Channels]
                & pixels[middleAlpha - (reach + 1) * Channels]
            ) == byte.MaxValue
        )
            reach++;
        return reach;
    }
}
