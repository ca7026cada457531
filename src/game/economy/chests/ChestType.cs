namespace Brindle.Economy;

/// <summary>The value scales the rewards.</summary>
public enum ChestType
{
    Wooden = 0,
    Silver = 1,
    Gold = 2,
    Mystic = 3,
}
