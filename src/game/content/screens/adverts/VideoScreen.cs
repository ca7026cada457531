/*
 * Lays out the card for a rewarded video: a picture, a random tip, a progress bar, a seconds label
 * and a close button. It runs no clock itself. The bar, label, button and callback go to
 * VideoCard.
 */
namespace Brindle.Content;

/// <summary>What plays in place of a rewarded video: the logo, and a tip for the next race.</summary>
public static class VideoScreen
{
    static readonly string[] Tips =
    [
        "圆形车轮在平地上跑得最快",
        "星形车轮在冰面上不打滑",
        "十字形车轮划水最有力",
        "小小的车轮才能钻过矮洞",
        "带尖角的大车轮最会爬台阶",
        "比赛途中随时可以重画车轮",
    ];

    /// <summary>
    /// The card is added to the canvas, so its Owner is the whole canvas, which
    /// StandInScreens.OpenVideo then hands to the persistent scene.
    /// </summary>
    public static VideoCard Build(SceneObject canvas, Action<bool> onComplete)
    {
        canvas.AddScrim();
        var dialog = canvas.AddOpeningDialog("奖励短片", Tone.Yellow, 476, 560);
        var box = dialog.Box;
        AddPicture(box.AddShowcase("picture", Tone.Blue, Place.Top(0, -216, 424, 312)));
        // Picked once per build, so the tip stays the same while the card is open.
        box.AddAmount(
            "tip",
            Icons.Pencil,
            Rng.Effects.Pick(Tips),
            TextStyles.Dark(24),
            Place.Top(0, -408, 420, 38)
        );

        var bar = box.AddBar("progress", Tone.Green, Place.Bottom(0, 74, 300, 26));
        box.AddImage("reward", Icons.Gift, Place.Bottom(178, 78, 60, 60)).Breathing();
        var close = dialog.AddCloseButton();
        close.Owner.Name = "close-video";
        return canvas.Add(
            new VideoCard(
                progressBar: bar,
                secondsText: box.AddLabel(
                    "seconds",
                    "",
                    TextStyles.Gold(42),
                    Place.Bottom(-182, 76, 52, 56)
                ),
                closeButton: close,
                onComplete: onComplete
            )
        );
    }

    /// <summary>
    /// The clouds are added before the logo, so the logo lies over them where they meet.
    /// </summary>
    static void AddPicture(SceneObject stage)
    {
        stage.AddImage("cloud", Art.Cloud, Place.TopLeft(74, -52, 104, 48));
        stage.AddImage("cloud", Art.Cloud, Place.TopRight(-64, -96, 80, 38));
        stage.AddImage("logo", Art.Logo, Place.Centre(0, 0, 360, 210)).Breathing();
    }
}
