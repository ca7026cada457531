/*
 * Lays out the dialog that the skin and speed offers share. It leaves the showcase empty and both
 * buttons unwired, so the caller must fill the one and add a popup component to Screen that takes
 * the others.
 */
namespace Brindle.Content;

/// <summary>A prize on show, the video button that wins it, and a way out below the box.</summary>
sealed record OfferDialog(SceneObject Screen, SceneObject Showcase, Button Accept, Button Decline)
{
    public static OfferDialog Build(
        SceneObject parent,
        string name,
        string title,
        Tone tone,
        string pitch,
        string acceptText
    )
    {
        var screen = parent.AddCover(name);
        var box = screen.AddOpeningDialog(title, tone, 440, 500).Box;
        box.AddLabel("pitch", pitch, TextStyles.Dark(23), Place.Top(0, -350, 390, 34));
        // The decline button's centre is 44 below the box's edge and its height is 56, so its top
        // is 16 below the box, well apart from the accept button.
        return new(
            screen,
            box.AddShowcase("prize", tone, Place.Top(0, -190, 380, 260)),
            box.AddWideButton(
                    "accept-offer",
                    Icons.Video,
                    acceptText,
                    Tone.Green,
                    Place.Bottom(0, 74, 300, 80)
                )
                .Button.Breathing(),
            box.AddTextButton("no-thanks", Icons.Close, "不，谢谢", Place.Bottom(0, -44, 220, 56))
                .Clicking()
        );
    }
}
