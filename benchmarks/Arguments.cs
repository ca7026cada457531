/*
 * Finds options by a plain scan of the argument words and parses numbers with the invariant
 * culture; Number and Levels both build on Text and Parse.
 */
using System.Globalization;

namespace Brindle.Benchmarks;

/// <summary>Reads a benchmark's options.</summary>
static class Arguments
{
    public static int? Number(string[] args, string option) =>
        Text(args, option) is { } text ? Parse(text) : null;

    /// <summary>The levels of "--levels 3,7-9"; without that, all that the game has.</summary>
    public static List<int> Levels(string[] args, int total) =>
        [
            .. from part in (Text(args, "--levels") ?? $"1-{total}").Split(',')
            let ends = Array.ConvertAll(part.Split('-'), Parse)
            from level in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
            select level,
        ];

    /// <summary>
    /// Gives the word after the first match, or null when the option is absent or comes last.
    /// </summary>
    public static string? Text(string[] args, string option) =>
        args.SkipWhile(word => word != option).ElementAtOrDefault(1);

    static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
