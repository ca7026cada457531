/*
 * Checks how racers look and behave from waiting at the start through racing, falling and winning
 * to a restart. Tests start a TestGame, advance it by ticks or until a condition holds, and then
 * compare positions in the scene, the animator's state or the flags of a Character. The helpers at
 * the end look up the rival, the leader and the current figure afresh on each use, because
 * restarts and changes of outfit may replace what they return. Tests that use the rival must start
 * the game with rival: true.
 */
namespace Brindle.Game.Tests;

public sealed class RacerTests
{
    static readonly string[] ShortRoad = ["flat 20"];

    [Fact]
    public void Hands_stay_on_the_handles_and_the_hat_on_the_head_over_rough_ground()
    {
        using var game = TestGame.Start(course: ["hills 3", "flat 40"]).StartRace();
        for (int tick = 0; tick < 240; tick++)
        {
            // The boost comes halfway through the 240 ticks, so the grip is tested both before and
            // after the sudden push.
            if (tick == 120)
                game.Bike.Boost();
            game.Tick();
            AssertHoldsOn(game.Player, slack: 0.2f);
            // Assert.Single also proves that exactly one hat is worn before its position is
            // compared with the head.
            var hat = Assert.Single(game.Player.CharacterHat.Holder.Children);
            AssertNear(Figure(game.Player).GetHeadTransform(), hat, 0.001f);
        }
    }

    [Fact]
    public void The_winner_dances_the_loser_sulks_and_a_restart_seats_both_again()
    {
        using var game = TestGame.Start(course: ShortRoad, rival: true).StartRace();
        Character[] racers = [game.Player, Rival];
        game.RunUntil(() => racers.All(racer => racer.LevelWon));
        game.Tick();
        var winner = Assert.Single(racers, racer => racer.WonRace);
        // The winner crossed the line first and has therefore been finished for longest, so the
        // greatest TimeSinceLevelWon must belong to the one racer with WonRace set.
        Assert.Equal(racers.MaxBy(racer => racer.TimeSinceLevelWon), winner);
        Assert.All(racers, racer =>
            Assert.Equal(racer == winner ? "Dancing" : "Angry", Doing(racer))
        );

        Restart(game);
        Assert.All(racers, racer =>
        {
            Assert.False(racer.LevelWon || racer.WonRace);
            Assert.Equal("Idle", Doing(racer));
            AssertHoldsOn(racer);
        });
    }

    [Fact]
    public void A_racer_finishes_only_during_a_race_and_only_once()
    {
        using var game = TestGame.Start(course: ["flat 200"], rival: true);
        // No race is running yet, so this call must leave the racer unfinished.
        game.Player.WonLevel();
        Assert.False(game.Player.LevelWon);

        game.StartRace(Strokes.Line());
        game.RunUntil(() => Leader == Rival);
        // The rival finishes while leading and so wins. Killing him lets the player overtake, and
        // the second WonLevel then comes when he is no longer first. If it were evaluated again he
        // would lose the win, so WonRace staying true shows that a repeated finish is ignored.
        Rival.WonLevel();
        Rival.Kill();
        game.RunUntil(() => Leader == game.Player);
        Rival.WonLevel();
        Assert.True(Rival.WonRace);
    }

    [Fact]
    public void A_racer_who_falls_off_the_course_tumbles_in_one_piece_and_is_whole_after_a_restart()
    {
        using var game = TestGame.Start(course: ["gap 14"]).StartRace();
        game.RunUntil(() => !game.Player.Alive);
        Assert.False(game.Game.GameInProgress);
        var head = Figure(game.Player).GetHeadTransform();
        // The head keeps moving with the scene, so its height and rotation are copied now to have
        // something to compare with after the fall.
        var (height, attitude) = (head.Position.Y, head.Rotation);

        game.Run(0.6f);
        Assert.True(head.Position.Y < height - 1);
        Assert.True(Rotations.AngleBetween(attitude, head.Rotation) > 30);
        // A tumbling body swings its arms, hence the wide slack; a hand more than 3 from the head
        // would mean that the figure had come apart.
        AssertNear(head, Figure(game.Player).LeftHand, slack: 3);

        Restart(game);
        Assert.True(game.Player.Alive);
        AssertHoldsOn(game.Player);
        // The same head object is read again after the restart, so it must have been put back
        // upright, more than 2 above the seat.
        Assert.True(head.Position.Y > game.Bike.SeatPosition.Position.Y + 2);
    }

    [Fact]
    public void A_waiting_racer_fidgets_and_takes_hold_again_but_never_does_so_in_a_race()
    {
        using var game = TestGame.Start(course: ["flat 20", "gap 14"]);
        // The wait for each fidget is given up to 600 seconds because the test does not control
        // when one begins.
        game.RunUntil(() => Doing(game.Player) == "LookAround", seconds: 600);
        game.RunUntil(() => Doing(game.Player) == "Yawn", seconds: 600);
        // The yawn needs time to lift the hand from the handle; the check that follows makes sure
        // that the restart really interrupts a raised hand.
        game.Run(1.5f);
        Assert.True(
            Figure(game.Player).RightHand.Position.Y > game.Bike.RightHandle.Position.Y + 0.5f
        );

        // The restart cuts the yawn short, and with it the slow return of the hands.
        Restart(game);
        game.Game.BeginGame();
        // A whole minute is checked tick by tick, since a fidget that began and ended between two
        // samples would otherwise go unnoticed.
        for (int tick = 0; tick < 60 * Time.TicksPerSecond; tick++)
        {
            game.Tick();
            Assert.Equal("Idle", Doing(game.Player));
            AssertHoldsOn(game.Player);
        }
    }

