/*
 * Builds a menu tile and the panel that it opens, under two different parents. The tile's
 * VivoCenterBtn holds the panel and the badge's image, and the panel's own component holds the
 * visit, claim and close buttons. Nothing is wired here: both components receive their buttons
 * through their constructors.
 */
namespace Brindle.Content;

/// <summary>The daily coins for a visit to the store's game centre: a tile and its panel.</summary>
public static class GameCentreScreen
{
    public static void Build(SceneObject tileParent, Place tilePlace, SceneObject popupParent)
    {
        var tile = tileParent.AddIconButton(
            "game-centre",
            Icons.GamePad,
            "礼包",
            Tone.Orange,
            tilePlace
        );
        // The panel is built while these arguments are evaluated, so it exists before the tile's
        // component does. It goes under popupParent, so that it can cover the screen and not just
        // the tiles.
        tile.Owner.Add(
            new VivoCenterBtn(
                redPointImage: tile.Owner.AddBadge().Require<Image>(),
                vivoCenterPanel: Panel(popupParent),
                openVivoCenterBtn: tile.Button.Themed().Clicking()
            )
        );
    }

    static VivoCenterPanel Panel(SceneObject parent)
    {
        var screen = parent.AddCover("game-centre-panel");
        var dialog = screen.AddOpeningDialog("每日礼包", Tone.Orange, 440, 470);
        var box = dialog.Box;

        var prize = box.AddShowcase("prize", Tone.Yellow, Place.Top(0, -176, 380, 230));
        prize.AddImage("coins", Icons.Coins, Place.Centre(0, 26, 140, 140)).Breathing();
        // The text reads the constant from VivoCenterPanel, so the promised amount follows a
        // change made there.
        prize.AddLabel(
            "amount",
            $"+{VivoCenterPanel.DefaultReward}",
            TextStyles.Gold(44),
            Place.Bottom(0, 48, 200, 56)
        );
        box.AddLabel(
            "note",
            "每天访问游戏中心，就能领取金币",
            TextStyles.Dark(22),
            Place.Top(0, -322, 390, 34)
        );

        // The buttons lie over this until the reward is taken.
        var action = Place.Bottom(0, 72, 300, 76);
        // It spans 57 to 95 above the box's bottom and is 260 wide, inside the buttons' 34 to 110
        // and 300, so either button hides it whole. It must be added before them to lie beneath.
        box.AddAmount(
            "taken",
            Icons.Done,
            "今日已领取",
            TextStyles.Dark(26),
            Place.Bottom(0, 76, 260, 38)
        );
        // Both wide buttons share one place, so the later one, the claim button, covers the other
        // while both are active.
        return screen.Add(
            new VivoCenterPanel(
                openVivoCenterBtn: box.AddWideButton(
                    "visit",
                    Icons.GamePad,
                    "去游戏中心",
                    Tone.Blue,
                    action
                ),
                getRewardBtn: box.AddWideButton("claim", Icons.Gift, "领取", Tone.Green, action),
                closeBtn: dialog.AddCloseButton()
            )
        );
    }
}
