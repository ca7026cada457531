/*
 * Turns each analytics call into a journal entry named after the method, and keeps no state.
 * Initialise and SetUserId record only that they were called, since keys and ids must stay out of
 * the journal.
 */
namespace Brindle.Services;

sealed class OfflineProductA(JournalCall journal) : IProductAnalyticsA
{
    public void SetLogging(bool enabled) => journal(nameof(SetLogging), ("enabled", enabled));

    public void SetSessionEvents(bool enabled) =>
        journal(nameof(SetSessionEvents), ("enabled", enabled));

    public void Initialise(string apiKey) => journal(nameof(Initialise));

    public void SetUserId(string userId) => journal(nameof(SetUserId));

    public void LogEvent(string name, IReadOnlyDictionary<string, object> properties) =>
        journal(nameof(LogEvent), ("name", name), ("properties", properties));
}
