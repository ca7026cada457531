/*
 * Keeps one worn item per category, in memory and in saved data. EquipItem finds the category
 * through the store's tabs, records the item, applies it to the character (or, for a style, to the
 * visuals), then saves its ID. EquipSaved goes the other way: it reads a saved ID, falls back to
 * the default, and hands the item to EquipItem.
 */
namespace Brindle.Economy;

public sealed partial class StoreService
{
    /// <summary>
    /// EquipItem and EquipSaved index this without a check, so a new category needs a key here
    /// before its items can be equipped.
    /// </summary>
    static readonly Dictionary<ItemCategory, string> EquippedKeys = new()
    {
        [ItemCategory.Hats] = DataKeys.ActiveHat,
        [ItemCategory.Outfits] = DataKeys.ActiveOutfit,
        [ItemCategory.Bikes] = DataKeys.ActiveBike,
        [ItemCategory.Wheels] = DataKeys.ActiveWheel,
        [ItemCategory.Styles] = DataKeys.ActiveStyle,
    };

    readonly Dictionary<ItemCategory, StoreItem> _equipedItems = [];

    public IReadOnlyDictionary<ItemCategory, StoreItem> EquipedItems => _equipedItems;

    public StoreItem? GetItemEquiped(ItemCategory category)
    {
        if (!_equipedItems.TryGetValue(category, out var item))
            Log.Error(
                $"Trying to get equiped item for itemCategoy '{category}' that does not have any presence in the _equipedItem dict"
            );
        return item;
    }

    /// <summary>
    /// Compares IDs, so a different instance with the same ID counts as equipped.
    /// </summary>
    public bool IsItemEquiped(StoreItem item) =>
        _equipedItems.Values.Any(equipped => equipped.ID == item.ID);

    /// <summary>Does not ask whether the player owns the item.</summary>
    public void EquipItem(StoreItem item)
    {
        var category = GetCategoryForItem(item);
        _equipedItems[category] = item;
        // None has no entry in EquippedKeys, so going on would throw at the save below.
        if (category == ItemCategory.None)
        {
            Log.Error($"Trying to equip an item({item.Name}) which has no category!");
            return;
        }

        if (item is StoreItemStyle style)
            ApplyStyle(style);
        else
            _playerController.Character.EquipItem(item);
        _dataStore.SetString(EquippedKeys[category], item.ID);
    }

    /// <summary>Leaves the style alone, whose sky would replace that of the map.</summary>
    public void EquipActiveItems()
    {
        EquipSaved(ItemCategory.Outfits);
        EquipSaved(ItemCategory.Wheels);
        EquipSaved(ItemCategory.Bikes);
    }

    void EquipSaved(ItemCategory category)
    {
        string key = EquippedKeys[category];
        string? id = _dataStore.GetString(key);
        // The ID must exist and also belong to this category: a hat's ID saved under the bike key
        // is replaced by the default.
        if (!ValidateItemID(id) || GetCategoryForItem(GetStoreItemFromID(id)!) != category)
            id = _dataStore.ResetStringToDefault(key);
        // When the default names no item either, the slot stays as it was.
        if (GetStoreItemFromID(id) is { } item)
            EquipItem(item);
    }

    void ApplyStyle(StoreItemStyle style)
    {
        _visualsController.SetVisualStyle(style.VisualConfig);

        // The level was lit before this style was known.
        _levelController.ActiveMap?.SetLighting();
    }
}
