/*
 * Holds the ordered tasks whose mutable progress the daily controller and screen share.
 */
namespace Brindle.Economy;

public sealed class DailyConfig(IReadOnlyList<DailyItemConfig> items)
{
    public IReadOnlyList<DailyItemConfig> Items => items;
}
