namespace Brindle.Economy;

public sealed class SignConfig
{
    public const int DayCount = 7;

    public required IReadOnlyList<SignDayConfig> Items { get; init; }
}
