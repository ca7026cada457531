/*
 * Holds the game's ID, which can be set only during construction.
 */
namespace Brindle.Analytics;

public sealed class AnalyticsConfig
{
    public int GameID { get; init; }
}
