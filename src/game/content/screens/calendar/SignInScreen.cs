/*
 * Builds the seven-day sign-in panel. Day makes one card per index, and Build passes the cards,
 * the buttons and the "signed" note to ScreenSign. Arguments are evaluated in the order written,
 * so they also set the order in which children are added, and with it what covers what.
 */
namespace Brindle.Content;

/// <summary>Six days in two rows, and the seventh across the bottom.</summary>
public static class SignInScreen
{
    const int Columns = 3;

    static readonly Vector2 Cell = new(138, 152);
    /// <summary>
    /// Distance between neighbouring cards, which leaves gaps of 10 across and 6 down. Three cards
    /// span 138 + 2 * 148 = 434 of the dialog's 484.
    /// </summary>
    static readonly Vector2 Pitch = new(148, 158);

    public static ScreenSign Build(SceneObject parent)
    {
        var screen = parent.AddCover("sign-in-screen");
        var dialog = screen.AddDialog("box", "七日签到", Tone.Green, Place.Sized(484, 670));
        var box = dialog.Box;

        // One strip at the bottom serves three states: a single claim button, the pair of plain
        // and double claim, or the "signed" note. The single button overlaps both of the pair, so
        // these must not be shown together.
        var signIn = screen.Add(
            new ScreenSign(
                canvasGroup: screen.Add(new CanvasGroup()),
                signItems:
                [
                    .. Enumerable.Range(0, SignConfig.DayCount).Select(index => Day(box, index)),
                ],
                getBtn: box.AddWideButton(
                        "claim-item",
                        Icons.Gift,
                        "领取",
                        Tone.Green,
                        Place.Bottom(0, 72, 260, 76)
                    )
                    .Button.Breathing(),
                noThanksBtn: box.AddWideButton(
                    "claim",
                    Icons.Gift,
                    "领取",
                    Tone.Green,
                    Place.Bottom(-128, 72, 176, 76)
                ),
                adsX2Btn: box.AddWideButton(
                        "claim-double",
                        Icons.Video,
                        "双倍领取",
                        Tone.Yellow,
                        Place.Bottom(94, 72, 244, 76)
                    )
                    .Button.Breathing(),
                backBtn: dialog.AddCloseButton(),
                todayIsSignText: box.AddAmount(
                    "signed",
                    Icons.Done,
                    "今日已签到，明天再来",
                    TextStyles.Dark(26),
                    Place.Bottom(0, 74, 420, 40)
                ).Owner
            )
        );
        box.Add(new SpringsOpen(signIn));
        return signIn;
    }

    static SignItem Day(SceneObject box, int index)
    {
        string name = $"day-{index + 1}";
        // Integer division gives the row and the remainder gives the column. Index 4 is row 1,
        // column 1, so x = 0 and y = -294. Index 6 is row 2, so y = -452.
        float y = -136 - Pitch.Y * (index / Columns);
        // The last card spans all three columns, so its index must start a row, as 6 does. With
        // eight days it would cover the seventh.
        bool isLast = index == SignConfig.DayCount - 1;
        var card = isLast
            ? box.AddShowcase(
                name,
                Tone.Yellow,
                Place.Top(0, y - 4, Cell.X + 2 * Pitch.X, Cell.Y + 8)
            )
            : box.AddCard(
                name,
                Tone.Blue,
                Place.Top(Pitch.X * (index % Columns - 1), y, Cell.X, Cell.Y)
            ).Owner;
        if (isLast)
            card.AddLabel("prize", "大奖", TextStyles.Gold(40), Place.Right(-78, 4, 120, 56));

        var title = isLast
            ? card.AddLabel("title", "", TextStyles.Dark(30), Place.Left(78, 4, 120, 44))
            : card.AddLabel("title", "", TextStyles.Dark(21), Place.Top(0, -24, 110, 30));
        // Both pictures lie in the middle of the card, one for a skin and one for other rewards.
        // SignItem gets both.
        var item = card.AddItemIcon(
            isLast ? Place.Centre(0, 4, 150, 150) : Place.Centre(0, -8, 104, 104)
        );
        var picture = card.AddImage("reward", Icons.Coins, Place.Centre(0, 2, 72, 72));
        var amount = card.AddLabel(
            "amount",
            "",
            TextStyles.Outlined(26),
            Place.Bottom(0, 34, 120, 34)
        );
        return card.Add(
            new SignItem(
                title: title,
                gotMask: ClaimedMask(card),
                highlight: TodayFrame(card),
                skinRewardImage: item,
                rewardImage: picture,
                rewardNumText: amount
            )
        );
    }

    /// <summary>
    /// Created after the card's texts and pictures, so the pale veil dims them, while the tick on
    /// top of it stays clear.
    /// </summary>
    static SceneObject ClaimedMask(SceneObject card)
    {
        var mask = card.AddImage("claimed", Art.Plain, Place.Fill(new Insets(3, 3, 3, 7)));
        mask.Color = UiPalette.Paper.WithAlpha(0.65f);
        mask.Owner.AddImage("tick", Icons.Done, Place.Sized(62, 62));
        return mask.Owner;
    }

    static SceneObject TodayFrame(SceneObject card)
    {
        // Negative insets push the frame 4 beyond the card on three sides. It is added after the
        // mask, so the veil does not dim it.
        var frame = card.AddImage("today", Art.Frame, Place.Fill(new Insets(-4, -4, -4, 0)));
        frame.Color = UiPalette.Gold;
        frame.Owner.AddBadge();
        return frame.Owner;
    }
}
