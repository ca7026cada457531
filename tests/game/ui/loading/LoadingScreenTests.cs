/*
 * Puts a loading screen over a running game, sets its progress and reads back text and bar.
 */
namespace Brindle.Game.Tests;

public sealed class LoadingScreenTests
{
    /// <summary>
    /// Both inputs lie on half a percent. The text goes to the even neighbour, 12.5 to 12 and 37.5
    /// to 38, while the bar drops the half.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%", 0.12f)]
    [InlineData(0.375f, "38%", 0.37f)]
    public void The_percentage_and_the_bar_follow_the_progress(
        float progress,
        string text,
        float fill
    )
    {
        using var game = TestGame.Start();
        var screen = Scenes.Current.Add(LoadingScreen.Build());
        game.Tick();

        screen.Require<LoadingScreenViewModel>().LoadingPercent = progress;

        Assert.Contains(screen.GetAllBelow<Label>(), label =>
            label.Text.EndsWith(text, StringComparison.Ordinal)
        );
        Assert.Equal(
            fill,
            screen.GetAllBelow<Image>().Single(image => image.Owner.Name == "fill").ShownShare
        );
        Assert.False(game.IsShown("play"));
    }
}
