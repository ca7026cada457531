/*
 * Levels of a log entry, from least to most serious.
 */
namespace Brindle.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Error,
}
