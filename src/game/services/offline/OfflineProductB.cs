namespace Brindle.Services;

/// <summary>Keeps the super properties on the device, and sends them beside each event's own.</summary>
sealed class OfflineProductB(JournalCall journal) : IProductAnalyticsB
{
    readonly Dictionary<string, string> _superProperties = [];

    public void RegisterSuperProperty(string name, string value) => _superProperties[name] = value;

    public void Track(string name, IReadOnlyDictionary<string, string> properties) =>
        journal(
            nameof(Track),
            ("name", name),
            ("properties", properties),
            ("superProperties", _superProperties)
        );
}
