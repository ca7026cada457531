/*
 * One log message with its level and optional cause.
 */
namespace Brindle.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
