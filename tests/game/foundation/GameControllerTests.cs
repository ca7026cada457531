/*
 * Follows a race through the game controller: countdown, start, finish, crash and restart. The
 * tests draw strokes or press buttons, run the engine until a state is reached, and then compare
 * times and counters, with a small tolerance for whole ticks.
 */
namespace Brindle.Game.Tests;

public sealed class GameControllerTests
{
    [Fact]
    public void The_first_stroke_starts_one_countdown_of_three_seconds_and_the_timer_a_second_later()
    {
        using var game = TestGame.Start(course: ["flat 200"]);
        int countdowns = 0;
        game.Game.OnCountDownBegin += () => countdowns++;

        game.Draw(Strokes.Circle());
        float begun = Time.Now;
        // The second stroke falls inside the countdown and must not start it afresh, so the time
        // is measured from the first.
        game.Draw(Strokes.Star()).RunUntil(() => game.Game.GameInProgress);
        Assert.Equal(3, Time.Now - begun, 0.02f);

        game.Run(3);
        // Three seconds into the race the timer reads 2, as it starts one second late.
        Assert.Equal(2, game.Game.TimeSinceLevelBegin, 0.04f);
        Assert.Equal(1, countdowns);
    }

    [Fact]
    public void A_second_finish_in_one_race_counts_nothing_again()
    {
        using var game = TestGame.Start(course: ["flat 30"]).StartRace();
        int ends = 0;
        GameController.EndGameEvent += () => ends++;
        game.RunUntil(() => game.Game.LevelWon);
        float time = game.Game.TimeSinceLevelBegin;

        // Reports the win twice more, through the game and through the player. Neither may raise
        // the event again or let the timer run on in the second that follows.
        game.Game.WonLevel();
        game.Player.WonLevel();
        game.Run(1);
        Assert.Equal((1, time), (ends, game.Game.TimeSinceLevelBegin));
    }

    [Fact]
    public void A_crash_leads_to_the_restart_menu_and_counts_until_the_next_level_or_launch()
    {
        using var game = TestGame.Start(course: ["gap 14"]).StartRace();
        game.RunUntil(() => game.IsShown("restart"));
        Assert.Equal((false, 1), (game.Player.Alive, game.Game.FailsOnLevel));

        game.Tap("restart");
        // The restart revives the player but keeps the failure count; only the relaunch below
        // brings it back to 0.
        Assert.Equal(
            (true, false, 1),
            (game.Player.Alive, game.Game.CountdownBegun, game.Game.FailsOnLevel)
        );
        Assert.Equal(0, game.Relaunch().Game.FailsOnLevel);
    }

    [Fact]
    public void A_restart_during_the_countdown_ends_it()
    {
        using var game = TestGame.Start().Draw(Strokes.Circle());
        // Five seconds outlast the countdown of three, so a countdown that was still running would
        // have started the race.
        game.Restart().Run(5);
        Assert.Equal(
            (false, UIManager.MenuState.MainMenu),
            (game.Game.GameInProgress, game.UI.ActiveMenuState)
        );
    }

    /// <summary>
    /// The purse starts with 5 coins: two channels replace that with a million, and an ordinary one
    /// leaves it alone.
    /// </summary>
    [Theory]
    [InlineData("common", 1_000_000)]
    [InlineData("sucai", 1_000_000)]
    [InlineData("desktop", 5)]
    public void Promotional_channels_fill_the_purse_at_every_start(string channel, int coins)
    {
        using var game = TestGame.Start(coins: 5, channel: channel);
        Assert.Equal(coins, game.Store.PlayerCoins);
    }
}
