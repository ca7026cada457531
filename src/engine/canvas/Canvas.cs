namespace Brindle.Engine;

/// <summary>
/// The top of a tree of interface elements, measured in canvas pixels with y up. Elements are drawn
/// in the order of the hierarchy, and so are the meshes, lines and particles among them.
/// </summary>
public sealed class Canvas : Component, IDrawableHost
{
    static readonly List<Canvas> Running = [];

    static Canvas() => ProcessState.OnReset(Running.Clear);

    Canvas() { }

    /// <summary>The canvases that are showing, the hindmost first.</summary>
    public static IReadOnlyList<Canvas> All => Running;

    /// <summary>Null for a canvas in the world, and for one that lies over all cameras.</summary>
    public Camera? Camera { get; private init; }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance { get; private init; }

    public bool IsInWorld { get; private init; }

    public int SortOrder { get; private init; }

    /// <summary>
    /// Fills the view of an orthographic camera that does not move, so that every element has a
    /// position in that camera's world.
    /// </summary>
    public static Canvas BeforeCamera(SceneObject owner, Camera camera, float planeDistance)
    {
        var eye = camera.Owner;
        owner.SetPose(eye.Position + eye.Forward * planeDistance, eye.Rotation);
        owner.LocalScale = new(2 * camera.HalfHeight / Screen.Height);
        return Attach(owner, Screen.Size, new() { Camera = camera, PlaneDistance = planeDistance });
    }

    /// <summary>Fills the screen, over all that cameras draw. A higher order lies on top.</summary>
    public static Canvas OverScreen(SceneObject owner, int sortOrder = 1) =>
        Attach(owner, Screen.Size, new() { SortOrder = sortOrder });

    /// <summary>
    /// A plate that stands where its object does, seen by the cameras that see its layer. Nothing in
    /// the world hides it, and it takes no input.
    /// </summary>
    public static Canvas InWorld(SceneObject owner, Vector2 size, float unitsPerPixel)
    {
        owner.LocalScale = new(unitsPerPixel);
        return Attach(owner, size, new() { IsInWorld = true, SortOrder = -1 });
    }

    /// <summary>The point on the plane of a screen canvas that is seen at a screen position.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) =>
        Owner.PointToWorld(new(screen - Screen.Size / 2, 0));

    public Vector2 WorldToScreen(Vector3 world) => Owner.PointToLocal(world).XY() + Screen.Size / 2;

    protected override void OnEnabled()
    {
        Running.Insert(Running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        UiPointer.Listen();
    }

    protected override void OnDisabled() => Running.Remove(this);

    static Canvas Attach(SceneObject owner, Vector2 size, Canvas canvas)
    {
        UiRect.AddTo(owner, Place.Sized(size.X, size.Y) with { Offset = owner.LocalPosition.XY() });
        return owner.Add(canvas);
    }
}
