namespace Brindle.Content;

/// <summary>
/// Makes each item's own icon from the rendered one. A category shares one camera, so a cap comes
/// out far smaller than a straw hat until both are trimmed.
/// </summary>
public sealed class ItemStickers : Component
{
    // At creation, to come before the screens that show the icons and subscribe at their start.
    protected override void OnCreate() => StoreService.FinishedLoadAndEquip += CutStickers;

    protected override void OnDestroyed() => StoreService.FinishedLoadAndEquip -= CutStickers;

    static void CutStickers()
    {
        foreach (
            var item in Config.StoreConfig.StoreCategories.SelectMany(category => category.Items)
        )
        {
            if (item.Icon == null)
                continue;
            var sticker = Sticker.Trim(item.Icon);

            // A prize is also shown on the rays and dark grounds of offers.
            if (!item.IsSoldForCoins)
                sticker.AddWhiteBorder();
            item.IconOverride = sticker.ToTexture();
        }
    }
}
