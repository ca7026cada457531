namespace Brindle.Content;

/// <summary>A caption on the pad's upper edge. A stroke can begin through it.</summary>
static class DrawingPrompt
{
    public static SceneObject Add(SceneObject screen, string text)
    {
        var pill = screen
            .AddImage("prompt", Art.Pill(Tone.Yellow), Place.Bottom(0, 274, 272, 46))
            .Owner;
        pill.AddAmount(
            "text",
            Icons.Pencil,
            text,
            TextStyles.Dark(23),
            Place.Centre(0, 2, 240, 32)
        );
        return pill;
    }
}
