/*
 * Draws a label's text into a texture and reuses that raster while text, style, room and density
 * stay equal. On a miss in the cache, Draw sizes the area and DrawRuns fills it, all outlines
 * before any letter, so that no outline covers a neighbouring run. The block measures upwards and
 * the canvas downwards, so heights change sign between them.
 */
using SkiaSharp;

namespace Brindle.Desktop;

/// <summary>Turns labels into pixels: the outline with its lip first, then the letters.</summary>
public sealed class TextRasteriser(ChineseFont font)
{
    // Small characters have too little room between their strokes to be thickened as much.
    const float SmallTextSize = 24;
    const float SmallThickening = 0.032f;
    const float LargeThickening = 0.055f;
    const float OverhangShare = 0.1f;

    readonly RasterCache<(string Text, TextStyle Style, Vector2 Room, float Density)> _rasters =
        new();

    /// <summary>
    /// The block is read only on a miss, so labels equal in these four values share one raster.
    /// </summary>
    public Raster Get(Label label, float density) =>
        _rasters.Get(
            (label.Text, label.Style, label.Rect.Size, density),
            (Self: this, Label: label),
            static (maker, key) => maker.Self.Draw(maker.Label.Block, key.Style, key.Density)
        );

    Raster Draw(TextBlock block, TextStyle style, float density)
    {
        var margin = new Vector2(style.OutlineWidth + block.Size * OverhangShare + 1);
        // The drop widens only the lower side, as y points up here. Corners snap to whole window
        // pixels: at density 1.5, an edge at 10.3 becomes 15 / 1.5 = 10.
        var area = Rect.FromCorners(
            Vector2.Round((block.Bounds.Min - margin - new Vector2(0, style.Drop)) * density)
                / density,
            Vector2.Round((block.Bounds.Max + margin) * density) / density
        );
        return Raster.Draw(area, density, canvas => DrawRuns(canvas, block, style));
    }

    void DrawRuns(SKCanvas canvas, TextBlock block, TextStyle style)
    {
        float thickening =
            !style.Bold || font.IsBold ? 0
            : block.Size > SmallTextSize ? block.Size * LargeThickening
            : block.Size * SmallThickening;
        // A list, because both loops use the same paths; a lazy query would shape them again. The
        // second loop disposes them.
        var shapes = block.Runs.Select(run => font.Shape(run, block.Size)).ToList();

        if (style.OutlineWidth > 0)
            foreach (var shape in shapes)
                DrawOutline(canvas, shape, style, thickening);

        foreach (var (run, shape) in block.Runs.Zip(shapes))
        {
            using var paint = NewPaint(run.Color ?? style.Color, thickening);
            using var gradient =
                run.Color == null ? Gradient(style, -run.Start.Y, block.Size) : null;
            paint.Shader = gradient;
            canvas.DrawPath(shape, paint);
            shape.Dispose();
        }
    }

    static void DrawOutline(SKCanvas canvas, SKPath shape, TextStyle style, float thickening)
    {
        // A stroke straddles the path's edge, so only half of it shows outside: hence twice the
        // outline's width.
        using var paint = NewPaint(style.OutlineColor, thickening + 2 * style.OutlineWidth);
        canvas.DrawPath(shape, paint);
        if (style.Drop == 0)
            return;
        canvas.Save();
        canvas.Translate(0, style.Drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>
    /// With y down, a run starting at height 10 has its middle at -10; at size 40 the colours run
    /// from -30 to 10.
    /// </summary>
    static SKShader? Gradient(TextStyle style, float middle, float size) =>
        style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                new(0, middle - size / 2),
                new(0, middle + size / 2),
                [ToSkia(style.Color), ToSkia(bottom)],
                SKShaderTileMode.Clamp
            )
            : null;

    static SKPaint NewPaint(Color color, float strokeWidth) =>
        new()
        {
            IsAntialias = true,
            Color = ToSkia(color),
            Style = strokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = strokeWidth,
        };

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
