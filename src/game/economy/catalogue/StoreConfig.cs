namespace Brindle.Economy;

public sealed class StoreConfig
{
    /// <summary>In tab order. Rivals pick their gear from the second and the third.</summary>
    public IReadOnlyList<StoreCategory> StoreCategories { get; init; } = [];

    /// <summary>The order in which potions unlock items, and what video offers choose from.</summary>
    public IReadOnlyList<StoreItem> ItemUnlockOrder { get; init; } = [];

    /// <summary>Those that get a page and a tab.</summary>
    public IEnumerable<StoreCategory> EnabledCategories =>
        StoreCategories.Where(category => category.Enabled);
}
