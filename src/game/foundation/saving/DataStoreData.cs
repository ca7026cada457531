namespace Brindle.Foundation;

/// <summary>One saved record. Its name is also its preference key.</summary>
public sealed class DataStoreData
{
    public enum ValueType
    {
        Int,
        Float,
        Bool,
        String,
    }

    public DataStoreData() { }

    public DataStoreData(DataStoreData other) =>
        (Name, Value, Type) = (other.Name, other.Value, other.Type);

    public string Name { get; init; } = "";

    /// <summary>The value as text; a Bool is "1" or "0".</summary>
    public string Value { get; set; } = "";

    public ValueType Type { get; init; }
}
