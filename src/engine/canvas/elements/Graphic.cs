namespace Brindle.Engine;

/// <summary>An element that is seen. It does not stop the pointer: see <see cref="PointerBlocker"/>.</summary>
public abstract class Graphic : Element
{
    /// <summary>Multiplies all that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary><see cref="Color"/>, as the state of a control has tinted it.</summary>
    public Color ShownColor => Color * StateTint;

    internal Color StateTint { get; set; } = Color.White;

    /// <summary>The tween's target is the graphic, not its object.</summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tween.To(this, () => Alpha, value => Alpha = value, alpha, duration);
}
