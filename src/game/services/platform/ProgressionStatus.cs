/*
 * Tells IProgression.Report whether a level was begun, finished or lost.
 */
namespace Brindle.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
