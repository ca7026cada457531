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

    public override void UpdateVisuals()
    {
        var color = ApplyShade(GetColor(_colorType), _shade);
        Owner.Get<Image>()?.Color = color;
        Owner.Get<ShadowEffect>()?.Color = GetShadowColor(color);
    }
}
