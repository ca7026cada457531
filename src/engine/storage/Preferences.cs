namespace Brindle.Engine;

/// <summary>
/// Saved numbers and texts. A write can be read back at once, and all writes of one tick are stored
/// together, so nobody has to ask for a save. A value of the wrong type reads as absent.
/// </summary>
public static class Preferences
{
    static Dictionary<string, object> _values = [];
    static IPreferenceStorage? _storage;
    static bool _changed;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int? GetInt(string key) =>
        _values.GetValueOrDefault(key) is double number && number == (int)number
            ? (int)number
            : null;

    public static int GetInt(string key, int fallback) => GetInt(key) ?? fallback;

    public static float? GetFloat(string key) =>
        _values.GetValueOrDefault(key) is double number && float.IsFinite((float)number)
            ? (float)number
            : null;

    public static string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    internal static void Open(IPreferenceStorage storage)
    {
        _values = new(storage.Load());
        _storage = storage;
        _changed = false;
    }

    internal static void Commit()
    {
        if (_changed)
            _storage?.Write(new Dictionary<string, object>(_values));
        _changed = false;
    }

    internal static void Close()
    {
        Commit();
        _storage?.Flush();
        _storage = null;
    }

    static void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
