namespace Brindle.Engine;

/// <summary>The tint of a control's graphic in each of its states.</summary>
public readonly record struct ColorSet(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Disabled
)
{
    public static ColorSet Plain =>
        new(Color.White, Color.White, new(0.88f, 0.88f, 0.92f), Color.White);
}
