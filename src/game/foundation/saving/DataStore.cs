/*
 * Keeps one record in memory for each default and writes every accepted change through to the
 * preferences. OnCreate registers the store and calls Load, which copies the defaults into _data
 * and then lets a readable stored value replace the default. Getters pass through Read and setters
 * through Write, and both refuse an unknown name or a different type. Reads are answered from
 * memory, so a preference changed elsewhere is not seen until the next Load.
 */
using System.Globalization;
using ValueType = Brindle.Foundation.DataStoreData.ValueType;

namespace Brindle.Foundation;

/// <summary>
/// The game's core progress and settings, as typed records over the preferences. Only a name in the
/// defaults list can be read or written; anything else is logged and changes nothing.
/// </summary>
public sealed class DataStore(IReadOnlyList<DataStoreData> defaultData) : Component
{
    readonly IReadOnlyList<DataStoreData> _defaultData = defaultData;
    readonly Dictionary<string, DataStoreData> _data = [];

    /// <summary>
    /// A refused read gives -1, which a caller cannot tell from a stored -1.
    /// </summary>
    public int GetInt(string name) => Read(name, ValueType.Int) is { } text ? ParseInt(text) : -1;

    public float GetFloat(string name) =>
        Read(name, ValueType.Float) is { } text ? ParseFloat(text) : -1;

    public bool GetBool(string name) =>
        Read(name, ValueType.Bool) is { } text && ParseInt(text) > 0;

    public string? GetString(string name) => Read(name, ValueType.String);

    public void SetInt(string key, int value) => Write(key, ValueType.Int, value.ToText());

    public void SetBool(string key, bool value) => Write(key, ValueType.Bool, value ? "1" : "0");

    public void SetString(string key, string value) => Write(key, ValueType.String, value);

    public string ResetStringToDefault(string key)
    {
        // An unknown key yields an empty text here; SetString logs and refuses it, but the caller
        // still receives it.
        string value = _defaultData.LastOrDefault(record => record.Name == key)?.Value ?? "";
        SetString(key, value);
        return value;
    }

    /// <summary>Erases every preference of the game, not only this store's.</summary>
    public void ResetData()
    {
        // Must come before Load, which prefers stored values to defaults and would bring the old
        // ones back.
        Preferences.DeleteAll();
        _data.Clear();
        Load();
    }

    protected override void OnCreate()
    {
        Service<DataStore>.Register(this);
        Load();
    }

    void Load()
    {
        foreach (var defaults in _defaultData)
        {
            // An empty default ends the whole load, so the records after it in the list are
            // missing and later reads of them are refused.
            if (string.IsNullOrEmpty(defaults.Value))
            {
                Log.Error($"No default value set for '{defaults.Name}', aborting");
                return;
            }

            // A copy, so that later writes change this record and leave the default intact for a
            // reset.
            var record = _data[defaults.Name] = new DataStoreData(defaults);
            if (StoredValue(record) is { } stored)
            {
                record.Value = stored;
                continue;
            }

            // Tells a stored value of the wrong type from a first run, where the key is absent.
            // Both cases go on to store the default.
            if (Preferences.Has(record.Name))
                Log.Error(
                    $"The stored '{record.Name}' is not a valid {record.Type}; using its default"
                );
            Store(record);
        }
    }

    string? Read(string name, ValueType type)
    {
        if (!_data.TryGetValue(name, out var record))
            Log.Error(
                $"Trying to get an data from key '{name}' but it can not be found in the datastore"
            );
        else if (record.Type != type)
            Log.Error(
                $"Trying to get {type} '{name}' from datastore but the type for {name} is a {record.Type}"
            );
        else
            return record.Value;
        return null;
    }

    void Write(string key, ValueType type, string value)
    {
        if (!_data.TryGetValue(key, out var record))
            Log.Error(
                $"Datastore does not contain a record for {key}, cannot set data. Make sure you add records to the defaults list first!"
            );
        else if (record.Type != type)
            Log.Error(
                $"Trying to update record '{key}' of type '{record.Type}', on a record of type {type}"
            );
        else
        {
            record.Value = value;
            Store(record);
        }
    }

    /// <summary>
    /// Null means that no value of this type could be read. Int and Bool share the last case, since
    /// a Bool is kept as 1 or 0.
    /// </summary>
    static string? StoredValue(DataStoreData record) =>
        record.Type switch
        {
            ValueType.String => Preferences.GetString(record.Name),
            ValueType.Float => Preferences.GetFloat(record.Name)?.ToText(),
            _ => Preferences.GetInt(record.Name)?.ToText(),
        };

    /// <summary>
    /// The text must parse as its type: a default of "1.5" for an Int throws a FormatException
    /// here.
    /// </summary>
    static void Store(DataStoreData record)
    {
        if (record.Type == ValueType.String)
            Preferences.SetString(record.Name, record.Value);
        else if (record.Type == ValueType.Float)
            Preferences.SetFloat(record.Name, ParseFloat(record.Value));
        else
            Preferences.SetInt(record.Name, ParseInt(record.Value));
    }

    static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture reads "0.5" as a half even on a device that writes it as 0,5.
    /// </summary>
    static float ParseFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
