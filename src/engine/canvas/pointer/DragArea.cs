namespace Brindle.Engine;

/// <summary>A surface to draw on. A stroke begins with the press, so a tap is a stroke too.</summary>
public sealed class DragArea : Element, IDragHandler
{
    bool _dragging;

    public event Action? Began;

    /// <summary>Not raised for a stroke during which the area was switched off.</summary>
    public event Action? Ended;

    bool IDragHandler.DragsAtOnce => true;

    void IDragHandler.OnDragBegin(Drag drag)
    {
        _dragging = true;
        Began?.Invoke();
    }

    void IDragHandler.OnDrag(Drag drag) { }

    void IDragHandler.OnDragEnd(Drag drag)
    {
        if (!_dragging)
            return;
        _dragging = false;
        Ended?.Invoke();
    }

    protected override void OnDisabled() => _dragging = false;
}
