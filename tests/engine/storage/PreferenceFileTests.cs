/*
 * Checks that preferences outlive a normal close, a damaged file, a failing disk and a killed
 * process. Each test works in a temporary folder of its own, where Write hands a whole set of
 * values to a PreferenceFile and Flush brings it to disk. Open makes a new instance on the same
 * folder, so its Load shows what the disk holds and not what an earlier instance remembers.
 * Messages passed to Record gather in _errors, whichever instance logged them.
 */
using Brindle.Probe;

namespace Brindle.Engine.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly List<string> _errors = [];

    string MainFile => _folder.File(PreferenceFile.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Closing_the_game_stores_what_was_set_last_whatever_its_kind()
    {
        // Puts a list and a number too large for a double beside a usable level, which must still
        // load and be stored again.
        File.WriteAllText(MainFile, """{ "odd": [1], "huge": 1e999, "level": 4 }""");
        using (
            new GameLoop(
                new()
                {
                    DataFolder = _folder.Path,
                    PreferenceStorage = Open(),
                    LogSink = Record,
                }
            )
        )
        {
            Assert.Null(Preferences.GetInt("odd"));
            Preferences.SetString("完成比赛", "\"是\"\n");
            Preferences.SetFloat("share", 0.25f);
        }

        // Read only after the block has ended, since closing the loop is what stores the values.
        var values = Open().Load();
        Assert.Equal(
            [4.0, "\"是\"\n", 0.25],
            [values["level"], values["完成比赛"], values["share"]]
        );
        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[2]")]
    public void A_damaged_file_is_set_aside_and_the_previous_good_one_is_used(string damage)
    {
        // Two saves are needed: the second turns the first into the previous good file. The damage
        // then hits the one with 2 coins, so 1 must come back.
        SaveCoins(Open(), 1, 2);
        File.WriteAllText(MainFile, damage);

        Assert.Equal(1.0, Open().Load()["coins"]);
        // Loading again must give the same value without a second report, as Assert.Single
        // requires.
        Assert.Equal(1.0, Open().Load()["coins"]);
        Assert.Contains("damaged", Assert.Single(_errors));
        Assert.Equal(damage, File.ReadAllText(MainFile + PreferenceFile.DamagedSuffix));
    }

    [Theory]
    [InlineData("/dev/full")]
    [InlineData("/proc/version")]
    public void A_full_or_read_only_disk_is_reported_once_and_harms_nothing(string device)
    {
        var storage = Open();
        SaveCoins(storage, 1);
        // With the side file linked to a device that takes no data, saves fail before they touch
        // the main file, which keeps its 1.
        var obstacle = File.CreateSymbolicLink(MainFile + PreferenceFile.SideSuffix, device);

        SaveCoins(storage, 2, 3);
        Assert.Contains("cannot be saved", Assert.Single(_errors));
        Assert.Equal(1.0, Open().Load()["coins"]);

        obstacle.Delete();
        // No Write comes before this: the storage still holds the 3 that it could not save.
        storage.Flush();
        Assert.Equal(3.0, Open().Load()["coins"]);
    }

    [Fact]
    public async Task A_game_keeps_others_out_and_when_killed_leaves_the_whole_of_one_tick()
    {
        double previousTick = 0;
        // The uneven pauses let the kill land at different moments of a save.
        foreach (int milliseconds in new[] { 0, 3, 7, 12, 19, 31, 47, 83 })
        {
            using var game = ChildProgram.Probe.Start("save-forever", _folder.Path);
            try
            {
                // Waits for the child's word that it is saving, so that it surely holds the folder
                // when the lock is tried.
                Assert.Equal("saving", await game.StandardOutput.ReadLineAsync());
                var refusal = Assert.Throws<FatalException>(() => new FolderLock(_folder.Path));
                Assert.Contains("already running", refusal.Message);
                await Task.Delay(milliseconds);
            }
            finally
            {
                // Stands in finally so that a failed assertion leaves no child running; the wait
                // ensures it is gone before the folder is read.
                game.Kill();
                await game.WaitForExitAsync();
            }

            var values = Open().Load();
            Assert.Equal(SaveForever.KeyCount, values.Count);
            // A single value under all keys means that the file holds one tick; a mix would mean a
            // torn save.
            double tick = (double)Assert.Single(values.Values.Distinct());
            Assert.True(tick > previousTick);
            previousTick = tick;
        }
        Assert.Empty(_errors);
    }

    static void SaveCoins(PreferenceFile storage, params double[] balances)
    {
        foreach (double coins in balances)
        {
            storage.Write(new Dictionary<string, object> { ["coins"] = coins });
            storage.Flush();
        }
    }

    PreferenceFile Open() => new(_folder.Path, Record);

    void Record(LogEntry entry) => _errors.Add(entry.Message);
}
