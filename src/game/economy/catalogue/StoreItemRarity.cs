namespace Brindle.Economy;

/// <summary>From the commonest to the rarest.</summary>
public enum StoreItemRarity
{
    N,
    R,
    SR,
    SSR,
}
