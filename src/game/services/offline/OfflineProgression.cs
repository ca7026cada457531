/*
 * Turns progression calls into journal entries, and keeps no state between them.
 */
namespace Brindle.Services;

sealed class OfflineProgression(JournalCall journal) : IProgression
{
    public void Initialise() => journal(nameof(Initialise));

    public void Report(ProgressionStatus status, string name) =>
        journal(nameof(Report), ("status", status), ("name", name));
}
