/*
 * Turns the JSON catalogue into the store's configuration. Load reads the file, has one StoreItems
 * join the entries with their models, and then picks the unlock order out of the items just made.
 */
namespace Brindle.Content;

public static class Catalogue
{
    public const string Path = "store/catalogue.json";

    public static StoreConfig Load()
    {
        var file = Assets.ReadJson<CatalogueFile>(Path);
        var maker = new StoreItems(file.UnlockOrder, StyleLooks.Load());
        // Collected into lists at once. A lazy query would make new items on a second pass, and
        // the unlock order would hold other objects than the categories.
        List<StoreCategory> categories =
        [
            .. file.Categories.Select(entry => Category(entry, maker)),
        ];
        // Single, below, throws if an unlock id matches no item or several.
        List<StoreItem> items = [.. categories.SelectMany(category => category.Items)];
        return new()
        {
            StoreCategories = categories,

            // Video items are never locked. They are listed because the offers choose from here.
            ItemUnlockOrder =
            [
                .. file.UnlockOrder.Select(id => items.Single(item => item.ID == id)),
                .. items.Where(item => item.IsRVUnlock),
            ],
        };
    }

    static StoreCategory Category(CategoryEntry entry, StoreItems maker) =>
        new()
        {
            Name = entry.Name,
            ItemCategory = entry.Kind,
            AllowPurchaseButton = true,
            IconRenderCameraConfig = entry.IconCamera,
            Items = [.. entry.Items.Select(item => maker.Make(entry.Kind, item))],
        };
}
