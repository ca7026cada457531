namespace Brindle.Engine;

/// <summary>
/// An element's rectangle, centred on its object and anchored in its parent's. The object's position
/// stays the only record of where it is, so it can be moved and tweened like any other.
/// </summary>
public sealed class UiRect : Component
{
    Place _place;
    Vector2 _parentSize;

    UiRect(Place place) => _place = place;

    /// <summary>From its anchors to its centre.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY() - AnchorPoint;
        set => Owner.LocalPosition = new(AnchorPoint + value, Owner.LocalPosition.Z);
    }

    /// <summary>What it is larger by than the box between its anchors: its size, unless it stretches.</summary>
    public Vector2 OwnSize
    {
        get => _place.Size;
        set
        {
            if (value == _place.Size)
                return;
            _place = _place with { Size = value };
            Resized();
        }
    }

    public Vector2 Size
    {
        get => Stretch + _place.Size;
        set => OwnSize = value - Stretch;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In the object's own space.</summary>
    public Rect Bounds => new(-Width / 2, -Height / 2, Width, Height);

    public UiRect? Parent => Owner.Parent?.Get<UiRect>();

    /// <summary>Where its centre is seen, on a screen canvas.</summary>
    public Vector2 ScreenCentre => Canvas.WorldToScreen(Owner.Position);

    internal int SizeVersion { get; private set; }

    Canvas Canvas =>
        Owner.GetAbove<Canvas>()
        ?? throw new InvalidOperationException($"'{Owner}' is on no canvas.");

    Vector2 Stretch => (_place.AnchorMax - _place.AnchorMin) * _parentSize;

    Vector2 AnchorPoint => (_place.AnchorMin + _place.AnchorMax - Vector2.One) / 2 * _parentSize;

    /// <summary>Makes an element of an object, with a parent or not yet.</summary>
    public static UiRect AddTo(SceneObject owner, Place place)
    {
        var rect = owner.Add(new UiRect(place));
        rect.MoveTo(place);
        return rect;
    }

    public void MoveTo(Place place)
    {
        _place = place;
        _parentSize = Parent?.Size ?? default;
        Offset = place.Offset;
        Resized();
    }

    /// <summary>A position on the screen, measured from this rectangle's centre.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Owner.PointToLocal(Canvas.ScreenToWorld(screen)).XY();

    /// <summary>Keeps to its anchors after the parent was resized or exchanged.</summary>
    internal void FollowParent()
    {
        var parentSize = Parent?.Size ?? default;
        if (parentSize == _parentSize)
            return;
        var (offset, size) = (Offset, Size);
        _parentSize = parentSize;
        Offset = offset;
        if (Size != size)
            Resized();
    }

    protected override void OnEnabled() => FollowParent();

    void Resized()
    {
        SizeVersion++;
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.FollowParent();
    }
}
