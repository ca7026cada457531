using SkiaSharp;

namespace Brindle.Desktop;

/// <summary>
/// Takes pictures of whichever game is running in this process, with no desktop. Make it before
/// the game starts, so that what the game renders while it loads is there too.
/// </summary>
public sealed class Screenshots : IDisposable
{
    public Screenshots(
        int quality = Quality.Highest,
        int width = Screen.Width,
        int height = Screen.Height
    )
    {
        Display = new((width, height), offscreen: true);
        Quality.Forced = quality;
    }

    public Display Display { get; }

    /// <summary>Saves the game as it stands, as a PNG file.</summary>
    public void Save(string path)
    {
        using var picture = Display.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.Span);
    }

    public void Dispose()
    {
        Quality.Forced = null;
        Display.Dispose();
    }
}
