/*
 * Renders a small 3D scene off a test display and judges it by the colours of chosen pixels. World
 * positions go through the camera to find their pixel, so the checks survive changes of layout
 * better than stored pictures would. Other tests read a camera's own target back and count the
 * mesh copies that the renderer holds. All of them share one display, engine and camera, made anew
 * for each test.
 */
using Brindle.Probe;
using SkiaSharp;

namespace Brindle.Desktop.Tests;

public sealed class SceneRendererTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in written order: the display comes first, then the engine, then the
    /// scene built in it. Dispose releases the engine before the display.
    /// </summary>
    readonly Screenshots _shots = new(Quality.Lowest);
    readonly TestEngine _engine = new();
    readonly Camera _camera = TestScene.Build(report: _ => { });

    public void Dispose()
    {
        _engine.Dispose();
        _shots.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_body_is_lit_casts_a_shadow_and_falls_on_a_road_that_fades_into_fog(int quality)
    {
        Quality.Forced = quality;
        // This must be captured before the engine runs, while the ball still hangs at its drop
        // point.
        using var before = _shots.Display.Capture();
        _engine.Run(2);
        using var after = _shots.Display.Capture();

        var ball = TestScene.DropPoint;
        // The ball's upper left must be brighter than its lower right, which flat shading would
        // not give.
        Assert.True(
            Brightness(At(before, ball + new Vector3(-0.4f, 0.5f, 0)))
                > Brightness(At(before, ball + new Vector3(0.5f, -0.7f, 0))) + 0.05f
        );
        Assert.True(
            Brightness(At(before, new(0.5f, 0, -0.9f)))
                < Brightness(At(before, new(3, 0, 0))) - 0.1f
        );
        AssertNear(TestScene.Road, At(before, new(3, 0, 0)));
        // At z = 110 a spot on the road's middle line and one 12 units aside must look alike, so
        // the fog has swallowed the difference.
        AssertNear(At(before, new(12, 0, 110)), At(before, new(0, 0, 110)));
        AssertNear(TestScene.Sky, ToColor(before.GetPixel(5, 0)));
        Assert.True(At(after, Axis.Up) is { R: > 0.85f, G: < 0.45f });
        Assert.NotEqual(At(before, ball), At(after, ball));
        // OpenGL keeps an error until it is asked for, so one check at the end covers the earlier
        // drawing too.
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, _shots.Display.Renderer.Gl.GetError());
    }

    [Fact]
    public void A_picture_reads_back_upright_and_clear_where_nothing_is()
    {
        (_camera.Target, _camera.Backdrop, _camera.Background) = (
            new(64, 64),
            Backdrop.Color,
            Color.Clear
        );

        _camera.RenderOnce();

        var pixels = _camera.Target.ReadBack().Pixels;
        // Row 0 is the top of the picture and must be fully transparent. Row 50 of 64 lies near
        // the bottom and must show road; a flipped picture would fail both.
        Assert.Equal([0, 0, 0, 0], pixels.Slice(32 * 4, 4).ToArray());
        var low = pixels.Slice((50 * 64 + 32) * 4, 4);
        AssertNear(TestScene.Road, ToColor(new(low[0], low[1], low[2], low[3])));
    }

    [Fact]
    public void The_copies_of_meshes_that_are_gone_are_freed()
    {
        using var first = _shots.Display.Capture();
        var renderer = _shots.Display.Renderer;
        int atFirst = renderer.CopyCount;
        var changing = TestEngine.Spawn().Add(new MeshRenderer());

        // Twenty frames each draw a new mesh, then 600 draw none, which gives the renderer time to
        // let the old copies go.
        for (int frame = 0; frame < 620; frame++)
        {
            changing.Mesh =
                frame < 20 ? new MeshBuilder().Ball(default, 1, Color.White).Build() : null;
            renderer.DrawFrame(9, 16);
        }

        // The lower bound shows that the scene's own meshes were not freed along with the others.
        Assert.InRange(renderer.CopyCount, 1, atFirst);
    }

    static Color ToColor(SKColor pixel) =>
        new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);

    static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    static void AssertNear(Color expected, Color actual) =>
        Assert.True(
            Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 0.1f,
            $"{actual} is not {expected}"
        );

    /// <summary>
    /// Screen points have y upwards and bitmaps downwards. No scaling is applied, so the picture
    /// must be as large as Screen.
    /// </summary>
    Color At(SKBitmap picture, Vector3 place)
    {
        var point = _camera.WorldToScreen(place);
        return ToColor(picture.GetPixel((int)point.X, Screen.Height - (int)point.Y));
    }
}
