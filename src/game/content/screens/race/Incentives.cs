/*
 * Builds five slots stacked in one holder and gives them to an IncentiveTextManager, along with
 * the texts read from a JSON file. Each slot has a small upper line and a row with an optional
 * icon and a large lower line. The slots share the same space, so two shown at once would overlap.
 */
namespace Brindle.Content;

/// <summary>The texts that pop up over the race, in five looks.</summary>
public static class Incentives
{
    const float TextSize = 56;

    public static IncentiveTextManager Build(SceneObject parent)
    {
        var holder = parent.AddElement("incentives", Place.Top(0, -200, 500, 160));
        var gold = TextStyles.Gold(TextSize);
        // The file is read during this call, while the screen is being built, and not when a text
        // is first needed.
        return holder.Add(
            new IncentiveTextManager(
                incentive: Slot(holder, "praise", null, gold),
                textIncentive: Slot(holder, "text", Icons.Speed, gold),
                feverIncentive: Slot(holder, "fever", Icons.Heart, FadingTo(UiPalette.Player)),
                comboIncentive: Slot(holder, "combo", Icons.Star, FadingTo(UiPalette.Sky)),
                killIncentive: Slot(holder, "knock-out", Icons.Crown, FadingTo(UiPalette.Rival)),
                incentiveTexts: Assets.ReadJson<IncentiveTexts>("config/incentives.json")
            )
        );
    }

    /// <summary>
    /// Only the bottom colour is replaced, by one 35% of the way to white, so that darker palette
    /// colours stay light against the outline.
    /// </summary>
    static TextStyle FadingTo(Color bottom) =>
        TextStyles.Outlined(TextSize) with
        {
            BottomColor = Color.Lerp(bottom, Color.White, 0.35f),
        };

    static IncentiveText Slot(SceneObject holder, string name, Sprite? icon, TextStyle style)
    {
        var slot = holder.AddElement(name, Place.Fill());
        slot.Add(new CanvasGroup());
        // The with expression makes a copy, so the lower line keeps the full size of 56 and the
        // shared gold style is unchanged for the next slot.
        var upper = slot.AddLabel(
            "upper",
            "",
            style with
            {
                Size = 42,
            },
            Place.Centre(0, 58, 440, 52)
        );

        var row = slot.AddElement("row", Place.Sized(500, 72));
        // Without an icon the row holds only the text, which then stands alone in it.
        if (icon != null)
            row.AddImage("icon", icon, Place.Sized(64, 64));
        // The width starts at 0 and follows the text, so the row layout can set the icon right
        // beside words of any length.
        var lower = row.AddElement("lower", Place.Sized(0, 72))
            .Add(new Label("", style) { HugsText = true });
        row.Add(new RowLayout(spacing: 4));
        return slot.Add(new IncentiveText(textUpper: upper, textLower: lower));
    }
}
