/*
 * Runs the real game in a process of its own on a virtual display and works it with mouse, keys
 * and signals. Progress is followed through the journal that the game writes: each step waits for
 * an entry there before the next input is sent. Once the process has ended, the journal and the
 * preference file are read to see what was reported and saved.
 */
using System.Text.Json.Nodes;
using Brindle.Services;

namespace Brindle.Desktop.Tests;

public sealed class RealRunTests
{
    /// <summary>
    /// Measured from the bottom left of the screen, with y upwards, as MoveTo expects.
    /// </summary>
    static readonly Vector2 ExitButton = new(170, 385);

    [Fact]
    public async Task A_race_by_mouse_is_journalled_and_leaving_by_the_back_key_keeps_the_saved_data()
    {
        using var desktop = new VirtualDesktop();
        // Eight hours later, in China, this is 04:30 on the next day, so a date taken from GMT
        // would fail the check below.
        using var server = new TimeServer(TimeServer.Dated("Sun, 31 May 2026 20:30:00 GMT"));
        using var game = new RunningProgram(
            RunningProgram.PlayInWindow("--time-url", server.Url.ToString()),
            desktop.Name
        );

        await game.WaitFor(ServiceJournal.FileName, "load_end");
        var circle = Strokes.Circle().Select(point => MoveTo(Strokes.OnPad(point))).ToArray();
        // The pointer has to be on the start of the circle before the button goes down, or the
        // stroke would begin elsewhere.
        desktop.Do(circle[0]);
        desktop.Do("mousedown 1");
        foreach (string move in circle)
            desktop.Do($"{move} sleep 0.01");
        desktop.Do("mouseup 1");
        await game.WaitFor(ServiceJournal.FileName, "level_complete");

        // Keys go to the focused window, and no window manager runs here to give the focus.
        desktop.Do("search --name Inkwheel windowfocus --sync %1");
        desktop.Do("key Escape");
        await game.WaitFor(ServiceJournal.FileName, "exit_game");
        desktop.Do(MoveTo(ExitButton));
        desktop.Do("click 1");
        Assert.Equal(0, (await game.End()).ExitCode);

        var journal = File.ReadAllLines(game.Data.File(ServiceJournal.FileName))
            .Select(line => JsonNode.Parse(line)!);
        // Single also fails on a repeated entry, so each service must have been told of each event
        // exactly once.
        foreach (string service in new[] { "product-a", "product-b", "publisher" })
        {
            Assert.Empty(journal.Events(service, "Load Start").Single());
            Assert.Contains("Load Time", journal.Events(service, "Load End").Single());
            Assert.Single(journal.Events(service, "Level Begin"));
            Assert.Contains("Shape", journal.Events(service, "Drew Wheel").Single());
            Assert.Contains("Time To Complete", journal.Events(service, "Level Complete").Single());
        }

        // It was Monday already in China.
        var saved = JsonNode.Parse(File.ReadAllText(game.Data.File(PreferenceFile.FileName)))!;
        Assert.Equal(
            ("2026-06-01", 1),
            ((string?)saved["lastDailyTime"], (int)saved["完成比赛_curNum"]!)
        );
    }

    [Fact]
    public async Task A_running_game_refuses_a_second_one_and_loses_nothing_when_told_to_end()
    {
        using var desktop = new VirtualDesktop();
        using var server = new TimeServer(answer: null);
        string[] command = RunningProgram.PlayInWindow("--time-url", server.Url.ToString());
        using var game = new RunningProgram(command, desktop.Name);
        await game.WaitFor(ServiceJournal.FileName, "load_end");

        // Both programs get the same data folder, which is what makes the second one a rival. It
        // must fail with a message, while the first keeps running.
        using var second = new RunningProgram(game.Data, command, desktop.Name);
        var (exitCode, message) = await second.End();
        Assert.NotEqual(0, exitCode);
        Assert.Contains("already running", message);

        // The termination signal must lead to an orderly exit with code 0, and the time played
        // must be in the file afterwards.
        game.Terminate();
        Assert.Equal(0, (await game.End()).ExitCode);
        Assert.Contains(
            "Brindle-TotalSecondsPlayed",
            File.ReadAllText(game.Data.File(PreferenceFile.FileName))
        );
    }

    /// <summary>
    /// In xdotool, %1 is the first window that the search found, and y counts from the top. The
    /// flip fits only while Screen.Height equals the height of the game's window: with 960, a y of
    /// 385 becomes 575.
    /// </summary>
    static string MoveTo(Vector2 screen) =>
        $"search --name Inkwheel mousemove --window %1 {(int)screen.X} {Screen.Height - (int)screen.Y}";
}
