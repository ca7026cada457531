namespace Brindle.Economy;

public sealed partial class StoreService
{
    readonly Dictionary<string, ItemState> _itemStates = [];
    readonly Dictionary<string, int> _itemUnlockProgress = [];

    public ItemState GetItemState(StoreItem item) =>
        _itemStates.GetValueOrDefault(item.ID, ItemState.Unlocked);

    public bool IsItemPurchased(StoreItem item) => GetItemState(item) == ItemState.Purchased;

    public bool IsItemUnlocked(StoreItem item) => GetItemState(item) != ItemState.Locked;

    /// <summary>Does not rule out the calendar's and the exchange's items.</summary>
    public bool CanPurchaseItem(StoreItem item) =>
        GetItemState(item) == ItemState.Unlocked && PlayerCoins >= item.Cost && !item.IsRVUnlock;

    /// <summary>Checks neither the balance nor the item's state: that is for the caller.</summary>
    public void PurchaseItem(StoreItem item, bool free)
    {
        if (!free && item.IsSoldForCoins)
            SpendCoins(item.Cost);
        SetItemState(item, ItemState.Purchased);
    }

    /// <summary>Puts the item on sale. One that the player has come to own meanwhile stays owned.</summary>
    public void UnlockItem(StoreItem item)
    {
        if (!IsItemPurchased(item))
            SetItemState(item, ItemState.Unlocked);
    }

    public void SetItemState(StoreItem item, ItemState state)
    {
        if (!_itemStates.ContainsKey(item.ID))
            return;
        _itemStates[item.ID] = state;
        Preferences.SetInt(StateKey(item), (int)state);
    }

    /// <summary>Saves nothing, so it lasts until the next start.</summary>
    public void UnlockEverything()
    {
        Log.Info("Unlocking all items..");
        foreach (string id in _itemStates.Keys)
            _itemStates[id] = ItemState.Purchased;
    }

    public StoreItem? NextUnlockItem() =>
        _storeConfig.ItemUnlockOrder.FirstOrDefault(item => !IsItemUnlocked(item));

    /// <summary>The potions collected toward unlocking an item.</summary>
    public int GetUnlockProgress(StoreItem item)
    {
        if (!_itemUnlockProgress.TryGetValue(item.ID, out int potions))
            Log.Error("No unlock progress found");
        return potions;
    }

    public void SetUnlockProgress(StoreItem item, int potions)
    {
        if (!_itemUnlockProgress.ContainsKey(item.ID))
            return;
        _itemUnlockProgress[item.ID] = potions;
        Preferences.SetInt(ProgressKey(item), potions);
    }

    static string StateKey(StoreItem item) => "item-" + item.ID;

    static string ProgressKey(StoreItem item) => "item-unlockprogress-" + item.ID;

    static ItemState? SavedState(StoreItem item) =>
        Preferences.GetInt(StateKey(item)) is int saved && Enum.IsDefined((ItemState)saved)
            ? (ItemState)saved
            : null;

    static ItemState InitialState(StoreItem item)
    {
        if (item.PurchasedAtStart)
            return ItemState.Purchased;
        return Config.FeaturesConfig.PotionUnlockSystem && !item.UnlockedAtStart
            ? ItemState.Locked
            : ItemState.Unlocked;
    }

    void LoadItemStates()
    {
        _itemStates.Clear();
        _itemUnlockProgress.Clear();
        foreach (var item in AllItems())
        {
            if (item == null)
                Log.Error("Null store item found! Remove any null items from the store items list");
            else
                LoadItem(item);
        }
        UnlockFullBars();
    }

    // A first state is saved at once, so that a later change of cohort does not change it.
    void LoadItem(StoreItem item)
    {
        if (item.ID == "")
            Log.Error($"NO ID FOUND FOR ITEM '{item.Name}', Make sure all items have ID's");
        if (!_itemStates.TryAdd(item.ID, default))
            return;

        _itemUnlockProgress.Add(item.ID, 0);
        SetItemState(item, SavedState(item) ?? InitialState(item));
        SetUnlockProgress(item, SavedValues.GetCount(ProgressKey(item)));
    }

    // A potion is saved as it sets off and the item unlocked as it lands, so the game may have been
    // left in between. An item that takes no potions is left for the bar to unlock when it shows it.
    void UnlockFullBars()
    {
        foreach (var item in _storeConfig.ItemUnlockOrder)
        {
            int needed = item.PotionsNeededForUnlock;
            if (
                GetItemState(item) == ItemState.Locked
                && needed > 0
                && GetUnlockProgress(item) >= needed
            )
                UnlockItem(item);
        }
    }
}
