namespace Brindle.Engine;

/// <summary>Keeps preferences between runs. Every value is a <c>double</c> or a <c>string</c>.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all that is stored, whole or not at all. May return before it is done.</summary>
    void Write(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>Returns when the last write is done.</summary>
    void Flush();
}
