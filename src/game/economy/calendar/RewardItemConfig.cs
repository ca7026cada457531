/*
 * Describes one reward; its type decides whether the sign-in payout reads the number or the store
 * item.
 */
namespace Brindle.Economy;

public sealed class RewardItemConfig
{
    public Sprite? rewardSprite { get; init; }

    /// <summary>The coins or gems paid.</summary>
    public int rewardNum { get; init; }

    public RewardItemType signItemType { get; init; }

    public StoreItem? storeItemIfIsRewardSkin { get; init; }
}
