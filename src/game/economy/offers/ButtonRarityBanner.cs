/*
 * Labels a banner with a rarity's name in capitals, such as EPIC, and gives its background that
 * rarity's colour.
 */
namespace Brindle.Economy;

public sealed class ButtonRarityBanner(
    Color commonColor,
    Color epicColor,
    Color legendaryColor,
    Color mythicColor,
    Image bgImage,
    Label text
) : Component
{
    readonly Color _commonColor = commonColor;
    readonly Color _epicColor = epicColor;
    readonly Color _legendaryColor = legendaryColor;
    readonly Color _mythicColor = mythicColor;
    readonly Image _bgImage = bgImage;
    readonly Label _text = text;

    public void Init(StoreService.Rarity rarity)
    {
        _text.Text = rarity.ToString().ToUpperInvariant();
        // Common has no arm of its own and takes the default, as would a rarity added without an
        // arm here.
        _bgImage.Color = rarity switch
        {
            StoreService.Rarity.Epic => _epicColor,
            StoreService.Rarity.Legendary => _legendaryColor,
            StoreService.Rarity.Mythic => _mythicColor,
            _ => _commonColor,
        };
    }
}
