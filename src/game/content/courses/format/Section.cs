/*
 * Splits a level's line at its spaces into the name of a kind, a leading run of numbers and the
 * remaining words as options. Parse and FindMistake both start from Read, which gives null unless
 * the first word is a known kind. Parse checks nothing further, so counts, ranges and options hold
 * only for lines that went through FindMistake.
 */
using System.Globalization;

namespace Brindle.Content;

/// <summary>One line of a level: the name of a kind, its numbers, then any of its options.</summary>
public sealed class Section
{
    readonly float[] _numbers;
    readonly string[] _options;

    Section(SectionKind kind, string[] arguments)
    {
        Kind = kind;
        // The first word that isn't a finite number ends the run: "ice 12 coins 3" has the number
        // 12 and the options "coins" and "3".
        _numbers = [.. arguments.Select(Number).TakeWhile(float.IsFinite)];
        _options = arguments[_numbers.Length..];
    }

    public SectionKind Kind { get; }

    public float this[Measure measure] =>
        Given(measure)
        ?? measure.Default
        ?? throw new InvalidOperationException($"{Kind.Name} has no {measure.Name}.");

    /// <summary>For a line in which <see cref="FindMistake"/> finds nothing.</summary>
    public static Section Parse(string line) =>
        Read(line) ?? throw new FormatException($"\"{line}\" is no section.");

    public static string? FindMistake(string line) =>
        Read(line) is { } section
            ? section.FindMistakes().FirstOrDefault()
            : $"a section begins with one of {string.Join(", ", SectionKinds.ByName.Keys)}";

    public bool Has(string option) => _options.Contains(option);

    static Section? Read(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, .. var arguments]
        && SectionKinds.ByName.TryGetValue(name, out var kind)
            ? new Section(kind, arguments)
            : null;

    static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : float.NaN;

    /// <summary>
    /// Numbers are matched to measures by position. A measure that isn't the kind's own, or lies
    /// past the last number given, yields null, and the indexer turns to the default.
    /// </summary>
    float? Given(Measure measure) =>
        Array.IndexOf(Kind.Measures, measure) is var place and >= 0 && place < _numbers.Length
            ? _numbers[place]
            : null;

    IEnumerable<string> FindMistakes()
    {
        bool lacksNumbers = Kind
            .Measures.Skip(_numbers.Length)
            .Any(measure => measure.Default == null);
        if (
            lacksNumbers
            || _numbers.Length > Kind.Measures.Length
            || _options.Any(option => option != CoinTrail.Option && !Kind.Options.Contains(option))
        )
            yield return $"write it as {Kind.Usage}";

        // Zip stops at the shorter list, so defaults that stand in for left-out numbers aren't
        // checked against the range.
        foreach (var (measure, number) in Kind.Measures.Zip(_numbers))
            if (number < measure.Min || number > measure.Max)
                yield return FormattableString.Invariant(
                    $"its {measure.Name} must be from {measure.Min} to {measure.Max}"
                );
    }
}
