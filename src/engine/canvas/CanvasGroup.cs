namespace Brindle.Engine;

/// <summary>Fades and locks everything below it. What is faded out entirely takes no input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The tween's target is the group.</summary>
    public Tween FadeTo(float alpha, float duration) =>
        Tween.To(this, () => Alpha, value => Alpha = value, alpha, duration);
}
