/*
 * Plays the end of a race: the choice of chest, the podium that catches and lifts the bike, the
 * crown, and what a restart puts back. Most tests ride a short flat course and wait for a state of
 * the podium or a rider instead of a fixed time, then look at the scene. Feature flags are changed
 * after the game has started, so a restart must follow before they show in the finish.
 */
namespace Brindle.Game.Tests;

public class FinishTests
{
    static readonly string[] ShortCourse = ["flat 20"];

    /// <summary>
    /// A lower roll gives a better chest. A roll of 0.7 is still Silver and 0.71 is already Wooden,
    /// so 0.7 belongs to the better side of that border.
    /// </summary>
    [Theory]
    [InlineData(0.12f, ChestType.Mystic)]
    [InlineData(0.35f, ChestType.Gold)]
    [InlineData(0.7f, ChestType.Silver)]
    [InlineData(0.71f, ChestType.Wooden)]
    public void Better_chests_are_rarer(float roll, ChestType chest) =>
        Assert.Equal(chest, FinishLine.ChestForRoll(roll));

    [Theory]
    [InlineData("circle", 1)]
    [InlineData("circle", 2.2f)]
    [InlineData("circle-tiny", 1)]
    [InlineData("line", 1)]
    [InlineData("star", 1)]
    public void Any_bike_is_parked_on_its_podium_and_lifted_with_it(string preset, float speedUp)
    {
        using var game = TestGame.Start(course: ShortCourse);
        var podium = game.FinishLine.PlayerPodium;
        game.StartRace(Strokes.Preset(preset)).RunUntil(() => game.Player.LevelWon);
        // The speed is changed in the moment of winning, so the podium has to catch a bike that
        // arrives 2.2 times as fast as this wheel would bring it.
        game.Bike.Body.RigidBody.Velocity *= speedUp;

        game.RunUntil(() => podium.IsRaisedFully, 8);
        // One more second shows that the bike stays in place once the lift has stopped.
        game.Run(1);

        var offset = game.BikePosition - podium.Owner.Position;
        Assert.True(podium.IsWinner);
        // There is no tolerance here: the rise must end on the height itself, not merely close to
        // it.
        Assert.Equal(Podium.WinnerHeight, podium.Owner.LocalPosition.Y);
        Assert.InRange(offset.X, -1, 1);
        Assert.InRange(offset.Y, 0.3f, 2.2f);
        Assert.Equal(0, offset.Z, 0.05f);
        // An upward part of 0.85 allows a lean of about 32 degrees.
        Assert.True(game.Bike.Up.Y > 0.85f);
    }

    [Fact]
    public void The_loser_rises_less_and_the_crown_stays_with_the_winner()
    {
        using var game = TestGame.Start(level: 2, course: ShortCourse, rival: true);
        var (finish, crown) = (game.FinishLine, game.Find("Crown"));
        var rival = Service<AIManager>.Require().Opponent!.Character;
        // The player has drawn nothing yet, so the rival crosses the line first. The circle drawn
        // afterwards brings the player in as the loser.
        game.Tap("play").RunUntil(() => rival.LevelWon, 30);

        game.Draw(Strokes.Circle()).RunUntil(() => finish.PlayerPodium.IsRaisedFully, 20);

        Assert.False(finish.PlayerPodium.IsWinner);
        Assert.Equal(Podium.LoserHeight, finish.PlayerPodium.Owner.LocalPosition.Y);
        Assert.Equal(Podium.WinnerHeight, finish.OpponentPodium.Owner.LocalPosition.Y);
        Assert.Equal(finish.OpponentPodium.Chest.ChestType, finish.PlayerPodium.Chest.ChestType);
        Assert.True(
            Vector3.Distance(
                crown.Position,
                rival.CharacterOutfit.Outfit!.GetHeadTransform().Position
            ) < 0.5f
        );
    }

