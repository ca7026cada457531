/*
 * Appends entries to a log file through Serilog and retires the file when it reaches the size
 * limit. Write drops debug entries, echoes errors to the terminal and asks File for a logger,
 * which opens one on demand. _gate guards _file, so threads take turns.
 */
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brindle.Desktop;

/// <summary>
/// The log file, bounded in size, for any thread. Errors also go to the terminal, where they are
/// seen even when the disk is the trouble.
/// </summary>
public sealed class GameLog(string folder, long sizeLimit = GameLog.DefaultSizeLimit) : IDisposable
{
    public const string FileName = "game.log";

    const long DefaultSizeLimit = 1 << 20;
    const string Layout =
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";

    readonly string _path = Path.Combine(folder, FileName);
    readonly Lock _gate = new();
    Logger? _file;

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Debug)
            return;

        bool isError = entry.Level == LogLevel.Error;
        // Printed before the lock and the file are touched, so a disk failure cannot swallow it.
        if (isError)
            Console.Error.WriteLine(entry.Message);
        // The message goes in as a value, so braces in it are not taken for a template.
        lock (_gate)
            File()
                ?.Write(
                    isError ? LogEventLevel.Error : LogEventLevel.Information,
                    entry.Exception,
                    "{Text}",
                    entry.Message
                );
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Null while the disk refuses it.</summary>
    Logger? File()
    {
        try
        {
            if (_file != null && new FileInfo(_path).Length < sizeLimit)
                return _file;

            // Closes the file before it is retired. The gate is already held here, and Lock lets
            // the same thread take it again.
            Dispose();
            Disk.RetireIfLarge(_path, sizeLimit);
            return _file = new LoggerConfiguration()
                .WriteTo.File(
                    _path,
                    outputTemplate: Layout,
                    formatProvider: CultureInfo.InvariantCulture
                )
                .CreateLogger();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // With no logger kept, the next write tries to open the file again.
            _file = null;
            return null;
        }
    }
}
