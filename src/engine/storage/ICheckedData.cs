namespace Brindle.Engine;

/// <summary>Data that has rules beyond its types. <see cref="Assets"/> checks them on reading it.</summary>
public interface ICheckedData
{
    /// <summary>Each mistake, beginning with the name of its field.</summary>
    IEnumerable<string> FindMistakes();
}
