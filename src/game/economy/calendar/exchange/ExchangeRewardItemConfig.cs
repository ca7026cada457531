namespace Brindle.Economy;

/// <summary>The items on offer in one week, each at its own price in gems.</summary>
public sealed class ExchangeRewardItemConfig
{
    public IReadOnlyList<StoreItem> items { get; init; } = [];
}
