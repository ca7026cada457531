/*
 * Turns the store camera around its target at a steady rate. Enabling it resets the angle to the
 * configured one, each physics step advances it, and Follow hands target and settings to the base
 * camera. Without a config, Follow does nothing.
 */
namespace Brindle.Economy;

/// <summary>Circles the store's preview.</summary>
public sealed class StoreCameraController(CameraConfig? storeCameraConfig, SceneObject target)
    : CameraController
{
    const float DegreesPerSecond = 20;

    readonly CameraConfig? _storeCameraConfig = storeCameraConfig;
    readonly SceneObject _target = target;
    readonly CameraConfigData _configData = new();
    float _polarRotate;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_storeCameraConfig == null)
            Log.Error("NULL StoreCameraConfig in StoreCameraController");
    }

    protected override void OnEnabled()
    {
        _polarRotate = _storeCameraConfig?.Polar ?? 0;

        // The store's first frame is drawn before this takes a physics step.
        Follow();
    }

    protected override void OnPhysicsStep()
    {
        // At 20 degrees a second a full circle takes 18 seconds.
        _polarRotate += DegreesPerSecond * Time.Step;
        Follow();
    }

    void Follow()
    {
        if (_storeCameraConfig == null)
            return;
        SetTargetPosition(_target.Position);
        SetCameraParameters(_storeCameraConfig);
        _configData.UpdateData(_storeCameraConfig);
        // The overrides go into this camera's own data, after UpdateData so that it can't replace
        // them.
        _configData.UsePolarEasing = false;
        _configData.Polar = _polarRotate;
        UpdateCamera(_configData);
    }
}
