/*
 * Selects how a sign-in reward is paid, and whether doubling it is offered.
 */
namespace Brindle.Economy;

public enum RewardItemType
{
    Cash,
    Gem,
    Skin,
}
