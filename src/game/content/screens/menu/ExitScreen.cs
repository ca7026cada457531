/*
 * Builds the leave-or-stay dialog on a cover that starts inactive, and returns its ExitView. Two
 * wide buttons, a close button and an ad frame are handed to the view, and no click is wired here.
 * ServiceOverlays gives the view to an ExitDetector.
 */
namespace Brindle.Content;

/// <summary>Nothing in it moves, because game time stands still while it shows.</summary>
public static class ExitScreen
{
    public static ExitView Build(SceneObject parent)
    {
        var screen = parent.AddCover("exit-view");
        // Hidden before the ExitView is added, so the view joins an object that is already
        // inactive.
        screen.SetActive(false);
        var dialog = screen.AddDialog("box", "退出游戏", Tone.Red, Place.Centre(0, 30, 440, 390));
        var box = dialog.Box;
        box.AddImage("picture", Icons.Sad, Place.Top(0, -116, 112, 112));
        box.AddLabel(
            "question",
            "真的要走了吗？",
            TextStyles.Dark(30),
            Place.Top(0, -204, 380, 44)
        );
        box.AddLabel("note", "进度会自动保存", TextStyles.Quiet(20), Place.Top(0, -244, 380, 30));

        // The wide buttons span -192 to -8 and 8 to 192, which leaves a gap of 16 between them.
        // The ad frame hangs from the screen and not from the box, since it lies below the dialog.
        return screen.Add(
            new ExitView(
                exitBtn: box.AddWideButton(
                    "exit",
                    Icons.Exit,
                    "退出",
                    Tone.Red,
                    Place.Bottom(-100, 70, 184, 72)
                ),
                cancelBtn: box.AddWideButton(
                    "resume",
                    Icons.Play,
                    "继续",
                    Tone.Green,
                    Place.Bottom(100, 70, 184, 72)
                ),
                closeBtn: dialog.AddCloseButton(),
                originAdsRect: NativeAdFrame.BuildBelowDialog(screen)
            )
        );
    }
}
