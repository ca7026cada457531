namespace Brindle.Economy;

/// <summary>What the skin offers do with a watched video.</summary>
static class VideoUnlock
{
    /// <summary>True when this video was the last that the item needed: the player now wears it.</summary>
    public static bool CountVideo(StoreItem item)
    {
        if (Service<StoreService>.Require().IsItemPurchased(item))
            return false;
        Constant.AddRVStoreItemWatchTime(item);
        if (!Constant.CanRVStoreItemUnlock(item))
            return false;
        ItemReward.Give(item);
        return true;
    }
}
