namespace Brindle.Content;

/// <summary>What the popups have in common.</summary>
public static class Dialogs
{
    public const float OpeningScale = 0.8f;
    public const float OpeningTime = 0.35f;

    const float RayDegreesPerSecond = -20;

    extension(SceneObject parent)
    {
        /// <summary>The top object of a popup: the whole screen, dimmed.</summary>
        public SceneObject AddCover(string name)
        {
            var cover = parent.AddElement(name, Place.Fill());
            cover.AddScrim();
            return cover;
        }

        /// <summary>A dialog in the middle, which springs open whenever it is activated.</summary>
        public DialogParts AddOpeningDialog(string title, Tone tone, float width, float height)
        {
            var dialog = parent.AddDialog("box", title, tone, Place.Sized(width, height));
            dialog.Box.Add(
                new AnimateOnActivate(
                    duration: OpeningTime,
                    startScale: OpeningScale,
                    easeType: Ease.OutBack
                )
            );
            return dialog;
        }

        /// <summary>A card with turning rays, for a prize to stand on.</summary>
        public SceneObject AddShowcase(string name, Tone tone, Place place)
        {
            var card = parent.AddCard(name, tone, place);
            float side = MathF.Min(card.Rect.Width, card.Rect.Height) * 1.35f;
            var window = card.Owner.AddElement("window", Place.Fill(new Insets(8, 6, 8, 14)));
            window.Add(new ClipArea());
            window
                .AddImage("rays", Art.Rays, Place.Sized(side, side))
                .Owner.Add(new SimpleRotate(Axis.Forward * RayDegreesPerSecond));
            return card.Owner;
        }

        /// <summary>A square for a store item's icon.</summary>
        public TextureImage AddItemIcon(Place place) =>
            parent.AddElement("item", place).Add(new TextureImage());
    }

    /// <summary>For a button whose rule makes no sound of its own.</summary>
    public static Button Clicking(this Button button)
    {
        button.Clicked += () =>
            Service<SoundController>.Get()?.PlayClip(Config.SoundConfig.ButtonPress);
        return button;
    }

    /// <summary>Makes a prize, or the button that leads to it, swell and shrink a little.</summary>
    public static T Breathing<T>(this T element)
        where T : Element
    {
        element.Owner.Add(new TextScaleWave(speed: 4, amount: 0.03f));
        return element;
    }
}
