namespace Brindle.Analytics;

/// <summary>What is sent with an event. Every value is an int, a float, a bool or a string.</summary>
public sealed class EventProperties : Dictionary<string, object>
{
    /// <summary>Both sets in one. Where they share a key, <paramref name="over"/> wins.</summary>
    public static EventProperties Merge(EventProperties under, EventProperties over)
    {
        var merged = new EventProperties();
        foreach (var (key, value) in under.Concat(over))
            merged[key] = value;
        return merged;
    }
}
