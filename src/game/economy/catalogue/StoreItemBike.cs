namespace Brindle.Economy;

public sealed class StoreItemBike : StoreItem
{
    /// <summary>Which of its frame models the bike shows.</summary>
    public int BikeIndex { get; init; }
}
