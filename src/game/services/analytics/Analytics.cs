/*
 * Fans each call out to the platforms one after another, so an exception in one keeps the call
 * from those behind it. OnCreate initialises them with the shared config. Without a config it logs
 * an error and skips Init, but later calls are still handed on.
 */
namespace Brindle.Analytics;

/// <summary>Hands every call on to all back ends, in the order of their list.</summary>
public sealed class Analytics(AnalyticsConfig? analyticsConfig, List<AnalyticsPlatform> platforms)
    : Component
{
    readonly AnalyticsConfig? _analyticsConfig = analyticsConfig;
    readonly List<AnalyticsPlatform> _platforms = platforms;

    public void TrackEvent(string eventName, EventProperties? properties) =>
        _platforms.ForEach(platform => platform.TrackEvent(eventName, properties));

    public void SetSuperProperties(EventProperties props) =>
        _platforms.ForEach(platform => platform.SetSuperProperties(props));

    public void SetNickname(string nickname) =>
        _platforms.ForEach(platform => platform.SetNickname(nickname));

    protected override void OnCreate()
    {
        if (_analyticsConfig == null)
            Log.Error("Cant find Analytics Config, analytics not initiating.");
        else
            _platforms.ForEach(platform => platform.Init(_analyticsConfig));
    }
}
