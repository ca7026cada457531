/*
 * Builds the crash screen: a title block on top, two buttons at the bottom and the RestartMenu
 * that answers their clicks. The whole screen fades in while the title also grows into place.
 * Clicks are wired last, as the handlers belong to the menu.
 */
namespace Brindle.Content;

/// <summary>What is shown after a crash. The middle stays clear, for the tumble to be seen.</summary>
public static class RestartScreen
{
    public static RestartMenu Build(SceneObject parent)
    {
        var screen = parent.AddElement("restart-menu", Place.Fill());
        screen.Add(new CanvasGroup());
        screen.Add(new AnimateOnActivate(startScale: 1, fadeIn: true, fadeDuration: 0.2f));
        Title(screen);

        // The explicit Button type converts the parts that AddWideButton returns; with var, this
        // would hold the parts.
        Button restart = screen.AddWideButton(
            "restart",
            Icons.Retry,
            "再来一次",
            Tone.Green,
            Place.Bottom(0, 232, 320, 92)
        );
        Button skip = screen.AddWideButton(
            "skip",
            Icons.Video,
            "跳过本关",
            Tone.Yellow,
            Place.Bottom(0, 128, 264, 72)
        );

        var menu = screen.Add(new RestartMenu(skipButton: skip));
        restart.Themed().Clicked += menu.OnRestartPressed;
        skip.Themed().Clicked += menu.OnSkipLevelPressed;
        return menu;
    }

    static void Title(SceneObject screen)
    {
        var title = screen.AddElement("title", Place.Top(0, -190, 440, 220));
        title.Add(new AnimateOnActivate(duration: 0.6f, startScale: 0.6f, easeType: Ease.OutBack));
        title.AddImage("face", Icons.Sad, Place.Centre(0, 76, 96, 96));
        // The face's lower edge is at 76 - 48 = 28 and the ribbon's upper edge at -14 + 55 = 41,
        // so they overlap by 13.
        title.AddRibbon("ribbon", "摔倒了!", Tone.Blue, Place.Centre(0, -14, 440, 110));
        title.AddLabel(
            "advice",
            "换个形状的车轮试试吧",
            TextStyles.Outlined(26),
            Place.Centre(0, -96, 440, 40)
        );
    }
}
