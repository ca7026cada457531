namespace Brindle.Content;

/// <summary>The pieces of a screen that are looked at and not pressed.</summary>
public static class Panels
{
    const float RibbonWidth = 320;
    const float RibbonHeight = 80;

    extension(SceneObject parent)
    {
        /// <summary>Dims the whole of the parent and keeps the pointer from what lies behind.</summary>
        public SceneObject AddScrim()
        {
            var scrim = parent.AddImage("scrim", null, Place.Fill());
            scrim.Color = UiPalette.Scrim;
            return scrim.Owner.Add(new PointerBlocker()).Owner;
        }

        /// <summary>A white box, from 420 wide, with a title ribbon that reaches 44 above it.</summary>
        public DialogParts AddDialog(string name, string title, Tone tone, Place place)
        {
            var box = parent.AddImage(name, Art.Dialog, place).Owner;
            box.Add(new PointerBlocker());
            return new(
                box,
                box.AddRibbon("title", title, tone, Place.Top(0, -4, RibbonWidth, RibbonHeight))
            );
        }

        /// <summary>A title, of about 320 x 80. Gives the label; the ribbon is its parent.</summary>
        public Label AddRibbon(string name, string text, Tone tone, Place place)
        {
            var ribbon = parent.AddImage(name, Art.Ribbon(tone), place);
            float scale = ribbon.Rect.Width / RibbonWidth;
            return ribbon.Owner.AddLabel(
                "text",
                text,
                TextStyles.On(tone, MathF.Round(34 * scale)),
                Place.Centre(0, 8 * scale, 224 * scale, 48 * scale)
            );
        }

        /// <summary>A short text on a capsule 46 high. Gives the label; the capsule is its parent.</summary>
        public Label AddPill(string name, string text, Tone tone, Place place) =>
            parent
                .AddImage(name, Art.Pill(tone), place)
                .Owner.AddLabel(
                    "text",
                    text,
                    tone == Tone.Yellow ? TextStyles.Dark(22) : TextStyles.On(tone, 22),
                    Place.Fill(new Insets(16, 0, 16, 4))
                );

        public Image AddCard(string name, Tone tone, Place place) =>
            parent.AddImage(name, Art.Card(tone), place);

        /// <summary>A balance on a dark capsule, of about 128 x 36. The icon reaches 16 to its left.</summary>
        public CounterParts AddCounter(string name, Sprite icon, Place place)
        {
            var pill = parent.AddImage(name, Art.DarkPill, place).Owner;
            return new(
                pill,
                pill.AddImage("icon", icon, Place.Left(8, 0, 48, 48)),
                pill.AddLabel(
                    "number",
                    "0",
                    TextStyles.Light(22),
                    Place.Fill(new Insets(34, 0, 12, 0))
                )
            );
        }

        /// <summary>An icon and a number side by side, as a price or a prize, sized to the height.</summary>
        public CounterParts AddAmount(
            string name,
            Sprite icon,
            string text,
            TextStyle style,
            Place place
        )
        {
            var row = parent.AddElement(name, place);
            float side = row.Require<UiRect>().Height;
            var picture = row.AddImage("icon", icon, Place.Sized(side, side));
            var number = row.AddElement("number", Place.Sized(0, side))
                .Add(new Label(text, style) { HugsText = true });
            row.Add(new RowLayout(spacing: 4));
            return new(row, picture, number);
        }

        /// <summary>A progress bar 26 high. Gives the fill, which starts empty; the track is its parent.</summary>
        public Image AddBar(string name, Tone tone, Place place)
        {
            var track = parent.AddImage(name, Art.BarTrack, place).Owner;
            var fill = track.AddImage("fill", Art.BarFill(tone), Place.Fill(4));
            fill.ShownShare = 0;
            return fill;
        }

        /// <summary>The red point that says "look here", on the parent's upper right corner.</summary>
        public SceneObject AddBadge() =>
            parent.AddImage("badge", Art.RedPoint, Place.TopRight(-6, -6, 28, 28)).Owner;

        /// <summary>Golden rays to stand behind a prize.</summary>
        public Image AddRays(string name, Place place)
        {
            var rays = parent.AddImage(name, Art.Rays, place);
            rays.Color = Color.Lerp(UiPalette.Gold, Color.White, 0.35f);
            return rays;
        }
    }
}
