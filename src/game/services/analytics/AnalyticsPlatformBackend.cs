/*
 * Logs the device in, then writes events and player statistics to Platform.Backend. Init starts
 * the login, and OnLoggedIn sends the first statistics and the display name. From then on each
 * tracked event also refreshes the statistics. Events that arrive before the login succeeds are
 * dropped, not queued.
 */
namespace Brindle.Analytics;

/// <summary>The game's back end. It logs in once a run, and sends nothing if that fails.</summary>
public sealed class AnalyticsPlatformBackend : AnalyticsPlatform
{
    GameController? _gameController;
    StoreService? _storeService;
    EventProperties _superProperties = [];

    public override void Init(AnalyticsConfig analyticsConfig)
    {
        FindMissingServices();
        // Without a connection at this moment no login starts, so TrackEvent goes on dropping
        // events unless Init is called again.
        if (Platform.Device.IsInternetReachable)
            Platform.Backend.LogIn(Platform.Device.UniqueId, OnLoggedIn, report =>
                Log.Error("Logging into the back end failed: " + report)
            );
    }

    public override void SetNickname(string userID) { }

    public override void TrackEvent(string eventName, EventProperties? properties)
    {
        if (!Platform.Backend.IsLoggedIn)
            return;
        // "Level Begin" is written as "level_begin". Null properties send an empty set, without
        // the super properties.
        Platform.Backend.WriteEvent(
            eventName.Replace(' ', '_').ToLowerInvariant(),
            properties == null
                ? []
                : EventProperties.Merge(
                    under: WithoutSpaces(_superProperties),
                    over: WithoutSpaces(properties)
                ),
            report => Log.Error("Tracking the event failed: " + report)
        );
        UpdateStatistics();
    }

    public override void SetSuperProperties(EventProperties props) => _superProperties = props;

    /// <summary>
    /// Builds a copy, so the caller's set keeps its names: "Load Time" becomes "LoadTime" in the
    /// copy only. Keys that differ just by spaces fall together, and the later one wins.
    /// </summary>
    static EventProperties WithoutSpaces(EventProperties properties)
    {
        var renamed = new EventProperties();
        foreach (var (key, value) in properties)
            renamed[key.Replace(" ", "")] = value;
        return renamed;
    }

    void OnLoggedIn()
    {
        UpdateStatistics();
        if (Platform.Device.Name.Length > 0)
            Platform.Backend.SetDisplayName(Platform.Device.Name);
    }

    void UpdateStatistics()
    {
        // Looks again on each update, because either service may have been absent at the last one.
        // Until both are found no statistics are sent.
        FindMissingServices();
        if (!Platform.Backend.IsLoggedIn || _gameController == null || _storeService == null)
            return;
        Platform.Backend.UpdateStatistics(
            new Dictionary<string, int>
            {
                ["level"] = _gameController.Level,
                ["coins"] = _storeService.PlayerCoins,
            },
            () => Log.Info("User statistics updated"),
            report => Log.Error(report)
        );
    }

    // The game scene, which holds them, loads after this adapter's.
    void FindMissingServices()
    {
        _gameController ??= Service<GameController>.Get();
        _storeService ??= Service<StoreService>.Get();
    }
}
