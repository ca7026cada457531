using System.Diagnostics;

namespace Brindle.Racing;

/// <summary>Finds the template that a drawing is most like. Safe to call from any thread.</summary>
public sealed partial class Recognizer(PatternSet patternSet, int numberOfThreads = 1) : Component
{
    /// <summary>Every line is resampled to this many equal steps, so to one point more.</summary>
    public const int Detail = 100;

    readonly PatternSet _patternSet = patternSet;

    /// <summary>The most threads that one search may use, the caller's included.</summary>
    public int numberOfThreads { get; } = numberOfThreads;

    public IReadOnlyList<GesturePattern> patterns => _patternSet.Patterns;

    /// <summary>Blocks until the search is done, and before that until the templates are ready.</summary>
    public RecognitionResult Recognize(GestureData data, bool normalizeScale)
    {
        var stopwatch = Stopwatch.StartNew();
        var result = findPattern(NormalizeData(data, normalizeScale), normalizeScale);
        result.recognitionTime = stopwatch.ElapsedMilliseconds / 1000f;
        return result;
    }

    public RecognitionResult findPattern(GestureData queryData, bool normalizeScale)
    {
        var permutations = GenPermutations([.. Enumerable.Range(0, queryData.lines.Count)], 0)
            .ConvertAll(order => makePermutation(order, queryData));
        List<GestureData> singlePermutation = [permutations[0]];

        int count = patterns.Count;
        int threads = Math.Clamp(numberOfThreads, 0, count);
        var results = new RecognitionResult[threads];
        Parallel.For(0, threads, share =>
            results[share] = SearchThroughPatterns(
                beginIndex: count * share / threads,
                endIndex: count * (share + 1) / threads - 1,
                queryData,
                normalizeScale,
                permutations,
                singlePermutation
            )
        );

        // Merged in order, so that a tie goes to the lower index whichever thread ends first.
        return results.Aggregate(new RecognitionResult(), (best, result) =>
            result.score > best.score ? result : best
        );
    }

    /// <summary>The best template of an inclusive range. A tie goes to the lower index.</summary>
    public RecognitionResult SearchThroughPatterns(
        int beginIndex,
        int endIndex,
        GestureData queryData,
        bool normalizeScale,
        List<GestureData> permutations,
        List<GestureData> singlePermutation
    )
    {
        var best = new RecognitionResult();
        int bestIndex = -1;
        var candidates =
            queryData.lines is [var stroke] && !normalizeScale
                ? _patternSet.Sieve.Candidates(stroke.points, beginIndex, endIndex, () =>
                    best.score
                )
                : Enumerable.Range(beginIndex, endIndex - beginIndex + 1);

        foreach (int index in candidates)
        {
            var pattern = patterns[index];
            if (pattern.gesture.lines.Count != queryData.lines.Count)
                continue;

            var template = NormalizeData(pattern.gesture, normalizeScale);
            foreach (var order in pattern.useLinesOrder ? singlePermutation : permutations)
            {
                var score = CalcScore(order, template, pattern.useLinesDirections);
                if (score > best.score || (score >= best.score && index < bestIndex))
                    (best.gesture, best.score, bestIndex) = (pattern, score, index);
            }
        }
        return best;
    }

    /// <summary>Every order of the elements from <paramref name="low"/> on, the given order first.</summary>
    public static List<List<int>> GenPermutations(List<int> list, int low)
    {
        if (low + 1 >= list.Count)
            return
            [
                [.. list],
            ];

        var orders = new List<List<int>>();
        for (int i = low; i < list.Count; i++)
        {
            (list[low], list[i]) = (list[i], list[low]);
            orders.AddRange(GenPermutations(list, low + 1));
            (list[low], list[i]) = (list[i], list[low]);
        }
        return orders;
    }

    public static GestureData makePermutation(List<int> indexes, GestureData data) =>
        new() { lines = indexes.ConvertAll(index => data.lines[index]) };
}