    [Fact]
    public void A_rival_who_falls_just_before_the_line_leaves_the_finish_the_podium_and_the_crown_to_the_player()
    {
        using var game = TestGame.Start(level: 2, course: ShortCourse, rival: true);
        var (finish, crown) = (game.FinishLine, game.Find("Crown"));
        var rival = Service<AIManager>.Require().Opponent!;
        var line = finish.Owner.Position.X;
        game.Tap("play").RunUntil(() => rival.Bike.Body.Owner.Position.X > line - 2.5f, 30);

        rival.Character.Kill();
        // The dead rider's bike still rolls over the line, from 2.5 units before it to 6 beyond,
        // so crossing alone must not count as a finish.
        game.RunUntil(() => rival.Bike.Body.Owner.Position.X > line + 6, 5);
        game.Run(3);

        Assert.False(rival.Character.LevelWon || rival.Character.WonRace);
        Assert.False(
            finish.OpponentPodium.IsRaiseTriggered || finish.PlayerPodium.IsRaiseTriggered
        );
        var head = game.Player.CharacterOutfit.Outfit!.GetHeadTransform();
        // The crown has already passed to the player, who has not drawn a wheel yet.
        Assert.True(Vector3.Distance(crown.Position, head.Position) < 0.5f);

        game.Draw(Strokes.Circle()).RunUntil(() => finish.PlayerPodium.IsRaisedFully, 20);

        Assert.True(game.Player.WonRace && finish.PlayerPodium.IsWinner);
        Assert.False(finish.OpponentPodium.IsRaiseTriggered);
        Assert.True(Vector3.Distance(crown.Position, head.Position) < 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_kind_of_podium_lifts_the_winner_among_the_beach_props(bool improved)
    {
        using var game = TestGame.Start(course: ShortCourse, cohort: Cohorts.FinishBeachers);
        Config.FeaturesConfig.ImprovedPodiums = improved;
        game.Restart();
        // The podium is fetched after the restart, so that it is the one that goes with the flag.
        // A part named Door tells the improved kind from the other.
        var podium = game.FinishLine.PlayerPodium;
        Assert.True(game.Find("Beach").IsLive);
        Assert.Equal(improved, podium.Owner.Tree().Any(part => part.Name == "Door"));

        game.WinRace();

        Assert.True(game.BikePosition.Y > podium.Owner.Position.Y);
    }

    [Fact]
    public void Level_one_shows_no_crown()
    {
        using var game = TestGame.Start(course: ShortCourse).StartRace();
        game.Run(1);

        // The crown is put at -2000 on all three axes, far out of view, so its position shows that
        // it is not in use.
        Assert.Equal(new Vector3(-2000), game.Find("Crown").Position);
    }

    /// <summary>
    /// One restart comes soon after the rise is triggered and one well into it, so that different
    /// stages of the movement are broken off.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void A_restart_during_the_rise_puts_the_podium_and_its_doors_back(float seconds)
    {
        using var game = TestGame.Start(course: ShortCourse);
        var podium = game.FinishLine.PlayerPodium;
        var door = podium.Owner.Tree().First(part => part.Name == "Door");
        var (rest, shut) = (podium.Owner.Position, door.Position);
        game.StartRace().RunUntil(() => podium.IsRaiseTriggered);
        game.Run(seconds);

        // The 3 s after the restart give any movement left over from the old rise time to shift
        // the podium or its doors again.
        game.Restart().Run(3);

        Assert.Equal((rest, shut, true), (podium.Owner.Position, door.Position, door.IsActive));
        Assert.False(podium.IsRaiseTriggered || podium.IsRaisedFully || podium.IsWinner);
    }

    [Fact]
    public void The_climbing_finish_leads_to_the_next_level_without_a_chest()
    {
        using var game = TestGame.Start(course: ShortCourse);
        Config.FeaturesConfig.FinishClimbMode = true;
        game.Restart();
        var podium = game.FinishLine.PlayerPodium;

        game.WinRace().Run(10);
        Assert.True(game.Player.Alive);
        // In this mode the same button moves on to level 2, and the chest stays shut.
        game.Tap("open-chest").Run(1);

        Assert.Equal(2, game.Game.Level);
        Assert.False(podium.Chest.Opened);
        Assert.False(podium.IsRaiseTriggered);
    }
}
