namespace Brindle.Probe;

/// <summary>Holds a data folder and saves in every tick, until it is killed.</summary>
public static class SaveForever
{
    /// <summary>Every tick sets all keys to one number.</summary>
    public const int KeyCount = 400;

    public static void Run(string[] arguments)
    {
        string folder = arguments[0];
        using var folderLock = new FolderLock(folder);
        var storage = new PreferenceFile(folder, Print);
        using var loop = new GameLoop(
            new()
            {
                DataFolder = folder,
                PreferenceStorage = storage,
                LogSink = Print,
            }
        );

        PlayTick(loop);
        storage.Flush();
        Console.WriteLine("saving");
        while (true)
            PlayTick(loop);
    }

    static void PlayTick(GameLoop loop)
    {
        int next = Preferences.GetInt("key-0", 0) + 1;
        for (int key = 0; key < KeyCount; key++)
            Preferences.SetInt($"key-{key}", next);
        loop.Tick();
    }

    static void Print(LogEntry entry) => Console.WriteLine(entry.Message);
}
