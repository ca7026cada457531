/*
 * Checks the text format of courses from two sides: what a faulty map reports and what a good
 * course becomes. The faulty cases swap one piece of GoodMap, write it into a copy of the shipped
 * assets and read it back as a MapFile, with an engine but no game. The other tests start a game
 * and compare its layout and level objects with what was asked for.
 */
namespace Brindle.Game.Tests;

public class CourseFormatTests
{
    /// <summary>
    /// Each piece that the cases replace must occur just once here, as Replace changes every
    /// occurrence. The second level makes a complaint prove its index.
    /// </summary>
    const string GoodMap = """
        {
          "Name": "Trial", "World": "meadow", "Look": { "Sky": "#33A2FF", "Horizon": "#D8F7FF" },
          "Levels": [{ "Sections": ["flat 20"] }, { "Tutorial": "circle", "Sections": ["flat 20", "ice 40"] }]
        }
        """;

    /// <summary>
    /// NaN is the subtle case: it parses as a float, and since comparisons with it are false, a
    /// plain range check could let it through.
    /// </summary>
    [Theory]
    [InlineData("ice 40", "jelly 40", "Levels[1].Sections[1] \"jelly 40\": a section begins with")]
    [InlineData("ice 40", "ice", "Levels[1].Sections[1] \"ice\": write it as ice length [rise]")]
    [InlineData("ice 40", "ice 40 2 2", "write it as ice length [rise]")]
    [InlineData("ice 40", "ice 40 thin", "write it as ice length [rise]")]
    [InlineData("ice 40", "ice NaN", "write it as ice length [rise]")]
    [InlineData("ice 40", "ice -40", "its length must be from 6 to 200")]
    [InlineData("circle", "squiggle", "Levels[1].Tutorial \"squiggle\"")]
    [InlineData("meadow", "moon", "World \"moon\"")]
    [InlineData("Tutorial", "Tutoral", "Levels[1].Tutoral")]
    [InlineData("#33A2FF", "blue", "Look.Sky")]
    public void A_mistake_in_a_map_names_its_file_and_field(
        string right,
        string wrong,
        string complaint
    )
    {
        using var assets = TempFolder.CopyOf(Assets.ShippedFolder);
        File.WriteAllText(Path.Combine(assets.Path, "trial.json"), GoodMap.Replace(right, wrong));
        using var engine = new TestEngine(assetFolder: assets.Path);

        var failure = Assert.Throws<AssetException>(() => Assets.ReadJson<MapFile>("trial.json"));

        Assert.Contains("assets/trial.json", failure.Message);
        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void The_layout_tells_which_terrain_lies_where()
    {
        using var game = TestGame.Start(course: ["flat 20", "ice 30", "sign 10", "water 40"]);
        var level = game.Levels.ActiveLevel!;
        var layout = level.Owner.Require<Course>().Layout;
        // Flat road is no obstacle, so the search from 0 passes over it and finds the ice.
        var ice = layout.NextObstacle(0)!;

        Assert.Equal((CourseTerrain.Ice, 30), (ice.Terrain, ice.To - ice.From));
        // Half a unit to either side of the edge, the ground that was built must agree with the
        // layout.
        Assert.Equal([Tags.Ice, ""], [GroundTagAt(ice.From + 0.5f), GroundTagAt(ice.From - 0.5f)]);
        Assert.Equal(CourseTerrain.Water, layout.TerrainAt(layout.FinishX - 1));
        // The water is the last section, so nothing lies ahead from within it.
        Assert.Null(layout.NextObstacle(layout.FinishX - 1));
    }

    [Fact]
    public void Only_the_level_that_is_shown_is_built()
    {
        using var game = TestGame.Start(level: 2);

        var built = game.Levels.ActiveMap!.Levels.Where(level => level.Owner.Children.Count > 0);

        Assert.Same(game.Levels.ActiveLevel, Assert.Single(built));
    }

    static string GroundTagAt(float x)
    {
        // The ray covers heights from 20 down to -20; hitting nothing fails the test.
        Assert.True(Physics.CastRay(new(x, 20, 0), Axis.Down, 40, out var hit));
        return hit.Collider.Owner.Tag;
    }
}
