namespace Brindle.Economy;

static class ItemReward
{
    /// <summary>For an item of the videos, the calendar or the exchange, which costs no coins.</summary>
    public static void Give(StoreItem item)
    {
        var storeService = Service<StoreService>.Require();
        storeService.PurchaseItem(item, free: false);
        storeService.EquipItem(item);
        AudioMrg.UnlockSkin?.Invoke();
    }
}
