namespace Brindle.Desktop;

/// <summary>The data folder, held for this process. It outlives the game loop that writes to it.</summary>
public sealed class SavedData : IDisposable
{
    readonly FolderLock _lock;
    readonly GameLog _log;

    SavedData(string folder)
    {
        Folder = folder;
        _lock = new(folder);
        _log = new(folder);
        Preferences = new PreferenceFile(folder, Log);
    }

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Inkwheel"
        );

    public string Folder { get; }

    public IPreferenceStorage Preferences { get; }

    /// <exception cref="FatalException">Another game is running on the folder.</exception>
    public static SavedData Open(string? folder) => new(Path.GetFullPath(folder ?? DefaultFolder));

    public void Log(LogEntry entry) => _log.Write(entry);

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }
}
