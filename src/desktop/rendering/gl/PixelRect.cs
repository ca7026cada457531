namespace Brindle.Desktop;

/// <summary>Whole pixels of a window or a target, from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the screen's shape in the middle of a window.</summary>
    public static PixelRect FitScreen(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int fittedWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int fittedHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new(
            (width - fittedWidth) / 2,
            (height - fittedHeight) / 2,
            fittedWidth,
            fittedHeight
        );
    }

    Vector2 Scale => new Vector2(Width, Height) / Screen.Size;

    /// <summary>The pixels that show a part of the screen, when the whole screen fills this area.</summary>
    public PixelRect Part(Rect part)
    {
        var min = Vector2.Round(Vector2.Clamp(part.Min, Vector2.Zero, Screen.Size) * Scale);
        var max = Vector2.Round(Vector2.Clamp(part.Max, Vector2.Zero, Screen.Size) * Scale);
        var size = Vector2.Max(max - min, Vector2.Zero);
        return new(X + (int)min.X, Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    public PixelRect Inset(int by) =>
        new(X + by, Y + by, Math.Max(0, Width - 2 * by), Math.Max(0, Height - 2 * by));

    /// <summary>The point of the screen at a pixel, when the whole screen fills this area.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;
}
