/*
 * Builds the daily task panel: a cover, a dialog with a countdown, and one row per possible task.
 * The texts start empty, and the labels, bars and buttons are handed to ScreenDaily and its
 * DailyItem rows to fill. ScreenDaily is created before SpringsOpen, which watches it.
 */
namespace Brindle.Content;

public static class DailyScreen
{
    /// <summary>
    /// A card is 108 high, so 4 remain between rows. The dialog's height is fixed, so a larger
    /// MaxTasks needs a taller box.
    /// </summary>
    const float RowPitch = 112;

    public static ScreenDaily Build(SceneObject parent)
    {
        var screen = parent.AddCover("daily-screen");
        var dialog = screen.AddDialog("box", "每日任务", Tone.Blue, Place.Centre(0, -40, 484, 600));
        var timer = dialog.Box.AddAmount(
            "timer",
            Icons.Clock,
            "",
            TextStyles.Dark(20),
            Place.Bottom(0, 58, 420, 32)
        );

        var daily = screen.Add(
            new ScreenDaily(
                canvasGroup: screen.Add(new CanvasGroup()),
                leftTimeText: timer.Number,
                dailyItem:
                [
                    .. Enumerable
                        .Range(0, CalendarData.MaxTasks)
                        .Select(index => Row(dialog.Box, index)),
                ],
                backBtn: dialog.AddCloseButton()
            )
        );
        // Goes on the box, since it scales its owner. On the screen it would scale the cover as
        // well.
        dialog.Box.Add(new SpringsOpen(daily));
        return daily;
    }

    /// <summary>
    /// Index 0 becomes "task-1" at y = -116, and index 2 becomes "task-3" at -340. The button and
    /// the paid mark share the right end of the card, and the mark is added later, so it is drawn
    /// on top.
    /// </summary>
    static DailyItem Row(SceneObject box, int index)
    {
        var row = box.AddCard(
            $"task-{index + 1}",
            Tone.Blue,
            Place.Top(0, -116 - RowPitch * index, 436, 108)
        ).Owner;
        row.AddImage("gem", Icons.Gem, Place.Left(50, 10, 62, 62));
        var video = row.AddIconButton(
            $"finish-task-{index + 1}",
            Icons.Video,
            "完成",
            Tone.Yellow,
            Place.Right(-56, 7, 64, 68)
        );
        return row.Add(
            new DailyItem(
                rewardText: row.AddLabel(
                    "reward",
                    "",
                    TextStyles.Outlined(26),
                    Place.Left(70, -16, 44, 34)
                ),
                descText: row.AddLabel(
                    "text",
                    "",
                    TextStyles.Dark(23) with
                    {
                        Align = Align.Start,
                    },
                    Place.Left(218, 22, 228, 34)
                ),
                progressBar: row.AddBar("progress", Tone.Green, Place.Left(216, -14, 228, 26)),
                gotImage: row.AddImage("paid", Icons.Done, Place.Right(-56, 4, 60, 60)).Owner,
                rvButton: video
            )
        );
    }
}
