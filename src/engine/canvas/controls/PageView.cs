namespace Brindle.Engine;

/// <summary>Pages side by side, each as large as the view. A drag always ends on a whole page.</summary>
/// <param name="content">The child of the view that holds the pages.</param>
public sealed class PageView(UiRect content) : ClipArea, IDragHandler
{
    const float TurningShare = 0.15f;
    const float GiveBeyondEnd = 0.35f;
    const float Easing = 0.22f;

    readonly List<SceneObject> _pages = [];
    bool _dragging;
    float _positionAtPress;

    /// <summary>Raised as soon as another page is the current one, while it still slides in.</summary>
    public event Action? PageChanged;

    public IReadOnlyList<SceneObject> Pages => _pages;

    public int CurrentIndex { get; private set; }

    public bool IsAtRest => !_dragging && Position == CurrentIndex;

    // In pages from the first.
    float Position
    {
        get;
        set
        {
            field = value;
            content.Owner.LocalPosition = content.Owner.LocalPosition with
            {
                X = -value * Rect.Width,
            };
        }
    }

    int LastIndex => Math.Max(0, _pages.Count - 1);

    /// <summary>Lays out children of the content as the pages, and shows the first.</summary>
    public void SetPages(IEnumerable<SceneObject> pages)
    {
        _pages.Clear();
        _pages.AddRange(pages);
        foreach (var (index, page) in _pages.Index())
            page.Require<UiRect>()
                .MoveTo(Place.Centre(index * Rect.Width, 0, Rect.Width, Rect.Height));
        Position = CurrentIndex = 0;
    }

    public void GoTo(int index)
    {
        index = Math.Clamp(index, 0, LastIndex);
        if (index == CurrentIndex)
            return;
        CurrentIndex = index;
        PageChanged?.Invoke();
    }

    public bool WantsDrag(Drag drag) => drag.IsHorizontal;

    public void OnDragBegin(Drag drag) => (_dragging, _positionAtPress) = (true, Position);

    public void OnDrag(Drag drag)
    {
        float wanted = _positionAtPress - drag.Travel.X / Rect.Width;
        Position = float.Lerp(Math.Clamp(wanted, 0, LastIndex), wanted, GiveBeyondEnd);
    }

    public void OnDragEnd(Drag drag)
    {
        _dragging = false;
        float turned = -drag.Travel.X / Rect.Width;
        if (MathF.Abs(turned) >= TurningShare)
            GoTo(CurrentIndex + MathF.Sign(turned));
    }

    protected override void OnDisabled() => (_dragging, Position) = (false, CurrentIndex);

    protected override void OnLateFrame()
    {
        if (_dragging || IsAtRest)
            return;
        bool arrived = MathF.Abs(CurrentIndex - Position) * Rect.Width < 0.5f;
        Position = arrived ? CurrentIndex : float.Lerp(Position, CurrentIndex, Easing);
    }
}
