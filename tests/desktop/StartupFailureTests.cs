/*
 * Starts the real program under conditions in which it cannot run and checks what it says on its
 * way out. Each test prepares one obstacle, such as a bad option, no display, an unusable driver,
 * no fonts or a damaged asset. All of them end in AssertAdvises, which waits for the program to
 * exit and reads its errors.
 */
namespace Brindle.Desktop.Tests;

/// <summary>Whatever keeps the game from starting, the player is told what to do about it.</summary>
public class StartupFailureTests
{
    [Theory]
    [InlineData("--quality 3", "0, 1 or 2")]
    [InlineData("--size 540", "as in 540x960")]
    [InlineData("--size 0x0", "as in 540x960")]
    [InlineData("--seed many", "a whole number")]
    [InlineData("--time-url noon", "http://")]
    [InlineData("--fly", "--help")]
    public async Task A_bad_option_is_explained(string option, string advice)
    {
        // There is no display here either, so a bad option has to be reported before the missing
        // display is.
        using var game = new RunningProgram(
            [RunningProgram.Game, .. option.Split(' ')],
            display: null
        );
        await AssertAdvises(game, advice);
    }

    [Fact]
    public async Task A_missing_display_is_explained()
    {
        using var game = new RunningProgram([RunningProgram.Game], display: null);
        await AssertAdvises(game, "desktop session");
    }

    /// <summary>
    /// The first row makes Mesa claim an old OpenGL version, and the second sends the loader to a
    /// folder without drivers.
    /// </summary>
    [Theory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("LIBGL_DRIVERS_PATH", "/nowhere", "OpenGL 3.3")]
    public async Task A_driver_that_is_old_or_missing_is_explained(
        string variable,
        string value,
        string advice
    )
    {
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram([RunningProgram.Game], desktop.Name, (variable, value));
        await AssertAdvises(game, advice);
    }

    [Fact]
    public async Task A_missing_Chinese_font_is_explained()
    {
        using var folder = new TempFolder();
        // A configuration that lists no font folders leaves fontconfig with no fonts to find.
        File.WriteAllText(folder.File("fonts.conf"), "<fontconfig/>");
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram(
            [RunningProgram.Game],
            desktop.Name,
            ("FONTCONFIG_FILE", folder.File("fonts.conf"))
        );
        await AssertAdvises(game, "fonts-wqy-microhei");
    }

    [Theory]
    [InlineData("shaders/sky.frag")]
    [InlineData("art/effects/particles.svg")]
    [InlineData("config/levels.json")]
    public async Task A_broken_asset_is_named(string asset)
    {
        // The asset is broken in a copy, and the program is run from there, so that the other
        // tests keep intact files.
        using var copy = TempFolder.CopyOf(AppContext.BaseDirectory);
        File.WriteAllText(copy.File($"assets/{asset}"), "{ broken");
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram([copy.File("inkwheel.dll")], desktop.Name);
        await AssertAdvises(game, $"assets/{asset}");
    }

    static async Task AssertAdvises(RunningProgram game, string advice)
    {
        var (exitCode, errors) = await game.End();
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(advice, errors);
        // Lines of a .NET stack trace begin this way, so an unhandled exception fails the test
        // even if its message holds the advice.
        Assert.DoesNotContain("   at ", errors);
    }
}
