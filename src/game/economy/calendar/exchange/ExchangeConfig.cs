namespace Brindle.Economy;

public sealed class ExchangeConfig(
    IReadOnlyList<ExchangeRewardItemConfig> rewards,
    IReadOnlyList<int> gemRewards
)
{
    /// <summary>One set a week, in order.</summary>
    public IReadOnlyList<ExchangeRewardItemConfig> Rewards => rewards;

    /// <summary>What the first, the second and the third video of a day pay.</summary>
    public IReadOnlyList<int> GemRewards => gemRewards;
}
