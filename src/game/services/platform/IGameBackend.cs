namespace Brindle.Services;

/// <summary>The game's back end. A failure comes back as the text of an error report.</summary>
public interface IGameBackend
{
    bool IsLoggedIn { get; }

    /// <summary>Creates an account for a device that has none.</summary>
    void LogIn(string deviceId, Action onSuccess, Action<string> onFailure);

    void SetDisplayName(string name);

    void UpdateStatistics(
        IReadOnlyDictionary<string, int> statistics,
        Action onSuccess,
        Action<string> onFailure
    );

    void WriteEvent(
        string name,
        IReadOnlyDictionary<string, object> body,
        Action<string> onFailure
    );
}
