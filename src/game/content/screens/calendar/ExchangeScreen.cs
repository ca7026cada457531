/*
 * Builds the weekly exchange panel: a countdown, a shelf of offers, and a video button below.
 * Labels whose text varies start empty and go to ScreenExchange or to an ExchangeItem. Two notes
 * are added early so that later elements can lie over them, which makes the order of the calls
 * part of the layout.
 */
namespace Brindle.Content;

public static class ExchangeScreen
{
    public static ScreenExchange Build(SceneObject parent)
    {
        var screen = parent.AddCover("exchange-screen");
        var dialog = screen.AddDialog(
            "box",
            "每周兑换",
            Tone.Purple,
            Place.Centre(0, -30, 484, 570)
        );
        var box = dialog.Box;
        var timer = box.AddAmount(
            "timer",
            Icons.Clock,
            "",
            TextStyles.Dark(20),
            Place.Top(0, -78, 420, 32)
        );

        // Each of these notes is covered for as long as there is something better to show.
        box.AddLabel(
            "sold-out",
            "全部兑换完啦！",
            TextStyles.Quiet(24),
            Place.Top(-110, -250, 190, 40)
        );
        box.AddLabel(
            "hint",
            "完成每日任务可得钻石",
            TextStyles.Quiet(22),
            Place.Bottom(0, 76, 260, 32)
        );

        // Added after the "sold-out" note, so offers cover it. The width fits exactly two offers:
        // 212 + 12 + 212 = 436. A higher MaxItemsPerWeek needs narrower offers or a wider shelf.
        var shelf = box.AddElement("shelf", Place.Top(0, -274, 436, 330));
        shelf.Add(new RowLayout(spacing: 12));
        // Lies over the "hint" note in nearly the same place, so the hint appears only while this
        // button is hidden. The caption is empty because the label serves as the screen's
        // gemChanceText.
        var video = box.AddWideButton(
            "gem-video",
            Icons.Video,
            "",
            Tone.Yellow,
            Place.Bottom(0, 72, 300, 76)
        );

        var exchange = screen.Add(
            new ScreenExchange(
                canvasGroup: screen.Add(new CanvasGroup()),
                leftTimeText: timer.Number,
                gemChanceText: video.Label,
                exchangeItems:
                [
                    .. Enumerable
                        .Range(1, CalendarData.MaxItemsPerWeek)
                        .Select(number => Offer(shelf, number)),
                ],
                rvBtn: video,
                backBtn: dialog.AddCloseButton()
            )
        );
        box.Add(new SpringsOpen(exchange));
        return exchange;
    }

    /// <summary>
    /// The number counts from 1 and only names the objects, as the shelf's layout sets the
    /// position. The buy button's own label shows the cost. The "owned" note takes the same strip
    /// as that button, so the two are alternatives.
    /// </summary>
    static ExchangeItem Offer(SceneObject shelf, int number)
    {
        var offer = shelf.AddElement($"offer-{number}", Place.Sized(212, 330));
        var card = offer.AddShowcase("card", Tone.Purple, Place.Top(0, -126, 212, 252));
        var buy = offer.AddWideButton(
            $"exchange-{number}",
            Icons.Gem,
            "",
            Tone.Green,
            Place.Bottom(0, 38, 190, 70)
        );
        return offer.Add(
            new ExchangeItem(
                iconImage: card.AddItemIcon(Place.Centre(0, 20, 180, 180)),
                nameText: card.AddLabel(
                    "name",
                    "",
                    TextStyles.Outlined(26),
                    Place.Bottom(0, 38, 190, 36)
                ),
                costText: buy.Label,
                gotImage: offer
                    .AddAmount(
                        "owned",
                        Icons.Done,
                        "已拥有",
                        TextStyles.Dark(26),
                        Place.Bottom(0, 40, 190, 40)
                    )
                    .Owner,
                exchangeButton: buy
            )
        );
    }
}
