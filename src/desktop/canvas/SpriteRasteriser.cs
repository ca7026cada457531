using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Brindle.Desktop;

/// <summary>Reads the SVG art and turns it into pixels. A broken file is an <see cref="AssetException"/>.</summary>
public sealed class SpriteRasteriser : IDisposable
{
    readonly ConcurrentDictionary<string, SKSvg> _drawings = [];
    readonly RasterCache<(Sprite Sprite, Vector2 Size, float Density)> _rasters = new();
    readonly Lock _reading = new();

    /// <summary>
    /// Reads every picture, so that a broken one is found at the start and none is read in mid-race.
    /// May run on another thread.
    /// </summary>
    public void ReadAll(CancellationToken cancellation = default)
    {
        foreach (var sprite in AllSprites().TakeWhile(_ => !cancellation.IsCancellationRequested))
            Drawing(sprite.Name);
    }

    public static IEnumerable<Sprite> AllSprites()
    {
        string folder = Path.Combine(Assets.Folder, Sprite.Folder);
        if (!Directory.Exists(folder))
            throw new AssetException(Sprite.Folder, "the folder is missing");
        return Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null))
            .Select(name => new Sprite(name.Replace(Path.DirectorySeparatorChar, '/')));
    }

    public Vector2 NaturalSize(Sprite sprite)
    {
        var box = Drawing(sprite.Name).CullRect;
        return new(box.Width, box.Height);
    }

    /// <param name="size">In canvas pixels.</param>
    public Raster Get(Sprite sprite, Vector2 size, float density) =>
        _rasters.Get((sprite, size, density), this, static (self, key) =>
            self.Draw(key.Sprite, key.Size, key.Density)
        );

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
            drawing.Dispose();
    }

    // A middle slice that is squeezed one way would be blurred both ways by mipmaps, outline and all.
    Raster Draw(Sprite sprite, Vector2 size, float density) =>
        Raster.Draw(
            Rect.FromCorners(-size / 2, size / 2),
            density,
            canvas =>
            {
                var drawing = Drawing(sprite.Name);
                canvas.Translate(-size.X / 2, -size.Y / 2);
                canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            },
            hasMipmaps: !sprite.IsSliced
        );

    SKPicture Drawing(string name)
    {
        if (!_drawings.TryGetValue(name, out var svg))
            lock (_reading)
                svg = _drawings.GetOrAdd(name, Read);
        return svg.Picture!;
    }

    static SKSvg Read(string name)
    {
        string path = new Sprite(name).AssetPath;
        string text = Assets.ReadText(path);
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(text);
        }
        catch (Exception exception)
        {
            throw new AssetException(path, $"it is not valid SVG: {exception.Message}", exception);
        }
        return svg.Picture is { CullRect: { Width: > 0, Height: > 0 } }
            ? svg
            : throw new AssetException(path, "it is no SVG picture with a width and a height");
    }
}
