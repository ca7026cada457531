namespace Brindle.World;

/// <summary>
/// A view of a target from an orbit. A following camera reads the two angles as degrees; the
/// fixed placement for icons reads them as radians.
/// </summary>
public sealed class CameraConfig
{
    /// <summary>From the target to the point that is orbited and looked at.</summary>
    public Vector3 TargetOffset { get; init; }

    public float Radius { get; init; } = 10;

    /// <summary>Around the vertical, from +x towards +z.</summary>
    public float Polar { get; init; } = -1.58f;

    public float Elevation { get; init; } = 0.6f;

    /// <summary>Added to the camera's place on the orbit.</summary>
    public Vector3 PositionOffet { get; init; }

    public Vector3 RotationOffset { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FOV { get; init; } = 75;

    public bool Orthographic { get; init; }

    public float OrthSize { get; init; } = 10;

    public bool Easing { get; init; }

    /// <summary>The time constant of the easing on each axis, in seconds.</summary>
    public Vector3 EasingDampner { get; init; } = new(0.05f);

    public bool UsePolarEasing { get; init; }

    /// <summary>The time constant of the polar angle's easing, in seconds.</summary>
    public float PolarEasing { get; init; } = 0.5f;

    public bool LockX { get; init; }

    public bool LockY { get; init; }

    public bool LockZ { get; init; }
}
