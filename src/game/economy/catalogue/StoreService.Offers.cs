namespace Brindle.Economy;

public sealed partial class StoreService
{
    const float OtherThanBikeChance = 0.7f;

    /// <summary>An item that one video earns. Bikes come up less often than the rest.</summary>
    public StoreItem? GetNextRVUnlockItem()
    {
        var byIsBike = VideoItemsOnOffer()
            .Where(item => item.RVNum == 1)
            .ToLookup(item => item.ID.Contains("bike"));
        bool prefersBike = !Rng.Rules.Chance(OtherThanBikeChance);
        return AnyOf(byIsBike[prefersBike]) ?? AnyOf(byIsBike[!prefersBike]);
    }

    /// <summary>Of the items that take several videos, one that the player has got furthest with.</summary>
    public StoreItem? GetNextRaritySkinUnlockItem() =>
        AnyOf(
            VideoItemsOnOffer()
                .Where(item => item.RVNum > 1)
                .GroupBy(Constant.GetRVStoreItemWatchTime)
                .MaxBy(watchedAlike => watchedAlike.Key)
        );

    static StoreItem? AnyOf(IEnumerable<StoreItem>? items) =>
        items?.ToList() is [_, ..] list ? Rng.Rules.Pick(list) : null;

    IEnumerable<StoreItem> VideoItemsOnOffer() =>
        _storeConfig.ItemUnlockOrder.Where(item => item.IsSoldForVideos && !IsItemPurchased(item));
}
