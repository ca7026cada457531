/*
 * Lays out the unlock progress strip near the top of the results screen. AddBand makes the ground
 * and Build the contents, as separate calls on the same Area; the band has to be added first to
 * lie behind. The puzzle setting is read once, in Build, and decides both the width of the bar and
 * whether the tray shows.
 */
namespace Brindle.Content;

/// <summary>The item that potions are unlocking, its bar and the puzzle, from left to right.</summary>
static class UnlockBar
{
    const float PuzzleScale = 19;

    static readonly Place Area = Place.Top(0, -132, 512, 120);

    /// <summary>The dark ground that fades in behind the bar.</summary>
    public static CanvasGroup AddBand(SceneObject screen)
    {
        var band = screen.AddImage("Band", Art.Plain, Area);
        band.Color = UiPalette.Navy.WithAlpha(0.85f);
        return band.Owner.Add(new CanvasGroup());
    }

    public static UnlockProgressUI Build(SceneObject screen)
    {
        var area = screen.AddElement("Unlock bar", Area);
        var card = area.AddCard("Card", Tone.Purple, Place.Left(62, -2, 104, 108)).Owner;
        var charge = Effects.UnlockCharge(card);
        var icon = card.AddElement("Icon", Place.Centre(0, 4, 86, 86)).Add(new TextureImage());

        bool hasPuzzle = Config.FeaturesConfig.PuzzleUnlockSystem;
        float width = hasPuzzle ? 236 : 336;
        // The left edge stays at 152 for either width: the centre is at 270 with the puzzle and at
        // 320 without. With it, the middle ends at 388, 17 short of the tray at 405.
        var middle = area.AddElement("Middle", Place.Left(152 + width / 2, 0, width, 120));
        var fill = middle.AddBar("Bar", Tone.Purple, Place.Centre(0, -24, width, 34));
        // AddBar returns the fill, but the potion and the count belong on the holder around it.
        var bar = fill.Owner.Parent!;
        bar.AddImage("Potion", Icons.Potion, Place.Left(-4, 4, 54, 54));
        // Both texts below use this place, so they would overprint if shown together.
        var caption = Place.Centre(-8, 24, width + 24, 44);

        return area.Add(
            new UnlockProgressUI(
                puzzleDisplay: AddPuzzle(area, hasPuzzle),
                unlockImageWave: icon.Owner.Add(new TextScaleWave(speed: 4, amount: 0.05f)),
                unlockImage: icon,
                rewardText: middle.AddLabel(
                    "Caption",
                    "集满药水解锁",
                    TextStyles.Outlined(27),
                    caption
                ),
                barHolder: bar,
                barInner: fill,
                barPercent: bar.AddLabel("Count", "", TextStyles.Outlined(22), Place.Fill()),
                unlockedText: middle.AddLabel(
                    "Unlocked",
                    "已在商店上架!",
                    TextStyles.Gold(27),
                    caption
                ),
                unlockedVFX: Effects.UnlockBurst(card),
                unlockedCollectVFX: charge
            )
        );
    }

    /// <summary>
    /// The tray and its pieces are built even when hidden, so UnlockProgressUI gets a PuzzleDisplay
    /// in either case.
    /// </summary>
    static PuzzleDisplay AddPuzzle(SceneObject area, bool shown)
    {
        var tray = area.AddImage("Puzzle", Art.Plain, Place.Right(-60, 0, 94, 94));
        tray.Color = Color.White.WithAlpha(0.16f);
        tray.Owner.SetActive(shown);
        tray.Owner.AddImage("Hint", Icons.Puzzle, Place.Sized(56, 56)).Alpha = 0.35f;
        return tray.Owner.Add(
            new PuzzleDisplay([
                .. Enumerable.Range(0, UnlockPuzzlePiece.PieceCount).Select(AddPiece),
            ])
        );

        // One scale serves the offset and the piece; changing it for only one would open gaps or
        // overlaps.
        SinglePuzzlePiece AddPiece(int index) =>
            PuzzleModel.AddPiece(
                tray.Owner.AddChild("Place", PuzzleModel.PlaceOf(index) * PuzzleScale),
                index,
                PuzzleScale
            );
    }
}
