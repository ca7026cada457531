/*
 * Passes events to Platform.Publisher under their own names. SetSuperProperties keeps the latest
 * set, and TrackEvent merges it beneath the event's properties, so the event wins a shared key. An
 * event with null properties goes out with an empty set.
 */
namespace Brindle.Analytics;

/// <summary>The analytics of the publisher's SDK.</summary>
public sealed class AnalyticsPlatformOmbrix : AnalyticsPlatform
{
    EventProperties _superProperties = [];

    public override void Init(AnalyticsConfig analyticsConfig) { }

    public override void SetNickname(string userID) { }

    public override void TrackEvent(string eventName, EventProperties? properties) =>
        Platform.Publisher.TrackCustomEvent(
            eventName,
            properties == null
                ? []
                : EventProperties.Merge(under: _superProperties, over: properties)
        );

    public override void SetSuperProperties(EventProperties props) => _superProperties = props;
}
