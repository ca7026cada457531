namespace Brindle.Content;

/// <summary>A small card with a rare item, a pip for each of its videos, and the button to watch one.</summary>
public static class RarityPanel
{
    const int MaxVideos = 5;

    /// <summary>The card is laid out at this size, and scaled to fit its place.</summary>
    static readonly Vector2 Size = new(96, 144);

    /// <param name="popupParent">Takes the celebration, which covers the screen.</param>
    /// <param name="autoUpdate">After an unlock, offers the next item at once.</param>
    public static RaritySkinUnlock Build(
        SceneObject parent,
        Place place,
        SceneObject popupParent,
        bool autoUpdate
    )
    {
        var panel = parent.AddElement("rarity-panel", place with { Size = Size });
        panel.LocalScale = new(MathF.Min(place.Size.X / Size.X, place.Size.Y / Size.Y));

        var card = panel.AddCard("card", Tone.Purple, Place.Top(0, -64, 88, 128)).Owner;
        var glow = card.AddImage("glow", Art.Rays, Place.Top(0, -42, 84, 84));
        var icon = card.AddItemIcon(Place.Top(0, -42, 78, 78));

        // The button covers the tick until the item is owned.
        panel.AddImage("owned", Icons.Done, Place.Bottom(-20, 24, 30, 30));
        var watch = panel.AddWideButton(
            "rarity-video",
            Icons.Video,
            "",
            Tone.Yellow,
            Place.Bottom(0, 20, 96, 50)
        );

        // Over the button, and not in it: the count stays when the button goes.
        watch.Label.Owner.SetActive(false);
        watch.Icon.Owner.Parent!.Require<UiRect>().Offset -= new Vector2(22, 0);
        var count = panel.AddLabel(
            "count",
            "",
            TextStyles.Outlined(20),
            Place.Bottom(16, 24, 44, 28)
        );

        return panel.Add(
            new RaritySkinUnlock(
                canvasGroup: panel.Add(new CanvasGroup { Alpha = 0 }),
                skinUnlockProgress: Progress(card, count),
                rvButton: watch,
                skinUnlockPopup: Celebration(popupParent),
                iconImage: icon,
                AutoUpdateToNextSkin: autoUpdate,
                lightImage: glow
            )
        );
    }

    static SkinUnlockProgress Progress(SceneObject card, Label count)
    {
        var row = card.AddElement("pips", Place.Top(0, -88, 80, 16));
        row.Add(new RowLayout());
        return row.Add(
            new SkinUnlockProgress(count, [.. Enumerable.Range(0, MaxVideos).Select(_ => Pip(row))])
        );
    }

    static SkinUnlockProgressItem Pip(SceneObject row)
    {
        var pip = row.AddImage("pip", Icons.StarEmpty, Place.Sized(16, 16)).Owner;
        return pip.Add(
            new SkinUnlockProgressItem(fillImage: pip.AddImage("fill", Icons.Star, Place.Fill(-1)))
        );
    }

    static SkinUnlockPopup Celebration(SceneObject parent)
    {
        var screen = parent.AddCover("rarity-celebration");
        var rays = screen.AddRays("rays", Place.Centre(0, -70, 620, 620));
        screen.AddImage("glow", Art.Glow, Place.Centre(0, -70, 420, 420));
        screen.AddRibbon("heading", "恭喜获得", Tone.Red, Place.Centre(0, 240, 380, 95));

        var icon = screen.AddItemIcon(Place.Centre(0, -70, 300, 300));
        icon.Owner.Add(
            new AnimateOnActivate(duration: 0.9f, startScale: 0.2f, easeType: Ease.OutElastic)
        );
        return screen.Add(
            new SkinUnlockPopup(
                skinIconImage: icon,
                titleImage: screen
                    .AddImage("rarity", Art.SrTitle, Place.Centre(0, 140, 234, 90))
                    .Breathing(),
                lightImage: rays,
                titleSprite_sr: Art.SrTitle,
                titleSprite_ssr: Art.SsrTitle,
                CloseBtn: screen.AddWideButton(
                    "wear",
                    Icons.Heart,
                    "太棒了",
                    Tone.Green,
                    Place.Centre(0, -310, 280, 80)
                )
            )
        );
    }
}
