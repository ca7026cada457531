/*
 * Sends events to Platform.ProductB with each value turned into text. Super properties are
 * registered with the platform instead of being merged here.
 */
using System.Globalization;

namespace Brindle.Analytics;

public sealed class AnalyticsPlatformProductB : AnalyticsPlatform
{
    public override void Init(AnalyticsConfig analyticsConfig) { }

    public override void SetNickname(string userID) { }

    public override void TrackEvent(string eventName, EventProperties? properties) =>
        Platform.ProductB.Track(
            eventName,
            (properties ?? []).ToDictionary(entry => entry.Key, entry => AsText(entry.Value))
        );

    public override void SetSuperProperties(EventProperties props)
    {
        foreach (var (name, value) in props)
            Platform.ProductB.RegisterSuperProperty(name, AsText(value));
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device whose language writes a decimal comma.
    /// </summary>
    static string AsText(object value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
