namespace Brindle.Desktop;

/// <summary>One camera's picture in this frame: where it looks from, and where it is drawn.</summary>
readonly struct View
{
    /// <summary>The engine projects depth to 0..1, and OpenGL clips it at -1..1.</summary>
    public static readonly Matrix4x4 GlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>For cameras that the map's sun does not reach: over their left shoulder.</summary>
    static readonly Vector3 ToStudioLight = Vector3.Normalize(new(-0.4f, 0.65f, -0.65f));

    /// <param name="upsideDown">Textures hold their top row first, and OpenGL its bottom row.</param>
    public View(Camera camera, PixelRect area, bool upsideDown = false)
    {
        (Camera, Area, UpsideDown) = (camera, area, upsideDown);
        var owner = camera.Owner;
        (Eye, Right, Up, Ahead) = (owner.Position, owner.Right, owner.Up, owner.Forward);
        ViewProjection =
            camera.View
            * camera.Projection
            * GlDepth
            * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        Sun = camera.SeesFog ? Light.Sun : null;
        ToSun = -Sun?.Owner.Forward ?? owner.Rotation.Rotate(ToStudioLight);
    }

    public Camera Camera { get; }
    public PixelRect Area { get; }
    public bool UpsideDown { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Ahead { get; }
    public Matrix4x4 ViewProjection { get; }
    public Light? Sun { get; }
    public Vector3 ToSun { get; }

    public Vector3 ToEyeFrom(Vector3 point) =>
        Camera.Orthographic ? -Ahead : (Eye - point).Normalized();

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Ahead);
}
