/*
 * Builds a dialog for one LocalPage: ContentsOf picks a title and lines, and Build turns each line
 * into a row with an icon. The returned button has no handler yet. StandInScreens.OpenPage
 * subscribes to it and removes the canvas on a click, so another caller must do the same.
 */
namespace Brindle.Content;

/// <summary>A card in place of a web page, saying what this build really does.</summary>
public static class LocalPageScreen
{
    /// <summary>
    /// Step from one row to the next. A row is 8 less in height, which leaves the gap.
    /// </summary>
    const float LinePitch = 84;

    /// <summary>Gives the button that is to close it.</summary>
    public static Button Build(SceneObject canvas, LocalPage page)
    {
        var (title, lines) = ContentsOf(page);
        canvas.AddScrim();
        // The box grows with the text: one line gives a height of 268, two give 352 and three give
        // 436.
        var box = canvas
            .AddOpeningDialog(title, Tone.Blue, 476, 184 + LinePitch * lines.Length)
            .Box;

        var style = TextStyles.Dark(20) with { Align = Align.Start, Wraps = true, Bold = false };
        foreach (var (index, (icon, text)) in lines.Index())
        {
            var row = box.AddImage(
                "line",
                Art.Well,
                Place.Top(0, -100 - LinePitch * index, 424, LinePitch - 8)
            ).Owner;
            row.AddImage("icon", icon, Place.Left(40, 0, 48, 48));
            row.AddLabel("text", text, style, Place.Fill(new Insets(78, 6, 14, 6)));
        }
        return box.AddWideButton(
            "close-page",
            Icons.Tick,
            "知道了",
            Tone.Blue,
            Place.Bottom(0, 68, 220, 68)
        );
    }

    /// <summary>
    /// The last arm takes every value not named above it, so a new LocalPage shows the "more games"
    /// text until it has an arm of its own.
    /// </summary>
    static (string Title, (Sprite Icon, string Text)[] Lines) ContentsOf(LocalPage page) =>
        page switch
        {
            LocalPage.PrivacyPolicy => (
                "隐私政策",
                [
                    (Icons.Shield, "本版本不上传任何个人信息。"),
                    (Icons.Home, "存档、日志和游戏统计只保存在这台电脑上。"),
                    (Icons.Clock, "唯一的联网请求，是向一个网站询问当前时间。"),
                ]
            ),
            LocalPage.UserAgreement => (
                "用户协议",
                [
                    (Icons.Heart, "本版本免费，无需账号，也没有付费内容。"),
                    (Icons.Coin, "金币和钻石只能在游戏里使用，不值真钱。"),
                ]
            ),
            LocalPage.PrivacySettings => (
                "隐私设置",
                [
                    (Icons.NoAds, "本版本没有真实广告，也不做任何追踪，所以无需设置。"),
                    (Icons.Trash, "删除游戏的数据文件夹，即可清除全部记录。"),
                ]
            ),
            _ => ("更多游戏", [(Icons.GamePad, "本版本不连接应用商店，没有其他游戏可以推荐。")]),
        };
}
