using System.Text;

namespace Brindle.Engine;

/// <summary>How wide characters are, as a share of the text's size.</summary>
public static class FontMetrics
{
    const int FirstWideCharacter = 0x2E80;

    /// <summary>A window puts its font's own measure here.</summary>
    public static Func<Rune, float> Advance { get; set; } = Estimate;

    public static float Estimate(Rune character) =>
        IsWide(character) ? 1
        : Rune.IsLetterOrDigit(character) ? 0.58f
        : 0.35f;

    /// <summary>Chinese characters and their punctuation.</summary>
    public static bool IsWide(Rune character) => character.Value >= FirstWideCharacter;
}
