/*
 * Builds the loading screen as a canvas of its own and returns its root. A LoadingScreenViewModel
 * on the root holds the progress, and two bindings below it carry changes on: one moves the bar
 * and the wheel, the other writes the percentage. The caller decides what becomes of the returned
 * object.
 */
namespace Brindle.Content;

/// <summary>The logo over a landscape, and a wheel that rolls along the loading bar.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Above the sort orders 1 to 3 that StandInScreens uses for frames, pages and videos.
    /// </summary>
    const int OverEverything = 5;
    const float BarWidth = 380;
    const float WheelSize = 64;

    static readonly Sprite Landscape = new("panels/landscape");

    public static SceneObject Build()
    {
        var screen = new SceneObject("loading-screen") { Layer = Layers.UI };
        Canvas.OverScreen(screen, OverEverything);
        screen.Add(new PointerBlocker());
        // Sits on the root, above the objects whose bindings name this type.
        screen.Add(new LoadingScreenViewModel());

        screen.AddImage("landscape", Landscape, Place.Fill());
        Logo(screen);
        Bar(screen);
        Percentage(screen);
        return screen;
    }

    static void Logo(SceneObject screen)
    {
        var logo = screen.AddImage("logo", Art.Logo, Place.Top(0, -270, 464, 270));
        logo.Owner.Add(
            new LogoController(
                logo: logo,
                defaultLogo: Art.Logo,
                huaweiLogo: Art.LogoBanner,
                opposdLogo: Art.LogoWordmark,
                opposd2Logo: Art.LogoEmblem
            )
        );
        screen.AddLabel(
            "motto",
            "一笔画出你的车轮",
            TextStyles.Outlined(30),
            Place.Top(0, -440, 460, 44)
        );
    }

    static void Bar(SceneObject screen)
    {
        var fill = screen.AddBar("bar", Tone.Yellow, Place.Bottom(0, 112, BarWidth, 26));
        // The wheel and the binding hang on the track, not on the fill, so the wheel is not a
        // child of the part that shows progress.
        var track = fill.Owner.Parent!;
        var bar = track.Add(new LoadingBarViewModel(barFill: fill));
        var wheel = track.AddImage("wheel", Icons.Wheel, Place.Left(0, 0, WheelSize, WheelSize));
        track.Add(
            new Binding<LoadingScreenViewModel>(
                nameof(LoadingScreenViewModel.LoadingPercent),
                model =>
                {
                    // The bar comes first, because the wheel's distance is read back from the
                    // share that the fill shows.
                    bar.SetLoadingBarPercent(model.LoadingPercent);
                    Roll(wheel, fill.ShownShare * BarWidth);
                }
            )
        );
    }

    /// <summary>
    /// Rolls without slipping: the angle in radians is distance over radius. Halfway, 190 / 32 is
    /// about 5.94 radians, or 340 degrees. The minus sign turns the wheel clockwise as it moves
    /// right.
    /// </summary>
    static void Roll(Image wheel, float distance)
    {
        wheel.Rect.Offset = new(distance, 0);
        wheel.Owner.LocalRotation = Rotations.FromEuler(
            0,
            0,
            -distance / (WheelSize / 2) * Maths.RadiansToDegrees
        );
    }

    static void Percentage(SceneObject screen)
    {
        var label = screen.AddLabel(
            "percent",
            "",
            TextStyles.Outlined(24),
            Place.Bottom(0, 56, 300, 36)
        );
        label.Owner.Add(
            new Binding<LoadingScreenViewModel>(
                nameof(LoadingScreenViewModel.LoadingPercent100),
                model => label.Text = $"加载中 {model.LoadingPercent100.ToText()}%"
            )
        );
    }
}
