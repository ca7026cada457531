namespace Brindle.UI;

/// <summary>Colours the button on its object, with the image, shadow and outline that are there.</summary>
public sealed class UIButton(UIBase.UIColor buttonColor, float shade = 0) : UIBase
{
    const float HoverDarkening = 0.1f;
    const float PressDarkening = 0.2f;
    const float OutlineDarkening = 0.2f;

    readonly UIColor _buttonColor = buttonColor;
    readonly float _shade = shade;

    public override void UpdateVisuals()
    {
        if (Config.UIColorConfig is null)
            Log.Error("NULL");
        var color = ApplyShade(GetColor(_buttonColor), _shade);

        // The button's tint does the colouring.
        Owner.Get<Image>()?.Color = Color.White;
        if (Owner.Get<Button>() is { } button)
            button.Colors = button.Colors with
            {
                Normal = color,
                Highlighted = DarkenColor(color, HoverDarkening),
                Pressed = DarkenColor(color, PressDarkening),
            };
        Owner.Get<ShadowEffect>()?.Color = GetShadowColor(Color.White);
        Owner.Get<OutlineEffect>()?.Color = DarkenColor(color, OutlineDarkening);
    }
}
