namespace Brindle.Harness;

/// <summary>Saved data that outlives a game, but not the test.</summary>
public sealed class MemoryPreferences : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>Takes whole numbers as well as the two kinds that are stored.</summary>
    public static MemoryPreferences Holding(Dictionary<string, object> values) =>
        new()
        {
            Values = values.ToDictionary(
                entry => entry.Key,
                entry => entry.Value is int n ? (double)n : entry.Value
            ),
        };

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Write(IReadOnlyDictionary<string, object> snapshot) => Values = new(snapshot);

    public void Flush() { }
}
