namespace Brindle.Economy;

/// <summary>What a daily task counts.</summary>
public enum DailyType
{
    /// <summary>Races finished, in any place.</summary>
    Game,

    /// <summary>Races won.</summary>
    Win,

    /// <summary>Coins gained.</summary>
    Coin,
}
