/*
 * Races a circle over one course section and watches the log for the hint message, which is how
 * the test tells whether a hint was shown.
 */
namespace Brindle.Game.Tests;

public sealed class PlayerHintTests
{
    [Theory]
    [InlineData(true, "water 40", true)]
    [InlineData(true, "flat 80", false)]
    [InlineData(false, "water 40", false)]
    public void With_hints_on_a_player_who_struggles_on_the_wrong_wheels_is_shown_better_ones(
        bool hintsOn,
        string section,
        bool shown
    )
    {
        using var game = TestGame.Start(level: 2, course: [section]);
        // The switch is set before the race begins; with it off, the same water that brings a hint
        // in the first row must bring none.
        Config.hintsAB = hintsOn;
        game.AllowError("Showing hint");
        game.StartRace(Strokes.Circle(1.2f));
        Assert.Equal(
            shown,
            game.TryRunUntil(() => game.Logged.Any(entry => entry.Message == "Showing hint"), 8)
        );
    }
}
