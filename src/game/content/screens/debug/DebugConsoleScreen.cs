/*
 * Builds a hidden window with one row per adjustable number and one button per command, then adds
 * a DebugConsole that gets the opening button, the window and the closing button. Number rows
 * reach the options through a pair of read and write delegates, and command buttons call them
 * directly. Captions come from nameof, so renaming an option also renames its row or button.
 */
namespace Brindle.Content;

/// <summary>Lists the debug options under their names in the code.</summary>
static class DebugConsoleScreen
{
    const float Width = 436;

    /// <summary>
    /// Looked up anew at each use, so the read and write lambdas follow Current if it is replaced.
    /// </summary>
    static DebugOptions Options => DebugOptions.Current;

    public static void Build(SceneObject parent, Button open)
    {
        var window = parent.AddCover("console-window");
        window.SetActive(false);
        var dialog = window.AddDialog("box", "调试选项", Tone.Grey, Place.Sized(484, 740));

        var numbers = dialog.Box.AddElement("numbers", Place.Top(0, -230, Width, 336));
        // Stacks the rows, so they give a size but no position. Six rows of 56 fill the 336
        // exactly, and a seventh needs more room.
        numbers.Add(new ColumnLayout());
        AddNumbers(numbers);

        var actions = dialog.Box.AddElement("actions", Place.Top(0, -556, Width, 300));
        // Two cells and the gap make 214 + 8 + 214 = 436, the full width. Ten commands take five
        // rows, 5 * 56 + 4 * 4 = 296 of the 300 available, so an eleventh would not fit.
        actions.Add(new GridLayout(columns: 2, cellSize: new(214, 56), spacing: new(8, 4)));
        AddActions(actions);

        // The console sits on the parent, because the window starts inactive and could not be
        // relied on to open itself.
        parent.Add(
            new DebugConsole(openButton: open, window: window, closeButton: dialog.AddCloseButton())
        );
    }

    static void AddNumbers(SceneObject list)
    {
        // Rows work in float, so whole-number options are cast back when written. The cast drops
        // any fraction, which costs nothing while the step is a whole number.
        Number(nameof(Options.Level), 1, () => Options.Level, value => Options.Level = (int)value);
        Number(
            nameof(Options.CamElevation),
            2,
            () => Options.CamElevation,
            value => Options.CamElevation = (int)value
        );
        Number(
            nameof(Options.CamRadius),
            2,
            () => Options.CamRadius,
            value => Options.CamRadius = (int)value
        );
        Number(
            nameof(Options.CamPolar),
            2,
            () => Options.CamPolar,
            value => Options.CamPolar = (int)value
        );
        Number(
            nameof(Options.MyProperty),
            0.1f,
            () => Options.MyProperty,
            value => Options.MyProperty = value
        );
        Number(
            nameof(Options.MyRangeProperty),
            1,
            () => Options.MyRangeProperty,
            value => Options.MyRangeProperty = value
        );

        // Adds one row. The name serves as caption and as the stem of the object names, so Level
        // gives "Level-row", "Level-less" and "Level-more". It must therefore differ between rows
        // if objects are to be found by name.
        void Number(string name, float step, Func<float> read, Action<float> write)
        {
            var row = list.AddElement(name + "-row", Place.Sized(Width, 56));
            row.AddLabel(
                "name",
                name,
                TextStyles.Dark(21) with
                {
                    Align = Align.Start,
                },
                Place.Left(124, 0, 230, 36)
            );
            row.Add(
                new DebugNumberRow(
                    valueText: row.AddLabel(
                        "value",
                        "",
                        TextStyles.Dark(24),
                        Place.Right(-96, 2, 80, 36)
                    ),
                    lessButton: row.AddSquareButton(
                        name + "-less",
                        Icons.Minus,
                        Tone.Blue,
                        Place.Right(-164, 0, 48, 52)
                    ),
                    moreButton: row.AddSquareButton(
                        name + "-more",
                        Icons.Plus,
                        Tone.Blue,
                        Place.Right(-28, 0, 48, 52)
                    ),
                    step: step,
                    read: read,
                    write: write
                )
            );
        }
    }

    /// <summary>
    /// Unlike the number rows, each command is taken from Options while the grid is built, so a
    /// button stays bound to the options that were current then.
    /// </summary>
    static void AddActions(SceneObject grid)
    {
        Command(nameof(Options.GotoLevel), Icons.Flag, Options.GotoLevel);
        Command(nameof(Options.GainCoins), Icons.Coins, Options.GainCoins);
        Command(nameof(Options.ShowShapeData), Icons.Eye, Options.ShowShapeData);
        Command(nameof(Options.ShowTimer), Icons.Clock, Options.ShowTimer);
        Command(nameof(Options.Zone1), Icons.Next, Options.Zone1);
        Command(nameof(Options.Zone2), Icons.Next, Options.Zone2);
        Command(nameof(Options.Zone3), Icons.Next, Options.Zone3);
        Command(nameof(Options.Zone4), Icons.Next, Options.Zone4);
        Command(nameof(Options.Zone5), Icons.Next, Options.Zone5);
        Command(nameof(Options.ResetProgress), Icons.Trash, Options.ResetProgress, Tone.Red);

        // Subscribes the command directly to the click, with no question first. The red tone of
        // ResetProgress is the only warning given here.
        void Command(string name, Sprite icon, Action run, Tone tone = Tone.White) =>
            grid.AddWideButton(name, icon, name, tone, Place.Sized(214, 56)).Button.Clicked += run;
    }
}
