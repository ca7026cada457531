/*
 * Runs the shape recogniser over strokes from standard input and times each recognition. Run reads
 * until the input ends, Parse turns a line into a stroke or null, and RecogniseAndPrint writes the
 * answer and returns its time for the closing summary.
 */
using System.Diagnostics;
using System.Text.Json;
using Brindle.Content;
using Brindle.Racing;

namespace Brindle.Benchmarks;

/// <summary>
/// Reads one stroke a line from standard input, as {"points":[[x,y],...]} in pad units, and prints
/// "Id score milliseconds" for each.
/// </summary>
static class ShapesBenchmark
{
    public static Report Run(string[] args)
    {
        var recognizer = new Recognizer(ShapeLibrary.Shared.Patterns);
        int templates = recognizer.patterns.Count;
        var times = new List<double>();
        int unreadable = 0;

        while (Console.ReadLine() is { } line)
        {
            // Blank lines get no answer, whereas an unreadable line below still prints a "None"
            // row, so the output rows stay in step with the lines that are not blank.
            if (string.IsNullOrWhiteSpace(line))
                continue;
            if (Parse(line) is { } stroke)
            {
                times.Add(RecogniseAndPrint(recognizer, stroke));
                continue;
            }
            unreadable++;
            Console.Error.WriteLine("""Expected a stroke such as {"points":[[0,0],[1,0]]}.""");
            Console.WriteLine("None 0.000 0.000");
        }

        times.Sort();
        // The OrDefault calls make both times 0 when no stroke was readable.
        var figures = new
        {
            strokes = times.Count,
            templates,
            medianMilliseconds = Math.Round(times.ElementAtOrDefault(times.Count / 2), 3),
            slowestMilliseconds = Math.Round(times.LastOrDefault(), 3),
        };
        return new Report(figures, FoundFaults: unreadable > 0);
    }

    static double RecogniseAndPrint(Recognizer recognizer, List<Vector2> stroke)
    {
        // The clock covers building the gesture data as well as recognising it, but not the
        // printing.
        long start = Stopwatch.GetTimestamp();
        var result = recognizer.Recognize(GestureData.OfStroke(stroke), normalizeScale: false);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Console.WriteLine(
            FormattableString.Invariant(
                $"{result.gesture?.id ?? "None"} {result.score.score:0.000} {milliseconds:0.000}"
            )
        );
        return milliseconds;
    }

    /// <summary>The stroke as the pad would hand it over: relative to its first point.</summary>
    static List<Vector2>? Parse(string line)
    {
        try
        {
            // The Web options match "points" to Points whatever the case. A JSON null ends up as
            // null here and counts as unreadable, like a point with fewer than two coordinates.
            var points = JsonSerializer.Deserialize<Line>(line, JsonSerializerOptions.Web)?.Points;
            if (points is null || points.Any(point => point is not { Length: >= 2 }))
                return null;
            // The points [5,5] and [7,6] become (0,0) and (2,1). An empty list passes the check
            // and gives an empty stroke, as points[0] is not touched then.
            return [.. points.Select(point => new Vector2(point) - new Vector2(points[0]))];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Line(float[][]? Points);
}
