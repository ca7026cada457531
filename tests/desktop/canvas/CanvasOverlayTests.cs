/*
 * Draws one canvas in front of a camera and reads single pixels of the captured picture to check
 * what covers what. The elements are added in a set order because later ones are expected on top,
 * a line from the 3D renderer included. The same scene runs at half and one and a half times the
 * screen size, so the sampled points are given in canvas units and scaled when read.
 */
using SkiaSharp;

namespace Brindle.Desktop.Tests;

public sealed class CanvasOverlayTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Elements_and_lines_are_drawn_in_order_clipped_filled_and_greyed_at_any_window_size(
        float scale
    )
    {
        using var shots = new Screenshots(
            0,
            (int)(Screen.Width * scale),
            (int)(Screen.Height * scale)
        );
        using var engine = new TestEngine();
        var camera = TestEngine
            .Spawn()
            .Add(new Camera { Orthographic = true, Backdrop = Backdrop.Color });
        var root = Canvas.BeforeCamera(TestEngine.Spawn(), camera, planeDistance: 11).Owner;

        root.AddImage("under the line", null, Place.Sized(400, 100));
        var line = root.AddChild("line")
            .Add(new LineRenderer(new(Red, MaterialKind.Unlit), width: 0.3f));
        line.SetPoints([root.PointToWorld(new(-150, 0, 0)), root.PointToWorld(new(150, 0, 0))]);
        root.AddImage("over the line", null, Place.Sized(40, 40)).Color = Blue;

        var window = root.AddElement("window", Place.Centre(0, 200, 100, 100)).Add(new ClipArea());
        window.Owner.AddImage("bar", null, Place.Sized(400, 50)).ShownShare = 0.5f;

        var grey = root.AddImage("grey", null, Place.Centre(0, -200, 50, 50));
        grey.Color = Red;
        grey.Owner.Add(new GreyscaleEffect());

        using var picture = shots.Display.Capture();
        // Takes a point measured from the canvas centre with y upwards; bitmap rows run downwards,
        // so y is subtracted.
        SKColor At(float x, float y) =>
            picture.GetPixel(
                (int)((Screen.Width / 2 + x) * scale),
                (int)((Screen.Height / 2 - y) * scale)
            );

        Assert.Equal(
            [SKColors.White, SKColors.Red, SKColors.Blue],
            [At(100, 40), At(100, 0), At(0, 0)]
        );
        // The bar reaches from -200 to 200 but shows its left half only, and the clip keeps -50 to
        // 50. So -60 is clipped, -40 is visible and 10 lies past the shown share.
        Assert.Equal(
            [SKColors.Black, SKColors.White, SKColors.Black],
            [At(-60, 200), At(-40, 200), At(10, 200)]
        );
        // Pure red has no blue at all, so blue near 0.299 * 255 = 76 can only come from the
        // greyscale effect.
        Assert.InRange(At(0, -200).Blue, 70, 85);
    }
}
