/*
 * Makes the store's items out of catalogue entries. Make has Blank create the right kind of item
 * with its model, and then fills in what all kinds share, turning the entry's source into costs
 * and flags. HasModel searches the model lists by the same ids, and CatalogueFile uses it to
 * report an id that has no model.
 */
namespace Brindle.Content;

/// <summary>Joins the catalogue's lines with their models.</summary>
sealed class StoreItems(IReadOnlyList<string> unlockOrder, StyleLooks looks)
{
    public static bool HasModel(ItemCategory kind, string id) =>
        kind switch
        {
            ItemCategory.Hats => HatModels.All.Any(hat => hat.Name == id),
            ItemCategory.Outfits => OutfitModels.All.Any(model => model.Id == id),
            ItemCategory.Bikes => BikeModels.All.Any(model => model.Id == id),
            ItemCategory.Wheels => WheelModels.All.Any(model => model.Id == id),
            ItemCategory.Styles => StyleTheme.All.Any(theme => theme.ID == id),
            _ => false,
        };

    public StoreItem Make(ItemCategory kind, ItemEntry entry)
    {
        var item = Blank(kind, entry.ID);
        item.ID = entry.ID;
        item.Name = entry.Name;
        item.rarity = entry.Rarity;

        // Others keep the default cost, which is never charged: at 0 they would look owned.
        if (entry.From == ItemSource.Coins)
            item.Cost = entry.Price;
        item.gemCost = entry.PriceIn(ItemSource.Exchange);
        // An item that takes no videos still gets 1 here, as PriceIn gives 0 for it. A coin item
        // at 500 thus has a Cost of 500, a gemCost of 0 and an RVNum of 1.
        item.RVNum = Math.Max(1, entry.PriceIn(ItemSource.Videos));
        item.PurchasedAtStart = entry.From == ItemSource.Start;
        item.IsRVUnlock = entry.From == ItemSource.Videos;
        item.IsSignUnlock = entry.From == ItemSource.SignIn;
        item.IsActivityUnlock = entry.From == ItemSource.Exchange;
        // Being in the unlock order is what locks an item. CatalogueFile reports ids there that
        // are not sold for coins.
        item.UnlockedAtStart = !unlockOrder.Contains(entry.ID);
        return item;
    }

    /// <summary>
    /// The last case takes any remaining kind for a style, whereas HasModel answers false for a
    /// kind it does not know. A new category therefore needs a case in both.
    /// </summary>
    StoreItem Blank(ItemCategory kind, string id) =>
        kind switch
        {
            ItemCategory.Hats => new StoreItemHat { Prefab = HatModels.Find(id) },
            ItemCategory.Outfits => Outfit(id),
            ItemCategory.Bikes => new StoreItemBike
            {
                Prefab = BikeModels.Display(id),
                BikeIndex = BikeModels.IndexOf(id),
            },
            ItemCategory.Wheels => Wheel(id),
            _ => new StoreItemStyle
            {
                Prefab = StyleDiorama.Of(StyleTheme.Find(id)),
                VisualConfig = looks.Find(id),
            },
        };

    static StoreItemOutfit Outfit(string id)
    {
        var model = OutfitModels.Find(id);
        return new()
        {
            Prefab = model.Template,
            SupportsHat = model.SupportsHat,
            HatScale = model.HatScale,
        };
    }

    /// <summary>
    /// The wheel's model creates its own item, so only the prefab is left to set.
    /// </summary>
    static StoreItemWheel Wheel(string id)
    {
        var wheel = WheelModels.Find(id).NewItem();
        wheel.Prefab = WheelModels.Display(id);
        return wheel;
    }
}
