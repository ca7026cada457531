using System.Text.Json.Nodes;
using Brindle.Services;

namespace Brindle.Desktop.Tests;

public sealed class RealRunTests
{
    static readonly Vector2 ExitButton = new(170, 385);

    [Fact]
    public async Task A_race_by_mouse_is_journalled_and_leaving_by_the_back_key_keeps_the_saved_data()
    {
        using var desktop = new VirtualDesktop();
        using var server = new TimeServer(TimeServer.Dated("Sun, 31 May 2026 20:30:00 GMT"));
        using var game = new RunningProgram(
            [RunningProgram.Game, "--size", "540x960", "--quality", "0", "--time-url", server.Url.ToString()],
            desktop.Name
        );

        await Journalled(game, "load_end");
        var circle = Strokes.Circle().Select(point => MoveTo(Strokes.OnPad(point))).ToArray();
        desktop.Do(circle[0]);
        desktop.Do("mousedown 1");
        foreach (string move in circle)
            desktop.Do($"{move} sleep 0.01");
        desktop.Do("mouseup 1");
        await Journalled(game, "level_complete");

        desktop.Do("search --name Inkwheel windowfocus --sync %1");
        desktop.Do("key Escape");
        var journal = await Journalled(game, "exit_game");
        desktop.Do(MoveTo(ExitButton));
        desktop.Do("click 1");
        Assert.Equal(0, (await game.End()).ExitCode);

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
        Assert.Equal(("2026-06-01", 1), ((string?)saved["lastDailyTime"], (int)saved["完成比赛_curNum"]!));
    }

    static string MoveTo(Vector2 screen) =>
        $"search --name Inkwheel mousemove --window %1 {(int)screen.X} {Screen.Height - (int)screen.Y}";

    /// <summary>Waits for a text to turn up in the journal, and gives the lines that are whole by then.</summary>
    static async Task<List<JsonNode>> Journalled(RunningProgram game, string text)
    {
        string path = game.Data.File(ServiceJournal.FileName);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        while (true)
        {
            await Task.Delay(100, patience.Token);
            string[] lines = File.Exists(path) ? ReadWhileWritten(path).Split('\n')[..^1] : [];
            if (lines.Any(line => line.Contains(text)))
                return [.. lines.Select(line => JsonNode.Parse(line)!)];
        }
    }

    static string ReadWhileWritten(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
