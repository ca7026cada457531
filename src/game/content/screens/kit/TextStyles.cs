namespace Brindle.Content;

public static class TextStyles
{
    /// <summary>White with a navy outline and lip: reads on any colour, and over the world.</summary>
    public static TextStyle Outlined(float size)
    {
        float outline = MathF.Round(Math.Clamp(size * 0.11f, 2.5f, 7) * 2) / 2;
        return new(size, Color.White)
        {
            OutlineWidth = outline,
            OutlineColor = UiPalette.Navy,
            Drop = outline * 0.6f,
        };
    }

    /// <summary>Outlined gold, for prizes and cheers.</summary>
    public static TextStyle Gold(float size) =>
        Outlined(size) with
        {
            Color = Color.Hex(0xFFFF8A),
            BottomColor = Color.Hex(0xFFB400),
        };

    /// <summary>Plain white, for a dark ground.</summary>
    public static TextStyle Light(float size) => new(size, Color.White);

    /// <summary>Plain navy, for panels and cards.</summary>
    public static TextStyle Dark(float size) => new(size, UiPalette.Navy);

    /// <summary>For small print on panels and cards.</summary>
    public static TextStyle Quiet(float size) => new(size, UiPalette.Slate) { Bold = false };

    /// <summary>What reads best on art of a tone.</summary>
    public static TextStyle On(Tone tone, float size) =>
        tone == Tone.White ? Dark(size) : Outlined(size);
}
