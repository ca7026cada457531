namespace Brindle.Engine;

/// <summary>
/// Preferences on the disk. A write goes to a side file, which is flushed and then renamed over the
/// real one, so whenever the process ends the file holds one whole snapshot. The file that was
/// replaced is kept as the fallback.
/// </summary>
/// <param name="log">Is also called from the thread that writes.</param>
public sealed class PreferenceFile(string folder, Action<LogEntry> log) : IPreferenceStorage
{
    public const string FileName = "preferences.json";
    public const string FallbackSuffix = ".previous";
    public const string SideSuffix = ".new";
    public const string DamagedSuffix = ".damaged";

    readonly string _path = Path.Combine(folder, FileName);
    Task _writing = Task.CompletedTask;
    volatile IReadOnlyDictionary<string, object>? _latest;

    // Only for the writes, which run one after another.
    IReadOnlyDictionary<string, object>? _stored;
    bool _isFailing;

    public IReadOnlyDictionary<string, object> Load() =>
        Read(_path) ?? Read(_path + FallbackSuffix) ?? [];

    public void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        _latest = snapshot;
        QueueWrite();
    }

    /// <summary>A snapshot that could not be stored gets one more try.</summary>
    public void Flush()
    {
        QueueWrite();
        _writing.Wait();
    }

    void QueueWrite() =>
        _writing = _writing.ContinueWith(_ => StoreLatest(), TaskScheduler.Default);

    Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Starting afresh would overwrite progress that may be perfectly good.
            throw new FatalException(
                $"The saved game {path} cannot be read. Check its permissions, or move it away to start afresh.",
                exception
            );
        }

        var values = PreferenceJson.Parse(text);
        if (values == null)
            SetAside(path);
        return values;
    }

    void SetAside(string path)
    {
        log(
            new(
                LogLevel.Error,
                $"The saved game {path} is damaged. The last good one is used, if there is one."
            )
        );
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            log(new(LogLevel.Error, $"It could not be set aside: {exception.Message}"));
        }
    }

    void StoreLatest()
    {
        if (_latest is not { } snapshot || snapshot == _stored)
            return;
        try
        {
            Store(snapshot);
            _stored = snapshot;
            _isFailing = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (!_isFailing)
                log(
                    new(
                        LogLevel.Error,
                        $"Progress cannot be saved in {folder}. Is the disk full or read-only? {exception.Message}"
                    )
                );
            _isFailing = true;
        }
    }

    void Store(IReadOnlyDictionary<string, object> snapshot)
    {
        string side = _path + SideSuffix;
        using (var stream = new FileStream(side, FileMode.Create, FileAccess.Write))
        {
            PreferenceJson.Write(stream, snapshot);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
            File.Replace(side, _path, _path + FallbackSuffix);
        else
            File.Move(side, _path);
    }
}
