/*
 * Checks the computer's rider: its lane, how well it draws, its name, and its place in the race
 * order. Each test starts its own game and reaches the rival through the manager, which is looked
 * up anew at every use, so no rival of an earlier game is kept.
 */
namespace Brindle.Game.Tests;

public class RivalTests
{
    static AIManager Rivals => Service<AIManager>.Require();

    [Fact]
    public void A_rival_draws_its_own_wheels_and_rides_its_lane_to_the_finish()
    {
        using var game = TestGame.Start(course: ["flat 20", "water 30", "flat 20"], rival: true);
        var rival = Rivals.Opponent!;
        float lane = rival.Bike.Body.Owner.Position.Z;
        game.Tap("play");

        game.RunUntil(() => rival.Character.LevelWon, 40);

        Assert.True(rival.Character.WonRace);
        // The order runs from the leader down; the player has drawn nothing and comes last.
        Assert.Equal([rival.Character, game.Player], Rivals.RacePositions);
        Assert.Equal(lane, rival.Bike.Body.Owner.Position.Z, 0.05f);
        Assert.True(lane - game.BikePosition.Z >= 4);
    }

    /// <summary>
    /// A value of 0 is the most exact drawing and 1 the loosest. The usual value jumps from 0.3
    /// when level to 0.8 at one unit behind, then falls to 0 at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.6f)]
    [InlineData(1, 0.8f, 0.4f)]
    [InlineData(10, 0.25f, 0.25f)]
    [InlineData(20, 0, 0)]
    [InlineData(-10, 0.5f, 0.6f)]
    [InlineData(-30, 1, 1)]
    public void A_rival_draws_better_the_further_it_trails(float behind, float usual, float variant)
    {
        using var game = TestGame.Start(course: ["flat 20"], rival: true);
        var rival = Rivals.Opponent!;
        var frame = rival.Bike.Body.Owner;

        // A negative distance puts the rival ahead. No tick runs before the values are read, so
        // the gap is exact.
        frame.Position = frame.Position with { X = game.BikePosition.X - behind };

        Assert.Equal(usual, rival.VariabilityFromPlayerDistance(), 0.001f);
        Assert.Equal(variant, rival.VariabilityFromPlayerDistanceAB(), 0.001f);
    }

    [Fact]
    public void A_hidden_rival_is_not_in_the_race_order()
    {
        using var game = TestGame.Start(level: 2);
        var rival = Rivals.Opponent!;
        game.StartRace().Run(2);

        // Level 1 has no rival, but the object from level 2 lives on, inactive, and has to be left
        // out of the order.
        game.Game.SetLevelAndRestart(1);
        game.Tick(2);

        Assert.False(rival.Owner.IsActive);
        Assert.Equal([game.Player], Rivals.RacePositions);
    }

    [Fact]
    public void Names_come_from_all_the_table_but_its_last_and_a_taken_one_is_passed_over()
    {
        using var game = TestGame.Start(course: ["flat 20"], rival: true);
        var names = Config.PlayerConfig.AINamesCountry.Keys.SkipLast(1).ToHashSet();
        names.Remove(Rivals.Opponent!.Character.Name);

        // With 50 draws for each name, the chance that an even draw misses a given one is about e
        // to the power of -50. The query is lazy, so the names are drawn when the set is built.
        var drawn = Enumerable.Range(0, 50 * names.Count).Select(_ => Rivals.RandomUniqueName());

        Assert.Equal(names, drawn.ToHashSet());
    }

    [Fact]
    public void A_restart_in_the_countdown_leaves_the_rival_renamed_and_without_wheels()
    {
        using var game = TestGame.Start(course: ["flat 20"], rival: true);
        var rival = Rivals.Opponent!;
        string name = rival.Character.Name;
        game.Tap("play").Run(0.4f);

        // Play is not tapped again, so a drawing still pending from the broken countdown would
        // show up as wheels within these 3 s.
        game.Restart().Run(3);

        Assert.NotEqual(name, rival.Character.Name);
        Assert.Null(rival.Bike.RecognitionResult);
    }
}
