/*
 * Asks StoreService for the next rarity item, keeping no state itself.
 */
namespace Brindle.Economy;

public sealed class RaritySkinUnlockController : SingleInstance<RaritySkinUnlockController>
{
    public StoreItem? GetCurUnlockStoreItem() =>
        Service<StoreService>.Require().GetNextRaritySkinUnlockItem();
}
