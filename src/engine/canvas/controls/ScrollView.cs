namespace Brindle.Engine;

/// <summary>A window on a taller child, moved by dragging, by a fling and by the mouse wheel.</summary>
public sealed class ScrollView(UiRect content) : ClipArea, IDragHandler, IWheelHandler
{
    const float Friction = 0.92f;
    const float SpringBack = 0.25f;
    const float GiveBeyondEnd = 0.35f;
    const float PixelsPerNotch = 90;
    const float RestingSpeed = 0.1f;

    bool _dragging;
    float _scrolledAtPress;
    float _scrolledLastTick;
    float _speed;

    /// <summary>A child of the view, which the view moves up and down.</summary>
    public UiRect Content
    {
        get;
        set
        {
            field = value;
            Scrolled = 0;
        }
    } = content;

    /// <summary>How much of the content lies above the view, in canvas pixels.</summary>
    public float Scrolled
    {
        get;
        set
        {
            field = value;
            var position = Content.Owner.LocalPosition;
            Content.Owner.LocalPosition = position with { Y = value - Overhang / 2 };
        }
    }

    public float MaxScroll => MathF.Max(0, Overhang);

    float Overhang => Content.Height - Rect.Height;

    /// <summary>Scrolls an element of the content as near to the middle as it gets.</summary>
    public void Reveal(SceneObject element)
    {
        _speed = 0;
        Scrolled = Confine(Scrolled - Owner.PointToLocal(element.Position).Y);
    }

    public bool WantsDrag(Drag drag) => !drag.IsHorizontal;

    public void OnDragBegin(Drag drag)
    {
        _dragging = true;
        _scrolledAtPress = _scrolledLastTick = Scrolled;
        _speed = 0;
    }

    public void OnDrag(Drag drag)
    {
        float wanted = _scrolledAtPress + drag.Travel.Y;
        Scrolled = float.Lerp(Confine(wanted), wanted, GiveBeyondEnd);
    }

    public void OnDragEnd(Drag drag) => _dragging = false;

    public void OnWheel(float notches) => _speed -= notches * PixelsPerNotch * (1 - Friction);

    protected override void OnEnabled() => Scrolled = Confine(Scrolled);

    protected override void OnDisabled() => (_dragging, _speed) = (false, 0);

    protected override void OnLateFrame()
    {
        Content.Owner.Get<Layout>()?.Refresh();
        if (_dragging)
            _speed = (_speed + Scrolled - _scrolledLastTick) / 2;
        else
            Glide();
        _scrolledLastTick = Scrolled;
    }

    void Glide()
    {
        float beyondEnd = Scrolled - Confine(Scrolled);
        if (MathF.Abs(beyondEnd) > 1)
        {
            _speed = 0;
            Scrolled -= beyondEnd * SpringBack;
            return;
        }
        Scrolled = Confine(Scrolled + _speed);
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * Friction;
    }

    float Confine(float scrolled) => Math.Clamp(scrolled, 0, MaxScroll);
}
