/*
 * Lays text out in two stages: BreakLines splits the parsed letters, and Arrange places the lines
 * and cuts them into runs of one colour. Set repeats the first stage at ever smaller sizes until
 * the text fits. Widths are shares of the text's size until multiplied by it, so the letters are
 * parsed just once.
 */
using System.Text;
using Letter = Brindle.Engine.RichText.Letter;

namespace Brindle.Engine;

/// <summary>Breaks text into lines, shrinks it and aligns it.</summary>
public static class Typesetter
{
    /// <summary>From one line to the next, as a share of the size.</summary>
    public const float LinePitch = 1.3f;

    /// <summary>
    /// Stops the shrinking but is no exact floor: 8.2 is still reduced once, to 7.79.
    /// </summary>
    const float SmallestSize = 8;
    const float ShrinkStep = 0.95f;
    /// <summary>
    /// Absorbs rounding, so that a label exactly as wide as its text neither wraps nor shrinks.
    /// </summary>
    const float Slack = 0.01f;
    const string NeverBeginsLine = "，。、！？：；）》”…,.!?:;)%";

    public static float Measure(string text, TextStyle style) =>
        BreakLines(RichText.Parse(text), float.MaxValue).Max(Width) * style.Size;

    public static TextBlock Set(string text, TextStyle style, Vector2 room)
    {
        var letters = RichText.Parse(text);
        for (float size = style.Size; ; size *= ShrinkStep)
        {
            var lines = BreakLines(letters, style.Wraps ? room.X / size : float.MaxValue);
            var extent = new Vector2(lines.Max(Width), lines.Count * LinePitch) * size;
            // The height counts only from two lines on; a single line may be taller than the room.
            bool fits = extent.X <= room.X + Slack && (lines.Count == 1 || extent.Y <= room.Y);
            if (fits || !style.ShrinksToFit || size <= SmallestSize)
                return Arrange(lines, style, size, extent, room);
        }
    }

    /// <summary>
    /// Returns at least one line, which may be empty, so the callers can take a maximum over the
    /// lines.
    /// </summary>
    static List<List<Letter>> BreakLines(List<Letter> letters, float maxWidth)
    {
        List<List<Letter>> lines =
        [
            [],
        ];
        float width = 0;
        foreach (var letter in letters)
        {
            if (letter.Character.Value == '\n')
            {
                lines.Add([]);
                width = 0;
                continue;
            }
            lines[^1].Add(letter);
            width += FontMetrics.Advance(letter.Character);
            // A space may hang over the edge, as TakeOverflow drops it at the next break. A lone
            // letter stays even when too wide, since moving it on would gain nothing.
            if (width > maxWidth + Slack && lines[^1].Count > 1 && !IsSpace(letter))
            {
                lines.Add(TakeOverflow(lines[^1]));
                width = Width(lines[^1]);
            }
        }
        return lines;
    }

    /// <summary>
    /// Cuts at the last permitted break, or before the last letter if there is none. When the "d"
    /// of "ab cd" overflows, "ab" stays, "cd" is returned and the space between them is dropped.
    /// </summary>
    static List<Letter> TakeOverflow(List<Letter> line)
    {
        int cut = line.Count - 1;
        while (cut > 0 && !MayBreakBetween(line[cut - 1], line[cut]))
            cut--;
        if (cut == 0)
            cut = line.Count - 1;

        var overflow = line[cut..];
        while (cut > 0 && IsSpace(line[cut - 1]))
            cut--;
        line.RemoveRange(cut, line.Count - cut);
        return overflow;
    }

    static bool MayBreakBetween(Letter before, Letter after) =>
        !NeverBeginsLine.Contains(after.Character.ToString())
        && (
            IsSpace(before)
            || FontMetrics.IsWide(before.Character)
            || FontMetrics.IsWide(after.Character)
        );

    static TextBlock Arrange(
        List<List<Letter>> lines,
        TextStyle style,
        float size,
        Vector2 extent,
        Vector2 room
    )
    {
        // An alignment value of 0, 1 or 2 puts none, half or all of the spare width on the left. A
        // width of 40 in a room of 100 starts at -50, -20 or 10.
        float LeftOf(float width) => (room.X - width) * (int)style.Align / 2 - room.X / 2;
        float top = room.Y / 2 - (room.Y - extent.Y) * (int)style.VerticalAlign / 2;

        List<TextRun> runs = [];
        foreach (var (index, line) in lines.Index())
        {
            var start = new Vector2(
                LeftOf(Width(line) * size),
                top - (index + 0.5f) * LinePitch * size
            );
            AddRuns(runs, line, start, size);
        }
        return new(room, size, new(LeftOf(extent.X), top - extent.Y, extent.X, extent.Y), runs);
    }

    static void AddRuns(List<TextRun> runs, List<Letter> line, Vector2 start, float size)
    {
        for (int first = 0, end; first < line.Count; first = end)
        {
            var color = line[first].Color;
            end = line.FindIndex(first, letter => letter.Color != color);
            // No other colour follows, so the run takes the rest of the line.
            if (end < 0)
                end = line.Count;
            var run = line[first..end];
            runs.Add(new(string.Concat(run.Select(letter => letter.Character)), color, start));
            start.X += Width(run) * size;
        }
    }

    static bool IsSpace(Letter letter) => Rune.IsWhiteSpace(letter.Character);

    static float Width(List<Letter> letters) =>
        letters.Sum(letter => FontMetrics.Advance(letter.Character));
}
