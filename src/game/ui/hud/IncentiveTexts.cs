/*
 * Supplies the word lists from which IncentiveTextManager.Praise picks at random. FindMistakes
 * reports an empty list, as there would be no word to pick from it.
 */
namespace Brindle.UI;

/// <summary>Words of praise for few, some and many points.</summary>
public sealed class IncentiveTexts : ICheckedData
{
    public required IReadOnlyList<string> Texts1 { get; init; }

    public required IReadOnlyList<string> Texts2 { get; init; }

    public required IReadOnlyList<string> Texts3 { get; init; }

    public string FeverMode { get; init; } = "";

    public IEnumerable<string> FindMistakes()
    {
        if (Texts1.Count == 0 || Texts2.Count == 0 || Texts3.Count == 0)
            yield return "Texts1, Texts2 and Texts3 each need at least one word";
    }
}
