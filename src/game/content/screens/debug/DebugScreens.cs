/*
 * Builds two small buttons and then the windows they are handed to. BuildPanel makes an inactive
 * popup with four input rows, each a field and a tick button, and wide buttons below them.
 * DebugPanel receives these controls; only the outfit button's handler is attached directly here.
 * DebugConsoleScreen builds the console under the same parent.
 */
namespace Brindle.Content;

/// <summary>The testers' panel and console, each behind a small button at the right edge.</summary>
public static class DebugScreens
{
    const float RowPitch = 64;

    public static void Build(SceneObject parent)
    {
        // Both buttons come before the windows, so that either window covers them.
        var panel = parent.AddElement("debug-tools", Place.Fill());
        // The buttons are 44 wide and their offsets 48 apart, which leaves a gap of 4.
        var openPanel = panel.AddSquareButton(
            "debug",
            Icons.Wrench,
            Tone.Grey,
            Place.TopRight(-76, -540, 44, 50)
        );
        var openConsole = panel.AddSquareButton(
            "console",
            Icons.Document,
            Tone.Grey,
            Place.TopRight(-28, -540, 44, 50)
        );
        BuildPanel(panel, openPanel);
        DebugConsoleScreen.Build(panel, openConsole);
    }

    static void BuildPanel(SceneObject owner, Button open)
    {
        var popup = owner.AddCover("debug-popup");
        // DebugPanel is added to the owner, not to this inactive popup, and gets the popup
        // together with its opening button.
        popup.SetActive(false);
        var dialog = popup.AddDialog("box", "测试面板", Tone.Grey, Place.Sized(460, 500));
        var box = dialog.Box;

        var (level, setLevel) = InputRow(box, 0, "level", Icons.Flag, "关卡");
        var (coins, setCoins) = InputRow(box, 1, "coins", Icons.Coin, "金币");
        var (gems, setGems) = InputRow(box, 2, "gems", Icons.Gem, "钻石");
        var (task, addProgress) = InputRow(box, 3, "task", Icons.Daily, "任务序号，从 0 起");
        // The text starts empty, and its label goes to DebugPanel beside the button. ButtonParts
        // converts itself to Button for that argument.
        var time = box.AddWideButton(
            "local-time",
            Icons.Clock,
            "",
            Tone.Blue,
            Place.Bottom(106, 130, 200, 60)
        );
        // The caption tells the tester that the number comes from the coins field, so there is no
        // input row for it. The width matches the pair above: 2 x 106 + 200 = 412.
        var skinPace = box.AddWideButton(
            "skin-pace",
            Icons.Outfit,
            "装扮间隔 = 金币栏",
            Tone.Purple,
            Place.Bottom(0, 62, 412, 60)
        );

        var panel = owner.Add(
            new DebugPanel(
                openPopupBtn: open,
                popup: popup,
                inputField: level,
                okBtn: setLevel,
                cancelBtn: dialog.AddCloseButton(),
                coin_inputField: coins,
                coin_okBtn: setCoins,
                unlockAllBtn: box.AddWideButton(
                    "unlock-all",
                    Icons.Lock,
                    "全部解锁",
                    Tone.Yellow,
                    Place.Bottom(-106, 130, 200, 60)
                ),
                gem_inputField: gems,
                gemBtn: setGems,
                addDailyProgress_inputField: task,
                addDailyProgressBtn: addProgress,
                localTimeBtn: time,
                localTimeBtnText: time.Label
            )
        );
        // This button is not among the constructor's arguments, so its handler can be attached
        // only once the panel exists.
        skinPace.Button.Clicked += panel.SetSkinLevel;
    }

    static (InputField, Button) InputRow(
        SceneObject box,
        int index,
        string name,
        Sprite icon,
        string hint
    )
    {
        // Each index moves the row down by one pitch: index 0 gives -94, and index 3 gives -94 -
        // 64 x 3 = -286.
        var row = box.AddElement(
            name + "-row",
            Place.Top(0, -94 - RowPitch * index, 412, RowPitch)
        );
        row.AddImage("icon", icon, Place.Left(26, 0, 46, 46));
        return (
            row.AddTextField(name + "-field", hint, Place.Centre(-6, 0, 280, 50)),
            row.AddSquareButton("set-" + name, Icons.Tick, Tone.Blue, Place.Right(-30, -2, 56, 58))
        );
    }
}