    [Fact]
    public void A_new_effect_while_the_racers_wait_changes_nothing_of_how_a_rival_falls()
    {
        // Both runs differ in a single draw from Rng.Effects. The results are compared exactly, so
        // any influence of that stream on the simulation, however small, fails the test.
        Assert.Equal(Fall(extraEffect: false), Fall(extraEffect: true));

        // A rider goes limp in the pose in which he sat, and may knock the course's props about.
        static (Vector3, Quaternion) Fall(bool extraEffect)
        {
            using var game = TestGame.Start(course: ["flat 60"], rival: true);
            if (extraEffect)
                Rng.Effects.Value();
            // The long wait gives the racers time to fidget before the start, so a pose that
            // depended on the extra draw could carry over into the fall.
            game.Run(60);

            game.StartRace().Run(1);
            Rival.Kill();
            game.Run(1);
            var head = Figure(Rival).GetHeadTransform();
            return (head.Position, head.Rotation);
        }
    }

    [Fact]
    public void A_hat_chosen_under_a_helmet_is_the_one_that_appears_with_the_next_outfit()
    {
        using var game = TestGame.Start(course: ShortRoad);
        var player = Service<PlayerController>.Require();
        Equip(game, "outfit-astronaut", "hat-top");
        // The hat counts as equipped while the astronaut outfit is worn, yet no hat object may
        // hang in the holder. The choice has to survive until an outfit that shows it, here the
        // panda.
        Assert.Empty(game.Player.CharacterHat.Holder.Children);
        Assert.True(player.IsItemEquiped("hat-top") && player.IsItemEquiped("outfit-astronaut"));

        Equip(game, "outfit-panda", "style-default");
        Assert.Equal("hat-top", Assert.Single(game.Player.CharacterHat.Holder.Children).Name);
        Assert.Equal(
            "outfit-panda",
            Assert.Single(game.Player.CharacterOutfit.Holder.Children).Name
        );
        AssertHoldsOn(game.Player);
    }

    [Fact]
    public void Items_that_cannot_be_worn_are_reported_and_the_racer_still_finishes()
    {
        using var game = TestGame.Start(course: ShortRoad);
        // The item has a name and a prefab but no category, hat or outfit set, so each of the four
        // calls below is refused for a reason of its own.
        var lump = new StoreItem { Name = "lump", Prefab = new("lump", () => new("lump")) };
        game.AllowError("");
        game.Player.EquipItem(lump);
        game.Player.CharacterHat.SetHat(lump);
        game.Player.CharacterOutfit.SetOutfit(lump);
        game.Player.CharacterOutfit.SetOutfit(null);
        // The errors are compared only after the finish, so one more logged during the race would
        // fail the test as well. Their order follows the order of the four calls.
        game.StartRace().RunUntil(() => game.Player.WonRace);

        Assert.Equal(
            [
                "Trying to equip an item(lump) which has no category!",
                "HatConfig is null!",
                "Trying to set an outfit lump which does not have an outfit component!",
                "Passed in null outfit config to character!",
            ],
            game.Errors
        );
    }

    [Fact]
    public void Only_a_rival_has_a_name_plate_and_it_fades_with_distance()
    {
        using var game = TestGame.Start(course: ["flat 200"], rival: true);
        Assert.Empty(game.Player.Owner.GetAllBelow<Label>());
        Assert.NotEmpty(Assert.Single(Rival.Owner.GetAllBelow<Label>()).Text);
        var plate = Assert.Single(Rival.Owner.GetAllBelow<CanvasGroup>());
        Assert.True(plate.Alpha > 0.8f);

        // The race is begun without drawing a wheel for the player, so the rival can draw ahead of
        // him until the gap exceeds DetailsFadeEnd by 2, where the plate must be fully
        // transparent.
        game.Game.BeginGame();
        game.RunUntil(() =>
            Rival.Owner.Position.X
            > game.Player.Owner.Position.X + Config.PlayerConfig.DetailsFadeEnd + 2
        );
        Assert.Equal(0, plate.Alpha);
    }

    /// <summary>
    /// Throws if the game was started without a rival, since Opponent is then missing.
    /// </summary>
    static Character Rival => Service<AIManager>.Require().Opponent!.Character;

    static Character Leader => Service<AIManager>.Require().RacePositions[0];

    static HumanoidOutfit Figure(Character racer) => racer.CharacterOutfit.Outfit!;

    static string Doing(Character racer) => Figure(racer).Owner.Require<Animator>().State;

    static void Equip(TestGame game, params string[] ids)
    {
        foreach (string id in ids)
            game.Player.EquipItem(game.Store.GetStoreItemFromID(id)!);
        // Gives the new items two ticks to be put in place before a test looks at the holders.
        game.Tick(2);
    }

    /// <summary>
    /// Waits for the level to finish loading and then three ticks more, so that the racers are
    /// seated before their poses are checked.
    /// </summary>
    static void Restart(TestGame game)
    {
        game.Restart().RunUntil(() => !game.Levels.IsLoading);
        game.Tick(3);
    }

    /// <summary>
    /// The slack is a distance in the scene; rough ground needs more than the default because the
    /// hands trail the moving handles a little.
    /// </summary>
    static void AssertHoldsOn(Character racer, float slack = 0.05f)
    {
        AssertNear(racer.Bike.LeftHandle, Figure(racer).LeftHand, slack);
        AssertNear(racer.Bike.RightHandle, Figure(racer).RightHand, slack);
    }

    static void AssertNear(SceneObject a, SceneObject b, float slack) =>
        Assert.InRange(Vector3.Distance(a.Position, b.Position), 0, slack);
}
