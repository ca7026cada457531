namespace Brindle.UI;

/// <summary>Gives the image on its object two states, which a button flips between.</summary>
public sealed class ToggleButton(
    Sprite? activeSprite = null,
    Sprite? inactiveSprite = null,
    bool activeByDefault = false
) : Component
{
    const float InactiveAlpha = 0.5f;

    readonly Sprite? _activeSprite = activeSprite;
    readonly Sprite? _inactiveSprite = inactiveSprite;
    readonly bool _activeByDefault = activeByDefault;

    bool _buttonActive;

    /// <summary>Raised by a press, but not by setting <see cref="ButtonActive"/>.</summary>
    public event Action<bool>? OnToggled;

    public bool ButtonActive
    {
        get => _buttonActive;
        set
        {
            _buttonActive = value;
            var image = Owner.Require<Image>();
            image.Sprite = (value ? _activeSprite : _inactiveSprite) ?? image.Sprite;
            image.Color = Color.White.WithAlpha(value ? 1 : InactiveAlpha);
        }
    }

    public void OnButtonPressed()
    {
        ButtonActive = !ButtonActive;
        OnToggled?.Invoke(ButtonActive);
    }

    protected override void OnCreate() => ButtonActive = _activeByDefault;
}
