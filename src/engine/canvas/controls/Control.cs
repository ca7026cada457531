namespace Brindle.Engine;

/// <summary>Something to click. It swells under the pointer and gives way when it is pressed.</summary>
public abstract class Control : Element, IClickHandler
{
    const float HoverSwell = 1.04f;
    const float PressSwell = 0.93f;
    const float SwellEasing = 0.4f;

    /// <summary>When false, it is drawn grey and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    public ColorSet Colors
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Tint();
        }
    } = ColorSet.Plain;

    /// <summary>What <see cref="Colors"/> tint; the graphic on its own object unless set.</summary>
    public Graphic? Target { get; set; }

    /// <summary>False for what would look wrong moving, such as a scrim.</summary>
    public bool Swells { get; init; } = true;

    /// <summary>A scale for drawing alone, which leaves the object's own to the tweens.</summary>
    internal float Swell { get; private set; } = 1;

    bool IsHovered => Interactable && UiPointer.Hovered == Owner;

    bool IsPressed => IsHovered && UiPointer.Pressed == Owner;

    void IClickHandler.OnClick()
    {
        if (Interactable)
            Activate();
    }

    protected abstract void Activate();

    protected override void OnEnabled()
    {
        Target ??= Owner.Get<Graphic>();
        Swell = 1;
        Tint();
    }

    protected override void OnLateFrame()
    {
        float wanted =
            !Swells || !IsHovered ? 1
            : IsPressed ? PressSwell
            : HoverSwell;
        Swell = MathF.Abs(wanted - Swell) < 1e-3f ? wanted : float.Lerp(Swell, wanted, SwellEasing);
        Tint();
    }

    void Tint() =>
        Target?.StateTint =
            !Interactable ? Colors.Disabled
            : IsPressed ? Colors.Pressed
            : IsHovered ? Colors.Highlighted
            : Colors.Normal;
}
