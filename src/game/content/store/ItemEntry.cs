namespace Brindle.Content;

/// <summary>A line of the catalogue.</summary>
/// <param name="Price">In coins, videos or gems, as the source has it.</param>
public sealed record ItemEntry(
    string ID,
    string Name,
    StoreItemRarity Rarity,
    ItemSource From,
    int Price = 0
)
{
    public bool NeedsPrice => From is ItemSource.Coins or ItemSource.Videos or ItemSource.Exchange;

    public int PriceIn(ItemSource source) => From == source ? Price : 0;
}
