/*
 * Starts Platform.ProductA with the API key and passes events and the user ID to it. Logging and
 * session events are switched on before Initialise. TrackEvent lays the latest super properties
 * over the event's own, unless the event's properties are null.
 */
namespace Brindle.Analytics;

public sealed class AnalyticsPlatformProductA(string apiKey) : AnalyticsPlatform
{
    EventProperties _superProperties = [];

    public override void Init(AnalyticsConfig analyticsConfig)
    {
        Platform.ProductA.SetLogging(true);
        Platform.ProductA.SetSessionEvents(true);
        Platform.ProductA.Initialise(apiKey);
    }

    public override void SetNickname(string userID) => Platform.ProductA.SetUserId(userID);

    public override void TrackEvent(string eventName, EventProperties? properties) =>
        Platform.ProductA.LogEvent(
            eventName,
            properties == null
                ? []
                : EventProperties.Merge(under: properties, over: _superProperties)
        );

    public override void SetSuperProperties(EventProperties props) => _superProperties = props;
}
