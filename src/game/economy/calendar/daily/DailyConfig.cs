namespace Brindle.Economy;

public sealed class DailyConfig
{
    public required IReadOnlyList<DailyItemConfig> Items { get; init; }
}
