namespace Brindle.UI;

/// <summary>Passes the drags that begin on its object to a scroll view elsewhere.</summary>
public sealed class ScrollRectHV(IDragHandler scroll) : Component, IDragHandler
{
    public IDragHandler Scroll { get; } = scroll;

    public void OnDragBegin(Drag drag) => Scroll.OnDragBegin(drag);

    public void OnDrag(Drag drag) => Scroll.OnDrag(drag);

    public void OnDragEnd(Drag drag) => Scroll.OnDragEnd(drag);
}
