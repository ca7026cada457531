namespace Brindle.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_point_leads_to_a_place_that_is_drawn_at_that_point(bool orthographic)
    {
        var camera = TestEngine.Spawn().Add(new Camera { Orthographic = orthographic });
        camera.Owner.SetPose(new(4, 20, -9), Rotations.FromEuler(23, 46, 5));

        var place = camera.ScreenToWorld(new(405, 240), distance: 11);

        var drawn = Vector4.Transform(place, camera.View * camera.Projection);
        Assert.Equal(0, Vector2.Distance(new(0.5f, -0.5f), drawn.AsVector2() / drawn.W), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(405, 240, 11), camera.WorldToScreen(place)), 0.01f);
    }

    [Fact]
    public void Without_a_window_a_picture_reads_back_blank_at_its_size()
    {
        var target = new RenderTexture(8, 4);
        TestEngine.Spawn().Add(new Camera { Target = target }).RenderOnce();

        Assert.Equal(new byte[8 * 4 * 4], target.ReadBack().Pixels.ToArray());
    }
}
