namespace Brindle.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
