namespace Brindle.Content;

/// <param name="Box">The parent for the contents. Keep them 24 from its sides and 56 from its top.</param>
public sealed record DialogParts(SceneObject Box, Label Title)
{
    /// <summary>Adds the round red button "close" on the upper right corner.</summary>
    public Button AddCloseButton() =>
        Box.AddRoundButton("close", Icons.Close, Tone.Red, Place.TopRight(-14, -16, 52, 57))
            .Clicking();
}
