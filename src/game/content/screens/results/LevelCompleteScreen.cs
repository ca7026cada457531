/*
 * Builds the results screen as one hidden tree and returns its LevelCompleteMenu. Build makes
 * three sibling views, for winning, failing and collecting, which put their buttons in the same
 * two slots, so two of them active together would overlap. The shared pieces, such as the title
 * and the unlock bar, hang on the screen itself. Clicks are wired last, once the menu exists.
 */
namespace Brindle.Content;

/// <summary>Titles above and buttons below, which leaves the middle to the podium and the chest.</summary>
public static class LevelCompleteScreen
{
    /// <summary>
    /// The offset runs to the button's centre: this one spans 124 to 212 above the bottom edge and
    /// the second 42 to 110, which leaves 14 between them.
    /// </summary>
    static readonly Place FirstChoice = Place.Bottom(0, 168, 300, 88);
    static readonly Place SecondChoice = Place.Bottom(0, 76, 230, 68);

    public static LevelCompleteMenu Build(SceneObject parent)
    {
        var screen = parent.AddElement("Level-complete screen", Place.Fill());
        screen.SetActive(false);
        var confetti = Effects.CanvasConfetti(screen);
        var band = UnlockBar.AddBand(screen);
        // One image serves both results: it starts with the win sprite, and the menu gets the
        // image along with both sprites.
        var title = screen.AddImage("Title", Art.WinTitle, Place.Top(0, -176, 312, 130));

        var win = screen.AddElement("Win view", Place.Fill());
        var openChest = AddOpenChest(win);
        var retryWon = win.AddWideButton("retry", Icons.Retry, "再玩一次", Tone.Blue, SecondChoice);

        var fail = screen.AddElement("Fail view", Place.Fill());
        var retryLost = fail.AddWideButton(
            "retry",
            Icons.Retry,
            "再试一次",
            Tone.Green,
            FirstChoice
        );
        var skip = fail.AddWideButton("skip", Icons.Video, "跳过本关", Tone.Yellow, SecondChoice);

        var collecting = screen.AddElement("Collect step", Place.Fill());
        var triple = collecting.AddWideButton(
            "triple",
            Icons.Video,
            "三倍领取",
            Tone.Yellow,
            FirstChoice
        );
        triple.Owner.AddPill("Times three", "×3", Tone.Red, Place.TopRight(-14, -2, 72, 46));
        var collect = collecting.AddWideButton(
            "collect",
            Icons.Coins,
            "领取",
            Tone.Green,
            SecondChoice
        );

        // Arguments are evaluated in the order written, and several add objects to the screen, so
        // reordering them also reorders its children.
        var menu = screen.Add(
            new LevelCompleteMenu(
                zoneProgress: ZoneDots.Build(screen, Place.Top(0, -96, 0, 28)),
                levelCompleteText: title.Owner,
                levelCompleteImage: title,
                winSprite: Art.WinTitle,
                failSprite: Art.FailTitle,
                confettiVFX: confetti,
                unlockProgressUI: UnlockBar.Build(screen),
                buttonContainer: win,
                openChestButton: openChest,
                collectContainer: collecting,
                tripleButton: triple,
                topFadeBG: band,
                failContainer: fail,
                skipButton: skip,
                originAdsRect: NativeAdFrame.Build(screen, Place.Top(0, -350, 240, 240)),
                coinTip: AddCoinTip(screen),
                moregameBtn: MoreGamesButton.Build(screen, Place.BottomLeft(52, 76, 72, 76)),
                raritySkinUnlock: RarityPanel.Build(
                    screen,
                    Place.BottomLeft(62, 330, 108, 162),
                    screen,
                    false
                )
            )
        );
        // The constructor is not given the two retry buttons or the collect button; these
        // subscriptions are what link them to the menu.
        openChest.Clicked += menu.OnOpenChest;
        retryWon.Button.Clicked += menu.OnRetry1;
        retryLost.Button.Clicked += menu.OnRetry2;
        skip.Button.Clicked += menu.OnSkip;
        triple.Button.Clicked += menu.On3xPressed;
        collect.Button.Clicked += menu.OnCollectReward;
        return menu;
    }

    static Button AddOpenChest(SceneObject win)
    {
        // OnwardCaption overwrites the blank text and the chest icon when it is enabled, so both
        // follow FinishClimbMode as it stands at that moment.
        var onward = win.AddWideButton("open-chest", Icons.Chest, "", Tone.Green, FirstChoice);
        onward.Owner.Add(new OnwardCaption(onward));
        return onward.Button.Breathing();
    }

    static Label AddCoinTip(SceneObject screen)
    {
        var tip = screen.AddLabel(
            "Coin tip",
            "",
            TextStyles.Gold(40),
            Place.Bottom(24, 262, 200, 56)
        );
        tip.Owner.AddImage("Coin", Icons.Coin, Place.Left(-22, 0, 52, 52));
        return tip;
    }
}
