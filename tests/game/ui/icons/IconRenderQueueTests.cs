/*
 * Checks that the queue serves one request a tick, in the order of asking, and reports each
 * through its callback.
 */
namespace Brindle.Game.Tests;

public class IconRenderQueueTests
{
    [Fact]
    public void Icons_come_one_a_frame_in_order_and_one_without_a_preset_fails()
    {
        using var engine = new TestEngine();
        engine.AllowError("No camera config for icon render");
        var queue = Scenes.Current.Add(IconStudio.Build().Owner).Require<IconRenderQueue>();
        List<(int Frame, bool Success, int? Width)> results = [];
        // The null preset stands in the middle, so its failure takes up frame 2 and must not keep
        // the third request from succeeding in frame 3.
        foreach (var preset in new CameraConfig?[] { new(), null, new() })
            queue.RenderObject(HatModels.Find("hat-cap"), preset, result =>
                results.Add((Time.Frame, result.Success, result.Texture?.Width))
            );

        engine.Tick(3);
        Assert.Equal([(1, true, 256), (2, false, null), (3, true, 256)], results);
        Assert.False(queue.IsRendering);
        Assert.Empty(queue.Owner.GetAllBelow<MeshRenderer>(includeInactive: true));
    }
}
