using System.Text;
using SkiaSharp;

namespace Brindle.Desktop;

/// <summary>The system's font for Chinese, in which all text is set.</summary>
public sealed class ChineseFont : IDisposable
{
    const char Sample = '国';
    const float MeasuringSize = 100;
    const int BoldWeight = 600;

    readonly SKFont _font;
    readonly Dictionary<Rune, float> _advances = [];

    // How far the baseline lies below the middle of a character, as a share of the size.
    readonly float _baseline;

    public ChineseFont()
    {
        // Asking for a family by name would quietly give a font without the characters.
        var typeface = SKFontManager.Default.MatchCharacter(
            null,
            SKFontStyle.Bold,
            ["zh-CN"],
            Sample
        )
            ?? throw new StartupException(
                "No font with Chinese characters is installed. Install one and start the game again. "
                    + "On Debian or Ubuntu: sudo apt install fonts-wqy-microhei"
            );
        IsBold = typeface.FontWeight >= BoldWeight;
        _font = new(typeface, MeasuringSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        using var sample = _font.GetTextPath(Sample.ToString());
        _baseline = -sample.TightBounds.MidY / MeasuringSize;
    }

    /// <summary>When false, bold text has to be made by thickening the outlines.</summary>
    public bool IsBold { get; }

    /// <summary>As a share of the size.</summary>
    public float Advance(Rune character)
    {
        if (!_advances.TryGetValue(character, out float advance))
            _advances[character] = advance =
                _font.MeasureText(character.ToString()) / MeasuringSize;
        return advance;
    }

    /// <summary>The run's letters where they stand, with y down.</summary>
    public SKPath Shape(TextRun run, float size)
    {
        var path = _font.GetTextPath(run.Text);
        float scale = size / MeasuringSize;
        path.Transform(
            SKMatrix.CreateScaleTranslation(
                scale,
                scale,
                run.Start.X,
                _baseline * size - run.Start.Y
            )
        );
        return path;
    }

    public void Dispose() => _font.Dispose();
}
