namespace Brindle.Engine;

/// <summary>
/// Looks along its object's forward axis. Enabled cameras draw every frame, by rising
/// <see cref="Order"/>. Screen points are pixels of the engine's screen, y up from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Looking = [];

    static Camera() => ProcessState.OnReset(Looking.Clear);

    public static IReadOnlyList<Camera> All => Looking;

    public bool Orthographic { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 52;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 135;

    /// <summary>Bit n shows the objects on layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    public int Order { get; set; }
    public Backdrop Backdrop { get; set; } = Backdrop.Sky;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Draws into this in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Whether the map's fog, ambient light and sun apply. Turn it off for the interface, previews
    /// and icons, which should look the same on every map.
    /// </summary>
    public bool SeesFog
    {
        get => field && !Orthographic;
        set;
    } = true;

    public bool SeesWaterDepth { get; internal set; }

    public float Aspect =>
        Target is { } target
            ? (float)target.Width / target.Height
            : (float)Screen.Width / Screen.Height;

    /// <summary>From the world to the camera's frame, whatever its object's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>From the camera's frame to x and y in -1..1 and depth in 0..1.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * HalfHeight * Aspect,
                2 * HalfHeight,
                Near,
                Far
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Aspect,
                Near,
                Far
            );

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>The screen point, and as z the distance ahead of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var offset = local.AsVector2() * Screen.Height / (2 * HalfHeightAt(local.Z));
        return new Vector3(Screen.Size / 2 + offset, local.Z);
    }

    /// <summary>The point seen at a screen point, this far ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance = 0)
    {
        var local = (point - Screen.Size / 2) * 2 * HalfHeightAt(distance) / Screen.Height;
        return Owner.Position + Vector3.Transform(new Vector3(local, distance), Owner.Rotation);
    }

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is enabled.</summary>
    public void RenderOnce() =>
        GraphicsHost.Device?.Render(
            this,
            Target ?? throw new InvalidOperationException("The camera has no target.")
        );

    protected override void OnEnabled() => Looking.Add(this);

    protected override void OnDisabled() => Looking.Remove(this);

    float HalfHeightAt(float distance) =>
        Orthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
