namespace Brindle.Content;

/// <summary>The interface's flat colours, matching its art.</summary>
public static class UiPalette
{
    /// <summary>Every outline, and text on a light ground.</summary>
    public static readonly Color Navy = GameColors.Ink;

    /// <summary>Text that matters less.</summary>
    public static readonly Color Slate = Color.Hex(0x6470AE);

    public static readonly Color Paper = Color.Hex(0xEAF3FF);
    public static readonly Color Sky = Color.Hex(0x33A2FF);
    public static readonly Color Player = GameColors.Rose;
    public static readonly Color Rival = GameColors.Violet;
    public static readonly Color Gold = GameColors.Gold;
    public static readonly Color Scrim = Color.Hex(0x141A48).WithAlpha(0.72f);

    /// <summary>The main colour of the art in a tone.</summary>
    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Red => Color.Hex(0xFF4D63),
            Tone.Orange => Color.Hex(0xFF8A32),
            Tone.Yellow => Color.Hex(0xFFAE1A),
            Tone.Green => Color.Hex(0x27C46D),
            Tone.Blue => Color.Hex(0x3B96FF),
            Tone.Purple => Color.Hex(0x8A5CFF),
            Tone.Grey => Color.Hex(0xA5B0D2),
            _ => Color.White,
        };
}
