namespace Brindle.Analytics;

/// <summary>Puts the game's events into the form that one back end takes.</summary>
public abstract class AnalyticsPlatform : Component
{
    public abstract void Init(AnalyticsConfig analyticsConfig);

    public abstract void SetNickname(string userID);

    public abstract void TrackEvent(string eventName, EventProperties? properties);

    /// <summary>Sets what goes with every later event that has properties.</summary>
    public abstract void SetSuperProperties(EventProperties props);
}
