/*
 * Checks how ArmDatabase ranks wheel shapes and judges whether one suits the ground. The first
 * test feeds it five made-up configurations and looks at which IDs it picks; the second rides a
 * real bike onto a surface and asks for the best preset there.
 */
namespace Brindle.Game.Tests;

public sealed class ArmDatabaseTests
{
    [Theory]
    [InlineData(0, new[] { 4 })]
    [InlineData(0.19f, new[] { 4 })]
    [InlineData(0.7f, new[] { 2, 4, 5 })]
    [InlineData(1.5f, new[] { 1, 2, 3, 4, 5 })]
    public void A_pick_comes_from_the_top_of_the_ranking_where_the_later_of_equals_leads(
        float variability,
        int[] ids
    )
    {
        using var engine = new TestEngine();
        // IDs are the index plus one, so the ranking is 4, 2, 5, 3, 1, with 4 before 2 as the
        // later of the two at 0.9. A variability of 0.19 still leaves one candidate, 0.7 of five
        // is 3.5 and admits the top three, and 1.5 admits no more than the five there are.
        float[] viabilities = [0.1f, 0.9f, 0.3f, 0.9f, 0.5f];
        var database = TestEngine
            .Spawn()
            .Add(
                new ArmDatabase([
                    .. viabilities.Select(
                        (value, i) => new DrawingConfig { ID = i + 1, LandViability = value }
                    ),
                ])
            );
        engine.Tick();

        // Many picks are drawn so that each candidate has ample chance to appear; Distinct and
        // Order then leave the set, whatever the frequency or sequence.
        var picked = Enumerable.Range(0, 100).Select(_ => database.GetLandArm(variability).ID);
        Assert.Equal(ids, picked.Distinct().Order());
    }

    [Theory]
    [InlineData("flat 60", "Circle", true)]
    [InlineData("ice 60", "Star", false)]
    [InlineData("water 60", "Line", false)]
    public void The_best_preset_suits_the_ground_and_a_circle_suits_only_the_road(
        string section,
        string best,
        bool circleSuits
    )
    {
        using var game = TestGame.Start(course: ["flat 20", section, "flat 40"]).StartRace();
        var database = Service<ArmDatabase>.Require();
        var bike = game.Bike;
        // The tested section follows the first 20 and is 60 long, so 50 from the start lies well
        // inside it. The wait also demands contact, as a bike in the air touches no surface to be
        // judged by.
        float middle = bike.Body.Owner.Position.X + 50;
        game.RunUntil(() =>
            bike.Body.Owner.Position.X > middle
            && (bike.AnyOnLand || bike.AnyOnIce || bike.AnyInWater)
        );

        var pick = database.GetArm(bike, variability: 0);
        Assert.StartsWith(best, pick.Name);
        Assert.True(database.IsArmSuitable(bike, pick));
        // StartRace draws a circle by default, so judging the bike's own wheel must agree with
        // judging the circle preset passed in below.
        Assert.Equal(circleSuits, database.IsArmSuitable(bike));
        Assert.Equal(
            circleSuits,
            database.IsArmSuitable(bike, ShapeLibrary.Shared.Presets["circle"])
        );
    }
}
