/*
 * Builds the retry button, timer, zone dots, progress bar, prompt and countdown, and gives all but
 * the timer to a GameMenu. The progress bar is a unit of its own: LevelProgressBar holds its fill,
 * badges, markers and the two end points between which the markers run. Labels start empty, to be
 * filled by the components that receive them.
 */
namespace Brindle.Content;

/// <summary>The display during the countdown and the race.</summary>
public static class RaceScreen
{
    /// <summary>
    /// Each badge reaches 14 into the bar, so an inset of 20 keeps the end points clear of both.
    /// The markers' run is 20 to 264, a length of 244.
    /// </summary>
    const float BarWidth = 284;

    // The level badges cover the bar's ends.
    const float MarkerInset = 20;

    public static GameMenu Build(SceneObject parent)
    {
        var screen = parent.AddElement("race-menu", Place.Fill());
        var retry = screen
            .AddSquareButton("retry", Icons.Retry, Tone.Red, Place.TopRight(-46, -68, 56, 62))
            .Themed();
        // LevelTimer works on this element alone and is not passed to the menu.
        screen.AddElement("timer", Place.TopLeft(46, -66, 72, 36)).Add(new LevelTimer());

        // The zone dots are given a width of 0 because their row layout sets it. Arguments are
        // evaluated as written, so the dots, bar, prompt and countdown are also added to the
        // screen in that order.
        var menu = screen.Add(
            new GameMenu(
                zoneProgressViewModel: ZoneDots.Build(screen, Place.Top(0, -106, 0, 28)),
                levelProgressBar: ProgressBar(screen),
                instructionsText: DrawingPrompt.Add(screen, "随时可以重画车轮"),
                retryButton: retry,
                countdownText: screen.AddLabel(
                    "countdown",
                    "",
                    CountdownStyle,
                    Place.Top(0, -250, 500, 190)
                )
            )
        );
        // Wired last, since OnRetry belongs to the menu that takes this button.
        retry.Clicked += menu.OnRetry;
        return menu;
    }

    static TextStyle CountdownStyle => TextStyles.Gold(140) with { OutlineWidth = 10, Drop = 7 };

    static LevelProgressBar ProgressBar(SceneObject screen)
    {
        var fill = screen.AddBar("progress", Tone.Yellow, Place.Top(0, -68, BarWidth, 26));
        // AddBar returns the inner fill. The labels, badges and markers go on its parent, so that
        // they don't belong to the part that shows progress.
        var bar = fill.Owner.Parent!;
        var percentStyle = TextStyles.Outlined(15) with { OutlineWidth = 2, Drop = 0 };
        // The order of these arguments is also the order of stacking: the percentage lies lowest,
        // then the badges, then the rival's marker, and the player's marker over it. Reordering
        // them changes what covers what.
        return bar.Add(
            new LevelProgressBar(
                percentText: bar.AddLabel("percent", "", percentStyle, Place.Fill()),
                levelText: LevelBadge(bar, "level", Tone.Yellow, Place.Left(-12, -2, 52, 57)),
                nextLevelText: LevelBadge(
                    bar,
                    "next-level",
                    Tone.White,
                    Place.Right(12, -2, 52, 57)
                ),
                progressBar: fill,
                themMarker: Marker(bar, "rival", Art.RivalPin, scale: 0.82f),
                youMarker: Marker(bar, "player", Art.PlayerPin, scale: 1),
                barStart: bar.AddElement("start", Place.Left(MarkerInset, 0, 0, 0)),
                barEnd: bar.AddElement("end", Place.Right(-MarkerInset, 0, 0, 0))
            )
        );
    }

    /// <summary>
    /// Returns the number's label and not the badge, because LevelProgressBar only needs to set the
    /// text.
    /// </summary>
    static Label LevelBadge(SceneObject bar, string name, Tone tone, Place place) =>
        bar.AddImage(name, Art.RoundButton(tone), place)
            .Owner.AddLabel("number", "", TextStyles.Dark(25), Place.Centre(0, 3, 38, 34));

    // The marker is a point on the bar, and its pin stands on the bar's upper edge.
    static SceneObject Marker(SceneObject bar, string name, Sprite pin, float scale)
    {
        var marker = bar.AddElement(name, Place.Sized(0, 0));
        // Raising the centre by half the height keeps the pin's foot at 8 for any scale: 33 - 25
        // for the player and 28.5 - 20.5 for the rival. The bar's upper edge is at 13, so the foot
        // overlaps it slightly.
        var size = new Vector2(40, 50) * scale;
        marker.AddImage("pin", pin, Place.Centre(0, 8 + size.Y / 2, size.X, size.Y));
        return marker;
    }
}
