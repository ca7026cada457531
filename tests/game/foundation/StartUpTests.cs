namespace Brindle.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_crash_before_the_loading_screen_ends_the_game_with_a_message()
    {
        using var game = new TestGame(loadMaps: () => throw new InvalidOperationException("boom"));
        game.AllowError("boom");

        Assert.Contains("game.log", Assert.Throws<FatalException>(game.Launch).Message);
    }

    [Fact]
    public void A_broken_file_that_a_type_initialiser_reads_is_still_named()
    {
        var broken = new AssetException("maps/meadow.json", "it holds no data");
        using var game = new TestGame(loadMaps: () =>
            throw new TypeInitializationException("Maps", broken)
        );

        Assert.Same(broken, FatalException.Within(Record.Exception(game.Launch)));
    }

    [Theory]
    [InlineData("desktop", true)]
    [InlineData("sucai", false)]
    public void The_channel_for_footage_starts_without_the_caption_on_the_pad(
        string channel,
        bool shown
    )
    {
        using var game = TestGame.Start(channel: channel);

        Assert.Equal(shown, game.Find("prompt").IsLive);
    }
}
