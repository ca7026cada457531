/*
 * Pairs one calendar day's number with the reward it gives.
 */
namespace Brindle.Economy;

public sealed class SignDayConfig
{
    public required RewardItemConfig item { get; init; }

    /// <summary>Counts from 1.</summary>
    public int dayNum { get; init; } = 1;
}
