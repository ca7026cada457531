/*
 * Plays races to a win or a loss and checks what the result screen offers and where its buttons
 * lead. Most tests use the short course, and losing is staged by LoseRace: the rival gets home
 * first, then the player is given wheels and follows. The level number afterwards tells a retry
 * from an advance, and the journal tells which ads and events were sent. The stars are tested
 * alone, on a bare engine.
 */
using static Brindle.Game.Tests.MenuSteps;

namespace Brindle.Game.Tests;

public class LevelCompleteTests
{
    /// <summary>
    /// Level 3 still goes without an interstitial after a loss and level 4 is the first with one.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void A_lost_race_has_no_chest_and_its_retry_plays_the_same_level(
        int level,
        int interstitials
    )
    {
        using var game = StartAgainstRival(level);
        LoseRace(game);
        Assert.False(game.IsShown("open-chest"));
        Assert.Equal(Art.FailTitle, game.Find("Title").Require<Image>().Sprite);

        // The second click must not count: one retry event and at most one ad are expected.
        game.DoubleTap("retry");
        game.RunToMainMenu();
        Assert.Equal(level, game.Game.Level);
        Assert.Equal(
            interstitials,
            game.Journal.Calls("OpenAd", "placement").Count(ad => ad == "level_fail")
        );
        Assert.Single(game.Journal.Events("product-a", "Level Complete Retry"));
    }

    /// <summary>
    /// Four ticks fall before a coin can be due, and seven fall inside the span in which the first
    /// one is.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    public void A_jump_to_another_map_ends_the_collecting_of_a_chest(int ticksLater)
    {
        using var game = TestGame.Start().OpenChest(ChestType.Gold).Tap("collect");

        // A coin is due every six to nine ticks, and the swap takes only a few.
        game.Tick(ticksLater);
        DebugOptions.Current.Zone2();

        game.RunToMainMenu();
        // Gives rewards left over from the old chest time to arrive; a late end of the collecting
        // would move the level past the first of zone 2.
        game.Run(5);
        Assert.Equal(game.Levels.GetFirstLevelForZone(2), game.Game.Level);
    }

    [Fact]
    public void A_lost_race_is_skipped_only_after_a_whole_video()
    {
        using var game = StartAgainstRival(level: 2);
        LoseRace(game);
        // Closing the video early earns nothing, so the level is still 2 after five seconds. The
        // double tap below then has to advance by one, to 3 and not 4.
        game.Tap("skip").Tap("close-video").Run(5);
        Assert.Equal(2, game.Game.Level);

        game.DoubleTap("skip");
        game.RunToMainMenu();
        game.Run(5);
        Assert.Equal(3, game.Game.Level);
    }

    [Fact]
    public void A_won_race_can_be_retried_and_still_opens_its_chest_the_next_time()
    {
        using var game = TestGame.Start(course: ShortCourse);
        game.WinRace().Tap("retry").RunToMainMenu();
        // A win alone does not advance the level; it stays 1 until the chest has been collected.
        Assert.Equal(1, game.Game.Level);
        game.OpenChest().Tap("collect").RunToMainMenu();
        Assert.Equal(2, game.Game.Level);
    }

    [Fact]
    public void The_climbing_finish_leads_on_without_a_chest()
    {
        using var game = TestGame.Start(course: ShortCourse);
        Config.FeaturesConfig.FinishClimbMode = true;
        // The mode is switched on after the level was built, so the level is set up again before
        // the race.
        game.Restart();
        Assert.True(game.WinRace().Reads("open-chest", "下一关"));
        game.Tap("open-chest").RunToMainMenu();
        Assert.Equal(2, game.Game.Level);
        Assert.Equal(0, Constant.chestCoinCount);
    }

    [Theory]
    [InlineData("", false, true)]
    [InlineData(Cohorts.RestartOnFail, false, false)]
    [InlineData(Cohorts.RestartOnFail, true, true)]
    public void One_cohort_denies_the_chest_to_a_loser_on_a_winning_podium(
        string cohort,
        bool wins,
        bool chestOffered
    )
    {
        using var game = TestGame.Start(cohort: cohort, course: ShortCourse, rival: !wins);
        if (wins)
            game.StartRace();
        else
        {
            // The rival wins first, then the player finishes too and the podium is raised as for a
            // winner. That leaves the cohort as the only reason to hold back the chest.
            LetRivalWin(game);
            game.Draw(Strokes.Circle()).RunUntil(() => game.Player.LevelWon);
            game.FinishLine.PlayerPodium.RaisePodium(winner: true);
        }

        game.RunUntil(() => game.UI.LevelCompleteMenu.IsRunning && game.IsShown("retry"));
        Assert.Equal(chestOffered, game.IsShown("open-chest"));
        Assert.False(game.IsShown("skip"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void From_level_four_on_an_interstitial_comes_with_the_chest(
        int level,
        int interstitials
    )
    {
        using var game = TestGame.Start(level: level, course: ShortCourse);
        Assert.True(game.WinRace().Reads("open-chest", "打开宝箱"));
        game.DoubleTap("open-chest");
        Assert.Equal(
            interstitials,
            game.Journal.Calls("OpenAd", "placement").Count(ad => ad == "level_win")
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void Stars_appear_one_after_another_up_to_three(int earnt, int shown)
    {
        using var engine = new TestEngine();
        var row = new SceneObject("stars");
        row.SetActive(false);
        var stars = row.Add(
            new LevelCompleteStars(row.AddChild("1"), row.AddChild("2"), row.AddChild("3"))
        );
        Scenes.Current.Add(row);

        stars.ShowStars(earnt);
        engine.Tick(2);
        // After two ticks at most one star is out: none for 0, one for 2 or 5. A second later the
        // rest have followed, with 5 cut to 3.
        Assert.Equal(Math.Min(shown, 1), row.Children.Count(star => star.IsActive));
        engine.Run(1);
        Assert.Equal(shown, row.Children.Count(star => star.IsActive));
    }

    static TestGame StartAgainstRival(int level) =>
        TestGame.Start(level: level, course: ShortCourse, rival: true);

    /// <summary>Stands without wheels until the rival is home.</summary>
    static void LetRivalWin(TestGame game) =>
        game.Tap("play").RunUntil(() => Service<AIManager>.Require().Opponent!.Character.WonRace);

    /// <summary>
    /// Needs a game started with a rival, because LetRivalWin reads the opponent. The skip button
    /// marks the loss, as a winner is not offered it.
    /// </summary>
    static void LoseRace(TestGame game)
    {
        LetRivalWin(game);
        game.Draw(Strokes.Circle()).RunUntil(() => game.IsShown("skip"));
    }
}
