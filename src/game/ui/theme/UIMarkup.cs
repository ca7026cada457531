/*
 * Paints the image with a shaded theme colour, both when the theme announces a change and when
 * Shade is set.
 */
namespace Brindle.UI;

/// <summary>Colours the image on its object, and its shadow.</summary>
public sealed class UIMarkup(UIBase.UIColor colorType, float shade = 0) : UIBase
{
    readonly UIColor _colorType = colorType;

    float _shade = shade;

    public float Shade
    {
        get => _shade;
        set
        {
            _shade = value;
            UpdateVisuals();
        }
    }

    Image? _image => Owner.Get<Image>();

    ShadowEffect? _shadow => Owner.Get<ShadowEffect>();

    public override void UpdateVisuals()
    {
        var color = ApplyShade(GetColor(_colorType), _shade);
        _image?.Color = color;
        // Darkened from the image's own colour, so the shadow changes with role and shade.
        _shadow?.Color = GetShadowColor(color);
    }
}
