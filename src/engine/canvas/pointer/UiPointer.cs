/*
 * Keeps the state of one pointer press at a time and turns it into either a click or a drag. Once
 * Listen has subscribed Dispatch to the input, a press stores the object found by HitTest, moves
 * may hand that press to a drag handler, and the release ends the drag or clicks. BeginDrag clears
 * Pressed, so a press that became a drag can't also click. Wheel events climb from the object
 * under the pointer, while typing goes to the selected object alone.
 */
namespace Brindle.Engine;

/// <summary>Turns the pointer's events into clicks, drags and scrolling on the screen canvases.</summary>
public static class UiPointer
{
    const float DragThreshold = 8;
    const int DoubleClickTicks = Time.TicksPerSecond * 2 / 5;

    /// <summary>
    /// Scratch list that HitTest refills on each call, so its contents mean nothing between calls.
    /// </summary>
    static readonly List<ShownItem> Items = [];

    static bool _listening;
    static Vector2 _pressPosition;
    static IDragHandler? _dragged;
    static (Vector2 Position, int Tick)? _lastClick;

    static UiPointer() =>
        ProcessState.OnReset(() =>
        {
            Items.Clear();
            _listening = false;
            _dragged = null;
            _lastClick = null;
            Selected = Hovered = Pressed = null;
        });

    /// <summary>The object that was pressed last; null after a press on nothing.</summary>
    public static SceneObject? Selected { get; private set; }

    internal static SceneObject? Hovered { get; private set; }

    /// <summary>Held down, and not given up to a drag.</summary>
    internal static SceneObject? Pressed { get; private set; }

    /// <summary>The object that a press at this position would go to.</summary>
    public static SceneObject? HitTest(Vector2 screen)
    {
        Items.Clear();
        for (int i = 0; i < Canvas.All.Count; i++)
            if (!Canvas.All[i].IsInWorld)
                CanvasWalk.Collect(Canvas.All[i], Items);

        // Goes from the last item collected to the first, so where items overlap, the later one
        // wins.
        for (int i = Items.Count - 1; i >= 0; i--)
            if (IsHit(Items[i], screen))
                return Items[i].Source.Owner;
        return null;
    }

    /// <summary>Shown, and with its centre neither covered nor scrolled away.</summary>
    public static bool CanReach(SceneObject element) =>
        element.IsLive
        && element.Get<UiRect>() is { } rect
        && HitTest(rect.ScreenCentre) == element;

    internal static void Listen()
    {
        if (!_listening)
            Input.Received += Dispatch;
        _listening = true;
    }

    /// <summary>
    /// A missing clip leaves the item unclipped, since null differs from false. An item whose
    /// matrix can't be inverted, such as one scaled to zero, is not hit.
    /// </summary>
    static bool IsHit(ShownItem item, Vector2 screen) =>
        item is { Source: IPointerTarget, TakesPointer: true }
        && item.Clip?.Contains(screen) != false
        && item.Source.Owner.Get<UiRect>() is { } rect
        && Matrix3x2.Invert(item.ToScreen, out var toLocal)
        && rect.Bounds.Contains(Vector2.Transform(screen, toLocal));

    static void Dispatch(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerPressed pressed:
                Press(pressed.Position);
                break;
            case PointerMoved moved:
                Move(moved.Position);
                break;
            case PointerReleased released:
                Release(released.Position);
                break;
            case WheelScrolled wheel:
                var under = HitTest(Input.PointerPosition);
                HandlerAbove<IWheelHandler>(under, _ => true)?.OnWheel(wheel.Notches);
                break;
            case TextTyped or KeyPressed:
                Handler<InputField>(Selected)?.Edit(inputEvent);
                break;
        }
    }

    static void Press(Vector2 position)
    {
        _dragged = null;
        _pressPosition = position;
        // Must precede BeginDrag, which sets Hovered and Pressed back to null but leaves Selected.
        Selected = Hovered = Pressed = HitTest(position);
        if (
            Handler<IDragHandler>(Pressed) is { DragsAtOnce: true } handler
            && !RepeatsClick(position)
        )
            BeginDrag(handler, new(position, position));
    }

    // The second half of a double click must not land as a tap on the surface that the first uncovered.
    static bool RepeatsClick(Vector2 position) =>
        _lastClick is { } click
        && Time.Frame - click.Tick < DoubleClickTicks
        && Vector2.Distance(position, click.Position) < DragThreshold;

    static void Move(Vector2 position)
    {
        var drag = new Drag(_pressPosition, position);
        // Travel counts from the press, so a drag that no handler wants is offered again on each
        // further move past the threshold. Once one is taken, Pressed is null and the offers stop.
        if (Pressed != null && drag.Travel.Length() >= DragThreshold)
            OfferDrag(drag);

        // Hovered stays null during a drag. The move that begins a drag also reaches OnDrag here,
        // right after OnDragBegin.
        if (_dragged == null)
            Hovered = HitTest(position);
        else if (_dragged is Component { IsRunning: true })
            _dragged.OnDrag(drag);
    }

    static void Release(Vector2 position)
    {
        // Brings the state up to the release point first: a quick flick can still become a drag
        // here, and Hovered is fresh for the comparison with the pressed object.
        Move(position);
        var (pressed, dragged) = (Pressed, _dragged);
        (Pressed, _dragged) = (null, null);
        if (dragged is Component { IsRunning: true })
            dragged.OnDragEnd(new(_pressPosition, position));
        else if (pressed == Hovered && Handler<IClickHandler>(pressed) is { } clicked)
        {
            // Noted only when a handler takes the click, so RepeatsClick ignores taps on anything
            // else.
            _lastClick = (position, Time.Frame);
            clicked.OnClick();
        }
    }

    static void OfferDrag(Drag drag)
    {
        if (HandlerAbove<IDragHandler>(Pressed, handler => handler.WantsDrag(drag)) is { } taker)
            BeginDrag(taker, drag);
    }

    static void BeginDrag(IDragHandler handler, Drag drag)
    {
        // Set before the handler is called, so that code run by OnDragBegin already sees the press
        // as given up.
        _dragged = handler;
        Hovered = Pressed = null;
        handler.OnDragBegin(drag);
    }

    static T? HandlerAbove<T>(SceneObject? start, Func<T, bool> accepts)
        where T : class
    {
        for (var node = start; node != null; node = node.Parent)
            if (Handler<T>(node) is { } handler && accepts(handler))
                return handler;
        return null;
    }

    /// <summary>
    /// Looks for the component on the node itself, but for a switched-off CanvasGroup on the node
    /// and all its ancestors. HandlerAbove asks this at each step, so a handler above such a group
    /// can still be found.
    /// </summary>
    static T? Handler<T>(SceneObject? node)
        where T : class
    {
        for (var above = node; above != null; above = above.Parent)
            if (above.Get<CanvasGroup>() is { Interactable: false })
                return null;
        return node?.Get<T>() is { } handler and Component { IsRunning: true } ? handler : null;
    }
}
