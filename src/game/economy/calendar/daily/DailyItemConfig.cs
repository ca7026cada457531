namespace Brindle.Economy;

/// <summary>A daily task, with today's state.</summary>
public sealed class DailyItemConfig
{
    public DailyType dailyType { get; init; }

    /// <summary>Shown to the player, and the stem of the task's stored keys.</summary>
    public required string desc { get; init; }

    /// <summary>Its number is paid in gems.</summary>
    public required RewardItemConfig rewardItemConfig { get; init; }

    public int targetNum { get; init; }

    public int curNum { get; set; }

    /// <summary>The reward has been paid today.</summary>
    public bool isFinished { get; set; }

    public bool AwaitsPayment => curNum >= targetNum && !isFinished;
}
