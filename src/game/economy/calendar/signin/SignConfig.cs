/*
 * Holds the sign-in days in the order they are claimed.
 */
namespace Brindle.Economy;

public sealed class SignConfig(IReadOnlyList<SignDayConfig> items)
{
    public const int DayCount = 7;

    public IReadOnlyList<SignDayConfig> Items => items;
}
