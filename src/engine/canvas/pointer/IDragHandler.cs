namespace Brindle.Engine;

/// <summary>Takes the drags that begin on its object or below it.</summary>
public interface IDragHandler : IPointerTarget
{
    /// <summary>Begins with the press itself, instead of waiting for the pointer to move.</summary>
    bool DragsAtOnce => false;

    /// <summary>When false, the drag is offered to the handlers further up.</summary>
    bool WantsDrag(Drag drag) => true;

    void OnDragBegin(Drag drag);

    void OnDrag(Drag drag);

    void OnDragEnd(Drag drag);
}
