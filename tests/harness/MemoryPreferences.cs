namespace Brindle.Harness;

/// <summary>Saved data that outlives a game, but not the test.</summary>
public sealed class MemoryPreferences : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Write(IReadOnlyDictionary<string, object> snapshot) => Values = new(snapshot);

    public void Flush() { }
}
