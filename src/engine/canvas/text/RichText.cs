/*
 * Turns tagged text into a flat list of characters, each with the colour on top of a stack at that
 * point, so tags may nest and closing one restores the colour around it.
 */
using System.Text;

namespace Brindle.Engine;

/// <summary>Reads a label's colour tags. Whatever is no such tag is text.</summary>
static class RichText
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    public readonly record struct Letter(Rune Character, Color? Color);

    public static List<Letter> Parse(ReadOnlySpan<char> text)
    {
        List<Letter> letters = new(text.Length);
        Stack<Color> colors = [];
        while (!text.IsEmpty)
        {
            // Without a '>' this is 0 and the tag is empty, so one character is read as text. A
            // closing tag with no colour open is kept as text too.
            int length = text.IndexOf('>') + 1;
            var tag = text[..length];
            if (tag.StartsWith(Opening) && Color.TryParse(tag[Opening.Length..^1], out var color))
                colors.Push(color);
            else if (tag is not Closing || !colors.TryPop(out _))
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                letters.Add(new(character, colors.Count > 0 ? colors.Peek() : null));
            }
            text = text[length..];
        }
        return letters;
    }
}
