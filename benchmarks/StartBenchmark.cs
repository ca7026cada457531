using System.Diagnostics;
using Brindle.Services;

namespace Brindle.Benchmarks;

/// <summary>
/// Starts the game as ./play runs it, on a new data folder, three times, and gives the middle run's
/// time to the main menu. Arguments go on to the program. Without a display it draws offscreen.
/// </summary>
static class StartBenchmark
{
    const int Runs = 3;

    /// <summary>What the game reports in the tick in which the loading screen goes.</summary>
    const string MenuShown = "\"Load End\"";

    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(5);

    public static Report Run(string[] args)
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => StartOnce(args)).Order().ToList();
        var (seconds, bytes) = runs[Runs / 2];
        return new(new { seconds = Math.Round(seconds, 2), rss_mb = bytes >> 20 });
    }

    static (double Seconds, long Bytes) StartOnce(string[] args)
    {
        using var data = new TempFolder();
        var start = Programs.Game.Command(["--data-dir", data.Path, "--size", "540x960", .. args]);
        if (
            OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
        )
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!ReadShared(data.File(ServiceJournal.FileName)).Contains(MenuShown))
            if (game.WaitForExit(PollInterval))
                throw new InvalidOperationException("The game ended before its main menu.");

        var figures = (clock.Elapsed.TotalSeconds, game.WorkingSet64);
        game.Kill();
        game.WaitForExit();
        return figures;
    }

    static string ReadShared(string path)
    {
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(
            File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd();
    }
}
