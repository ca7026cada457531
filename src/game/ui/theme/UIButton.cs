/*
 * Derives the colours of the button's states and its outline from one shaded theme colour each
 * time UpdateVisuals runs. The parts are looked up on the object at each use, and an absent one is
 * skipped.
 */
namespace Brindle.UI;

/// <summary>Colours the button on its object, with the image, shadow and outline that are there.</summary>
public sealed class UIButton(UIBase.UIColor buttonColor, float shade = 0) : UIBase
{
    const float HoverDarkening = 0.1f;
    const float PressDarkening = 0.2f;
    const float OutlineDarkening = 0.2f;

    readonly UIColor _buttonColor = buttonColor;
    readonly float _shade = shade;

    Image? _image => Owner.Get<Image>();

    Button? _button => Owner.Get<Button>();

    ShadowEffect? _shadow => Owner.Get<ShadowEffect>();

    OutlineEffect? _outline => Owner.Get<OutlineEffect>();

    public override void UpdateVisuals()
    {
        if (Config.UIColorConfig is null)
            Log.Error("NULL");
        // Shading comes first, so the hover, press and outline colours are darkened from the
        // shaded colour.
        var color = ApplyShade(GetColor(_buttonColor), _shade);

        // The button's tint does the colouring.
        _image?.Color = Color.White;
        if (_button is { } button)
            button.Colors = button.Colors with
            {
                Normal = color,
                Highlighted = DarkenColor(color, HoverDarkening),
                Pressed = DarkenColor(color, PressDarkening),
            };
        // Starts from white rather than the button's colour, so the shadow is the same grey for
        // every role.
        _shadow?.Color = GetShadowColor(Color.White);
        _outline?.Color = DarkenColor(color, OutlineDarkening);
    }
}
