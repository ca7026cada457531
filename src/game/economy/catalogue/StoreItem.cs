namespace Brindle.Economy;

public class StoreItem
{
    const float CoinsPerPotion = 10;

    /// <summary>Rendered from <see cref="Prefab"/> at start-up.</summary>
    public Texture? Icon { get; set; }

    public Texture? IconOverride { get; set; }
    public Template? Prefab { get; set; }

    /// <summary>Saved data knows the item by this, so it never changes.</summary>
    public string ID { get; set; } = "";

    /// <summary>Shown to the player, and also the key of the item's count of watched videos.</summary>
    public string Name { get; set; } = "";

    public int Cost { get; set; } = 100;
    public bool PurchasedAtStart { get; set; }

    /// <summary>On sale from the first start, even when potions have to unlock the others.</summary>
    public bool UnlockedAtStart { get; set; }

    /// <summary>Earned by watching <see cref="RVNum"/> rewarded videos.</summary>
    public bool IsRVUnlock { get; set; }
    public int RVNum { get; set; } = 1;

    /// <summary>Only to be had in the weekly exchange, for <see cref="gemCost"/>.</summary>
    public bool IsActivityUnlock { get; set; }

    /// <summary>Only to be had from the sign-in calendar.</summary>
    public bool IsSignUnlock { get; set; }

    public int gemCost { get; set; }
    public StoreItemRarity rarity { get; set; } = StoreItemRarity.SR;

    public int PotionsNeededForUnlock => (int)MathF.Ceiling(Cost / CoinsPerPotion);

    public Texture? ShownIcon => IconOverride ?? Icon;

    public bool IsSoldForCoins => !IsRVUnlock && !IsEventReward;

    public bool IsSoldForVideos => IsRVUnlock && !IsEventReward;

    bool IsEventReward => IsActivityUnlock || IsSignUnlock;
}
