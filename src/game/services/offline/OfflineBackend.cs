/*
 * Journals each call and, where there is a success callback, runs it before returning, so callers
 * must be ready for it inside their own call. The failure callbacks are never used.
 */
namespace Brindle.Services;

/// <summary>Every call succeeds, at once.</summary>
sealed class OfflineBackend(JournalCall journal) : IGameBackend
{
    public bool IsLoggedIn { get; private set; }

    public void LogIn(string deviceId, Action onSuccess, Action<string> onFailure)
    {
        journal(nameof(LogIn), ("createAccount", true));
        // Set before the callback, which may already rely on being logged in. The device id stays
        // out of the journal.
        IsLoggedIn = true;
        onSuccess();
    }

    public void SetDisplayName(string name) =>
        journal(nameof(SetDisplayName), ("displayName", name));

    public void UpdateStatistics(
        IReadOnlyDictionary<string, int> statistics,
        Action onSuccess,
        Action<string> onFailure
    )
    {
        journal(nameof(UpdateStatistics), ("statistics", statistics));
        onSuccess();
    }

    public void WriteEvent(
        string name,
        IReadOnlyDictionary<string, object> body,
        Action<string> onFailure
    ) => journal(nameof(WriteEvent), ("name", name), ("properties", body));
}
