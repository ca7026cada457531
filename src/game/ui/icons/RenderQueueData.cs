/*
 * Carries one icon request through the queue; without a config it fails.
 */
namespace Brindle.UI;

public sealed record RenderQueueData(
    Template Item,
    CameraConfig? CameraConfig,
    Action<RenderQueueResult> Callback
);
