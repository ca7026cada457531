/*
 * Checks two things the screens need from the content: a picture for each sprite used in the
 * loaded scenes, and enough zone dots for the map with the most levels.
 */
namespace Brindle.Game.Tests;

public sealed class ScreenContentTests
{
    // A missing picture would end the game only when its screen is first drawn.
    [Fact]
    public void Every_picture_on_every_screen_exists()
    {
        using var game = TestGame.Start(testBuild: true);
        game.UI.ShowMenu(UIManager.MenuState.StoreMenu);

        // Inactive objects are included, so that screens still hidden are checked too. Images
        // without a sprite drop out, and the set tests a shared one once.
        var sprites = Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllBelow<Image>(includeInactive: true))
            .Select(image => image.Sprite)
            .OfType<Sprite>()
            .ToHashSet();

        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite => Assert.True(Assets.Exists(sprite.AssetPath), sprite.Name));
    }

    [Fact]
    public void There_is_a_zone_dot_for_every_level_of_the_longest_map()
    {
        var maps = MapCatalogue.Load().Levels.Maps;

        Assert.InRange(maps.Max(map => map.LevelCount), 1, ZoneDots.MostLevelsInMap);
    }
}
