namespace Brindle.Content;

/// <summary>Every button has an icon, so that the game can be played without reading it.</summary>
public static class Buttons
{
    /// <summary>What the lip and shadow take from the bottom of a button's face.</summary>
    const float Lip = 9;

    const float SidePadding = 14;
    const float IconGap = 6;

    extension(SceneObject parent)
    {
        /// <summary>A square tile with its caption over the lower edge. 72 x 76 suits the menus.</summary>
        public ButtonParts AddIconButton(
            string name,
            Sprite icon,
            string caption,
            Tone tone,
            Place place
        )
        {
            var (button, face) = Face(parent, name, Art.Button(tone), place);
            float width = face.Rect.Width;
            float side = width * 0.75f;
            return new(
                button,
                face,
                button.Owner.AddImage("icon", icon, Place.Centre(0, Lip * 0.75f, side, side)),
                button.Owner.AddLabel(
                    "caption",
                    caption,
                    TextStyles.Outlined(19),
                    Place.Bottom(0, 6, width + 24, 28)
                )
            );
        }

        /// <summary>Icon and text side by side, sized to the button. From 52 high; 76 for a main one.</summary>
        public ButtonParts AddWideButton(
            string name,
            Sprite icon,
            string text,
            Tone tone,
            Place place
        )
        {
            var (button, face) = Face(parent, name, Art.Button(tone), place);
            float height = face.Rect.Height - Lip;
            float side = MathF.Round(height * 0.68f);

            var row = button.Owner.AddElement("row", Place.Fill(new Insets(0, 0, 0, Lip)));
            var picture = row.AddImage("icon", icon, Place.Sized(side, side));
            float room = face.Rect.Width - side - IconGap - 2 * SidePadding;
            var label = row.AddLabel(
                "text",
                text,
                TextStyles.On(tone, MathF.Round(height * 0.43f)),
                Place.Sized(room, height)
            );
            label.Owner.Add(new FitsText(label, maxWidth: room));
            row.Add(new RowLayout(IconGap));
            return new(button, face, picture, label);
        }

        /// <summary>An icon alone on a square face.</summary>
        public Button AddSquareButton(string name, Sprite icon, Tone tone, Place place) =>
            IconOnly(parent, name, Art.Button(tone), icon, place, iconShare: 0.68f);

        /// <summary>An icon alone on a round face, of about 52 x 57.</summary>
        public Button AddRoundButton(string name, Sprite icon, Tone tone, Place place) =>
            IconOnly(parent, name, Art.RoundButton(tone), icon, place, iconShare: 0.62f);

        /// <summary>A quiet choice beside a loud one, such as "no thanks": small, and without a face.</summary>
        public Button AddTextButton(string name, Sprite icon, string text, Place place)
        {
            var row = parent.AddElement(name, place);
            row.AddImage("icon", icon, Place.Sized(28, 28));
            row.AddElement("text", Place.Sized(0, 32))
                .Add(new Label(text, TextStyles.Outlined(22)) { HugsText = true });
            row.Add(new RowLayout(IconGap));
            return row.Add(new Button());
        }

        /// <summary>An on-off switch, of about 84 x 46.</summary>
        public Toggle AddSwitch(string name, Place place)
        {
            var owner = parent.AddElement(name, place);
            return owner.Add(
                new Toggle(
                    whenOn: owner.AddImage("on", Art.SwitchOn, Place.Fill()).Owner,
                    whenOff: owner.AddImage("off", Art.SwitchOff, Place.Fill()).Owner
                )
            );
        }

        /// <summary>A line to type into, from 44 high.</summary>
        public InputField AddTextField(string name, string placeholder, Place place)
        {
            var owner = parent.AddImage(name, Art.Field, place).Owner;
            var inside = Place.Fill(Insets.Of(12, 4));
            return owner.Add(
                new InputField(
                    label: owner.AddLabel("text", "", TextStyles.Dark(22), inside),
                    placeholder: owner
                        .AddLabel("placeholder", placeholder, TextStyles.Quiet(20), inside)
                        .Owner
                )
                {
                    Swells = false,
                }
            );
        }
    }

    static (Button, Image) Face(SceneObject parent, string name, Sprite sprite, Place place)
    {
        var face = parent.AddImage(name, sprite, place);
        return (face.Owner.Add(new Button()), face);
    }

    static Button IconOnly(
        SceneObject parent,
        string name,
        Sprite sprite,
        Sprite icon,
        Place place,
        float iconShare
    )
    {
        var (button, face) = Face(parent, name, sprite, place);
        float side = MathF.Round(face.Rect.Width * iconShare);
        button.Owner.AddImage("icon", icon, Place.Centre(0, Lip / 3, side, side));
        return button;
    }
}
