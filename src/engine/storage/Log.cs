/*
 * Passes each message as a LogEntry to the subscribers of Written, during the call. Nothing is
 * stored, so an entry without a subscriber is lost.
 */
namespace Brindle.Engine;

/// <summary>For the main thread.</summary>
public static class Log
{
    /// <summary>
    /// A reset also drops the subscribers, which must subscribe again afterwards.
    /// </summary>
    static Log() => ProcessState.OnReset(() => (Written, KeepsDebugLines) = (null, false));

    public static event Action<LogEntry>? Written;

    /// <summary>Ask before composing a debug line every tick.</summary>
    public static bool KeepsDebugLines { get; set; }

    public static void Debug(string message)
    {
        if (KeepsDebugLines)
            Written?.Invoke(new(LogLevel.Debug, message));
    }

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Error(string message, Exception? exception = null) =>
        Written?.Invoke(new(LogLevel.Error, message, exception));
}
