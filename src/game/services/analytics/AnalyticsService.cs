/*
 * Turns calls about loading, wheels, levels, zones and the store into named events for Analytics.
 * Track refreshes the super properties and then sends the event, so that it carries the current
 * level, coins and play time. Level starts, finishes and fails also go to Platform.Progression.
 * OnCreate and OnStart collect the other services, and Init must supply the game controller before
 * anything reads the level.
 */
namespace Brindle.Analytics;

/// <summary>One operation for each event that the game reports.</summary>
public sealed class AnalyticsService : Component
{
    /// <summary>
    /// Key of the saved count of fails since the last finish. It outlives a restart, because
    /// AnalyticsValueStore keeps it in the preferences.
    /// </summary>
    const string kLevelFails = "level_fails";

    Analytics _analytics = null!;
    AnalyticsValueStore _valueStore = null!;
    GameController _gameController = null!;
    TimeTracker _timeTracker = null!;
    StoreService? _storeService;

    /// <summary>Comes before every event but <see cref="TrackLoadStart"/>.</summary>
    public void Init() => _gameController = Service<GameController>.Require();

    /// <summary>
    /// Goes straight to Analytics, since Track would read the game controller, which is still null
    /// before Init.
    /// </summary>
    public void TrackLoadStart() => _analytics.TrackEvent("Load Start", null);

    public void TrackLoadEnd(float loadTime) =>
        Track("Load End", new() { ["Load Time"] = loadTime.ToText() });

    public void TrackDrawWheel(GesturePattern gesture, float armLength, int pointCount) =>
        Track(
            "Drew Wheel",
            new()
            {
                ["Shape"] = gesture.id,
                ["Point Count"] = pointCount,
                ["Length"] = armLength,
            }
        );

    public void TrackLevelBegin()
    {
        Track("Level Begin", []);
        ReportProgression(ProgressionStatus.Start);
    }

    public void TrackLevelComplete(bool wonRace, float timeToComplete)
    {
        // The event still carries the fails that came before this finish.
        _analytics.SetSuperProperties(GetSuperProperties());
        // The count starts over whatever wonRace says, as a lost race that was finished is a
        // completed level here.
        _valueStore.SetValue(kLevelFails, 0);
        _analytics.TrackEvent(
            "Level Complete",
            new() { ["Won"] = wonRace, ["Time To Complete"] = timeToComplete }
        );
        ReportProgression(ProgressionStatus.Complete);
    }

    public void TrackLevelFailed()
    {
        // Counted before the event is sent, so the event includes this fail: after two earlier
        // ones it carries 3.
        _valueStore.IncrementValue(kLevelFails);
        Track("Level Failed", []);
        ReportProgression(ProgressionStatus.Fail);
    }

    public void TrackLevelRetry(float timeInLevel) =>
        Track("Level Retry", new() { ["Time In Level"] = timeInLevel });

    /// <param name="wonRace">Is not sent.</param>
    public void TrackLevelCompleteRetry(bool wonRace, float timeToComplete) =>
        Track("Level Complete Retry", new() { ["Time In Level"] = timeToComplete });

    public void TrackZoneComplete(MapConfig mapConfig) =>
        Track("Zone Complete", new() { ["Map"] = mapConfig.Name });

    public void TrackEnterStore() => Track("Entered Store", []);

    public void TrackBuyItem(StoreItem storeItem) =>
        Track("Bought Item", new() { ["Item"] = storeItem.Name, ["Cost"] = storeItem.Cost });

    /// <summary>
    /// Builds a new set from current values on each call. Reading the total seconds played also
    /// saves them, so each call stores the play time as a side effect.
    /// </summary>
    public EventProperties GetSuperProperties()
    {
        var properties = new EventProperties
        {
            ["Seconds Since Install"] = _timeTracker.GetSecondsSinceInstall(),
            ["Total Seconds Played"] = _timeTracker.GetTotalSecondsPlayed(),
            ["Fails On Level"] = _valueStore.GetValue(kLevelFails),
            ["Level"] = _gameController.Level,
        };
        // The store service may be missing when OnStart looks for it, so it is sought again here.
        // Until it is found, "Coins" is left out instead of being sent as 0.
        _storeService ??= Service<StoreService>.Get();
        if (_storeService != null)
            properties["Coins"] = _storeService.PlayerCoins;
        properties["Device Rating"] = _gameController.DeviceRating.AverageScore;
        properties["Quality Setting"] = Quality.Name;
        return properties;
    }

    protected override void OnCreate()
    {
        Service<AnalyticsService>.Register(this);
        // Both components must sit on the same owner as this one.
        _analytics = Owner.Require<Analytics>();
        _valueStore = Owner.Require<AnalyticsValueStore>();
    }

    protected override void OnStart()
    {
        _timeTracker = Service<TimeTracker>.Require();
        _storeService = Service<StoreService>.Get();
    }

    void Track(string eventName, EventProperties properties)
    {
        // Must come before the event, or the event would go out with the values set for an earlier
        // one.
        _analytics.SetSuperProperties(GetSuperProperties());
        _analytics.TrackEvent(eventName, properties);
    }

    /// <summary>
    /// Names the level by its current number, so level 7 is reported as "Level-7".
    /// </summary>
    void ReportProgression(ProgressionStatus status) =>
        Platform.Progression.Report(status, "Level-" + _gameController.Level.ToText());
}
