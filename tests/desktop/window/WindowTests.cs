/*
 * Opens the probe's scene in a real window and compares the mouse input sent to it with the lines
 * it prints. Each test has its own X server, and OpenScene returns only when the scene reports
 * that it has landed, so input is never sent to a window that is not ready.
 */
namespace Brindle.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public async Task Twenty_quick_clicks_are_twenty_clicks()
    {
        using var scene = await OpenScene();

        PointAt(400, 840);
        _desktop.Do("click --repeat 20 --delay 1 1");
        PointAt(100, 100);

        // The last move serves as an end mark: y = 100 from the top is 960 - 100 = 860, and every
        // click before it has been printed by then.
        var lines = await scene.ReadUntil("pointer 100 860");
        Assert.Equal("click 20", lines.Last(line => line.StartsWith("click")));
    }

    /// <summary>
    /// The 540 by 960 picture keeps its shape and is centred. At 900 by 480 its scale is 0.5 and
    /// its left edge at 315, so 515 gives (515 - 315) / 0.5 = 400, and 420 gives 960 - 840 = 120.
    /// </summary>
    [Theory]
    [InlineData(900, 480, 515, 420)]
    [InlineData(270, 880, 200, 620)]
    public async Task After_a_resize_the_pointer_lands_where_things_are_drawn(
        int width,
        int height,
        int buttonX,
        int buttonY
    )
    {
        using var scene = await OpenScene();

        _desktop.Do(
            $"search --name Inkwheel windowmove %1 0 0 windowsize --sync %1 {width} {height}"
        );
        PointAt(buttonX, buttonY);
        _desktop.Do("click 1");

        Assert.Contains("pointer 400 120", await scene.ReadUntil("click 1"));
    }

    [Fact]
    public async Task Without_a_sound_device_it_plays_in_silence_until_told_to_end()
    {
        using var scene = await OpenScene();

        scene.Terminate();

        Assert.Equal(0, (await scene.End()).ExitCode);
        Assert.Contains("silent", File.ReadAllText(scene.Data.File("game.log")));
    }

    async Task<RunningProgram> OpenScene()
    {
        var scene = new RunningProgram(
            [RunningProgram.Probe, "scene", "--size", "540x960"],
            _desktop.Name
        );
        // Until it is returned the program belongs to this method, so a failed start must end it
        // here.
        try
        {
            await scene.ReadUntil("landed");
            return scene;
        }
        catch
        {
            scene.Dispose();
            throw;
        }
    }

    void PointAt(int x, int y) =>
        _desktop.Do($"search --name Inkwheel mousemove --window %1 {x} {y}");
}
