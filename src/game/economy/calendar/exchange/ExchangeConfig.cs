namespace Brindle.Economy;

public sealed class ExchangeConfig
{
    /// <summary>One set a week, in order.</summary>
    public required IReadOnlyList<ExchangeRewardItemConfig> Rewards { get; init; }

    /// <summary>What the first, the second and the third video of a day pay.</summary>
    public required IReadOnlyList<int> GemRewards { get; init; }
}
