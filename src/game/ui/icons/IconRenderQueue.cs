/*
 * Turns templates into icon textures on one shared rig. A request waits in the queue until a frame
 * takes it, at most one per frame; the model is then built under the item holder, the camera
 * aimed, the target rendered and read back, and the callback gets the outcome within that same
 * frame. Rig and model are cleared away after each render, so no icon shows the model of an
 * earlier request.
 */
namespace Brindle.UI;

/// <summary>Draws models into icons, one a frame, in the order in which they were asked for.</summary>
/// <param name="holder">The rig, with the camera and the item holder. Active only during a render.</param>
/// <param name="renderTexture">The camera's target. Its size is that of the icons.</param>
public sealed class IconRenderQueue(
    SceneObject holder,
    SceneObject itemHolder,
    CameraController renderCamera,
    RenderTexture renderTexture
) : Component
{
    readonly SceneObject _holder = holder;
    readonly SceneObject _itemHolder = itemHolder;
    readonly CameraController _renderCamera = renderCamera;
    readonly RenderTexture _renderTexture = renderTexture;
    readonly Queue<RenderQueueData> _queue = [];
    /// <summary>
    /// True only inside Render, so that a frame step can't start a second render on the rig in use.
    /// </summary>
    bool _rendering;

    /// <summary>
    /// Counts waiting requests only. The one being rendered has already left the queue, so this is
    /// false during the last callback.
    /// </summary>
    public bool IsRendering => _queue.Count > 0;

    public void RenderObject(
        Template obj,
        CameraConfig? cameraConfig,
        Action<RenderQueueResult> result
    ) => _queue.Enqueue(new(obj, cameraConfig, result));

    protected override void OnCreate() => Service<IconRenderQueue>.Register(this);

    protected override void OnStart() => _holder.SetActive(false);

    protected override void OnFrame()
    {
        if (!_rendering && _queue.TryDequeue(out var request))
            HandleRender(request);
    }

    /// <summary>
    /// Returns the point to aim at: the head of the first outfit, once in preview mode, or else the
    /// model's own position.
    /// </summary>
    static Vector3 PoseForIcon(SceneObject model)
    {
        model.LocalPosition = Vector3.Zero;
        if (model.GetAllBelow<HumanoidOutfit>() is not [var outfit, ..])
            return model.Position;
        outfit.PreviewMode();
        return outfit.GetHeadTransform().Position;
    }

    void HandleRender(RenderQueueData request)
    {
        var icon = Render(request);
        // Called after the rig has been cleared. A failed render is reported too, with a null
        // icon, so the requester isn't left waiting.
        request.Callback(new(icon != null, icon));
        Log.Info($"Rendering icon for object {request.Item.Name}");
    }

    Texture? Render(RenderQueueData request)
    {
        _rendering = true;
        _holder.SetActive(true);
        try
        {
            var model = request.Item.Make(_itemHolder);
            Common.SetLayerRecursively(model, _itemHolder.Layer);
            if (!SetCamera(PoseForIcon(model), request.CameraConfig))
                return null;
            _renderCamera.Camera.RenderOnce();
            return _renderTexture.ReadBack();
        }
        finally
        {
            // Runs on the early return and on an exception too; otherwise the flag would stay set
            // and the queue would stand still.
            _holder.SetActive(false);
            _itemHolder.DestroyChildren();
            _rendering = false;
        }
    }

    bool SetCamera(Vector3 target, CameraConfig? config)
    {
        if (config == null)
        {
            Log.Error("No camera config for icon render");
            return false;
        }

        _renderCamera.SetTargetPosition(target);
        _renderCamera.CameraConfig = config;
        _renderCamera.SetCameraParameters(config);
        _renderCamera.MoveToFinalPosition(config);
        return true;
    }
}
