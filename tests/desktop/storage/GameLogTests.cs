/*
 * Checks that logging stays within a size limit without losing the newest entry, and that an
 * unusable data folder is no obstacle to a running game.
 */
namespace Brindle.Desktop.Tests;

public sealed class GameLogTests
{
    [Fact]
    public void The_log_stays_bounded_and_always_ends_with_the_latest_entry()
    {
        const int limit = 2000;
        using var folder = new TempFolder();
        using (var log = new GameLog(folder.Path, limit))
        {
            for (int line = 0; line < 500; line++)
                log.Write(new(LogLevel.Info, $"line {line}"));
            // The braces and the Chinese text must come out unchanged, together with the message
            // of the exception.
            log.Write(
                new(LogLevel.Info, "广告 {last}", new InvalidOperationException("the cause"))
            );
        }

        string latest = File.ReadAllText(folder.File(GameLog.FileName));
        Assert.Contains("广告 {last}", latest);
        Assert.Contains("the cause", latest);
        // The sum covers every file in the folder, so with a limit of 2000 the whole log may take
        // 2000 to 4400 bytes.
        Assert.InRange(
            new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length),
            limit,
            2.2 * limit
        );
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        // The proc file system refuses new folders, even to root.
        using var data = SavedData.Open("/proc/inkwheel");
        data.Log(new(LogLevel.Info, "goes nowhere"));
        Assert.Empty(data.Preferences.Load());
    }
}
