namespace Brindle.Analytics;

/// <summary>Counters that last from one run to the next. An absent one reads 0.</summary>
public sealed class AnalyticsValueStore : Component
{
    public string GetKey(string key) => "vs-" + key;

    public void SetValue(string key, int value) => Preferences.SetInt(GetKey(key), value);

    public int GetValue(string key) => SavedValues.GetCount(GetKey(key));

    public void IncrementValue(string key) => SavedValues.AddToCount(GetKey(key), 1);
}
