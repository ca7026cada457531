namespace Brindle.World;

/// <summary>Places the camera of its object on an orbit around a target.</summary>
public class CameraController : Component
{
    protected Camera _camera = null!;
    protected CameraConfig _cameraConfig = null!;
    protected Vector3 _targetPosition;
    Vector3 _targetPositionEased;
    float _polarEased;

    public Camera Camera => _camera;

    /// <summary>The controller's own preset, whose axis locks hold for every view that it follows.</summary>
    public CameraConfig CameraConfig
    {
        get => _cameraConfig;
        set => _cameraConfig = value;
    }

    /// <summary>For a camera that keeps state of its own; this one has nothing to forget.</summary>
    public virtual void Reset() { }

    public void SetTargetPosition(Vector3 position) => _targetPosition = position;

    public Vector3 GetTargetPosition(CameraConfig config) => _targetPosition + config.TargetOffset;

    public Vector3 GetTargetPosition(CameraConfigData data) => _targetPosition + data.TargetOffset;

    /// <summary>Reads the preset's angles as radians.</summary>
    public Vector3 GetFinalPosition(CameraConfig config)
    {
        var orbit = SphericalCoordinates.SphericalToCartesian(
            config.Radius,
            config.Polar,
            config.Elevation
        );
        return WithLocks(GetTargetPosition(config) + orbit + config.PositionOffet, config);
    }

    /// <inheritdoc cref="GetFinalPosition"/>
    public void MoveToFinalPosition(CameraConfig config)
    {
        Owner.Position = GetFinalPosition(config);
        Owner.LookAt(GetTargetPosition(config));
    }

    public void SetCameraParameters(CameraConfig config) =>
        SetLens(config.FOV, config.Orthographic, config.OrthSize);

    public void SetCameraParameters(CameraConfigData data) =>
        SetLens(data.FOV, data.Orthographic, data.OrthSize);

    /// <summary>One step of following the target. Reads the angles as degrees.</summary>
    public void UpdateCamera(CameraConfigData data)
    {
        _polarEased = data.UsePolarEasing
            ? _polarEased + (data.Polar - _polarEased) / data.PolarEasing * Time.Delta
            : data.Polar;

        var look = GetTargetPosition(data);
        var orbit = SphericalCoordinates.SphericalToCartesian(
            data.Radius,
            _polarEased * Maths.DegreesToRadians,
            data.Elevation * Maths.DegreesToRadians
        );
        var desired = WithLocks(look + orbit + data.PositionOffet, _cameraConfig);

        if (data.Easing)
        {
            Owner.Position += (desired - Owner.Position) / data.EasingDampner * Time.Delta;
            _targetPositionEased += (look - _targetPositionEased) / data.EasingDampner * Time.Delta;
        }
        else
        {
            Owner.Position = desired;

            // With the offset, or the view would jerk sideways when easing begins.
            _targetPositionEased = look;
        }
        Owner.LookAt(data.EasingRotate ? _targetPositionEased : look);
    }

    /// <summary>Backs away along the line of sight until the box fits the view.</summary>
    public void FitCameraToBounds(Extent box)
    {
        float size = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        float distance =
            size / 2 + size / MathF.Tan(_camera.FieldOfView / 2 * Maths.DegreesToRadians);
        Owner.Position = box.Centre - Owner.Forward * distance;
    }

    protected override void OnCreate()
    {
        _camera = Owner.Require<Camera>();
        _cameraConfig = Config.CameraConfig;
    }

    void SetLens(float fieldOfView, bool orthographic, float halfHeight)
    {
        _camera.FieldOfView = fieldOfView;
        _camera.Orthographic = orthographic;
        _camera.HalfHeight = halfHeight;
    }

    Vector3 WithLocks(Vector3 position, CameraConfig locks) =>
        new(
            locks.LockX ? Owner.Position.X : position.X,
            locks.LockY ? Owner.Position.Y : position.Y,
            locks.LockZ ? Owner.Position.Z : position.Z
        );
}
