/*
 * UpdateData fills this mutable copy from a preset, the caller may then adjust it, and
 * CameraController.UpdateCamera reads it without touching the preset. Axis locks are not carried
 * over, since UpdateCamera takes them from the controller's own preset.
 */
namespace Brindle.World;

/// <summary>One step's copy of a <see cref="CameraConfig"/>, to be adjusted before it is applied.</summary>
public sealed class CameraConfigData
{
    public float Radius { get; set; } = 10;
    public float Polar { get; set; } = -1.58f;
    public float Elevation { get; set; } = 0.6f;
    public Vector3 TargetOffset { get; set; }
    public Vector3 PositionOffet { get; set; }
    public Vector3 RotationOffset { get; set; }
    public float FOV { get; set; }
    public bool Orthographic { get; set; }
    public float OrthSize { get; set; } = 10;
    public bool UsePolarEasing { get; set; }
    /// <summary>
    /// A time constant in seconds, used as a divisor: at 0.5 and a step of 0.02, the angle closes
    /// 4% of its gap.
    /// </summary>
    public float PolarEasing { get; set; } = 0.75f;
    public bool Easing { get; set; }

    /// <summary>Whether the camera looks at the eased point rather than the exact one.</summary>
    public bool EasingRotate { get; set; } = true;
    public Vector3 EasingDampner { get; set; } = Vector3.One;

    /// <summary>
    /// Overwrites every property, so adjustments must be made after this call.
    /// </summary>
    public void UpdateData(CameraConfig config)
    {
        Radius = config.Radius;
        Polar = config.Polar;
        Elevation = config.Elevation;
        TargetOffset = config.TargetOffset;
        PositionOffet = config.PositionOffet;
        RotationOffset = config.RotationOffset;
        FOV = config.FOV;
        Orthographic = config.Orthographic;
        OrthSize = config.OrthSize;
        UsePolarEasing = config.UsePolarEasing;
        PolarEasing = config.PolarEasing;
        // The preset has one flag for both; set EasingRotate afterwards to ease the position yet
        // look at the exact point.
        Easing = EasingRotate = config.Easing;
        EasingDampner = config.EasingDampner;
    }
}
