/*
 * Reads the starting records from JSON, and lists their mistakes lazily as messages, first for the
 * keys and then for the values.
 */
using System.Globalization;

namespace Brindle.Content;

/// <summary>What a new player starts with.</summary>
sealed record SavedDataDefaults(List<DataStoreData> Records) : ICheckedData
{
    public static List<DataStoreData> Load() =>
        Assets.ReadJson<SavedDataDefaults>("config/saved-data.json").Records;

    public IEnumerable<string> FindMistakes()
    {
        // A missing key counts 0 and a duplicate 2, and both are reported. A record whose name is
        // not in DataKeys.All is not reported here, but its value is still checked below.
        foreach (string key in DataKeys.All)
            if (Records.Count(record => record.Name == key) != 1)
                yield return $"Records must hold exactly one with the Name '{key}'";
        foreach (var record in Records.Where(record => !HasFittingValue(record)))
            yield return $"Value of '{record.Name}' is not a valid {record.Type}";
    }

    /// <summary>
    /// Parsing ignores the machine's culture. "1.5" fits a Float, but not the types that fall to
    /// the last arm, which must be whole numbers.
    /// </summary>
    static bool HasFittingValue(DataStoreData record) =>
        record.Type switch
        {
            DataStoreData.ValueType.String => record.Value != "",
            DataStoreData.ValueType.Float => float.TryParse(
                record.Value,
                CultureInfo.InvariantCulture,
                out _
            ),
            _ => int.TryParse(record.Value, CultureInfo.InvariantCulture, out _),
        };
}
