/*
 * Checks single UI components on an engine of their own, with no race around them. The test runner
 * makes a new instance for each test, so the engine and the canvas are fresh every time, and
 * Dispose ends the engine afterwards. Field initialisers run from top to bottom, so the engine
 * exists before the static Spawn is called for the canvas. Each test hangs components under that
 * canvas, moves time or input on through the engine, and reads the state that results.
 */
namespace Brindle.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly SceneObject _screen = Canvas.OverScreen(TestEngine.Spawn()).Owner;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_toggle_button_tells_of_presses_but_not_of_being_set()
    {
        var image = _screen.AddImage("toggle", null, default);
        var toggle = image.Owner.Add(new ToggleButton(activeByDefault: true));
        List<bool> told = [];
        toggle.OnToggled += told.Add;

        toggle.OnButtonPressed();
        toggle.OnButtonPressed();
        // Setting the state dims the image to 0.5 but raises no event, so the list holds just the
        // two presses: false, since the button began active, then true.
        toggle.ButtonActive = false;

        Assert.Equal([false, true], told);
        Assert.Equal(0.5f, image.Alpha);
    }

    [Fact]
    public void An_entrance_starts_afresh_when_its_object_is_shown_again()
    {
        var popup = _screen.AddElement("popup", default);
        var group = popup.Add(new CanvasGroup());
        popup.Add(new AnimateOnActivate(startDelay: 0.5f, startScale: 2, fadeIn: true));
        _engine.Run(0.7f);

        popup.SetActive(false);
        popup.SetActive(true);
        // 0.4 s is still inside the 0.5 s delay, so the start values 2 and 0 must hold. Had the
        // first 0.7 s counted, the entrance would already be moving.
        _engine.Run(0.4f);
        Assert.Equal((2, 0), (popup.LocalScale.X, group.Alpha));

        _engine.Run(1.2f);
        Assert.Equal((1, 1), (popup.LocalScale.X, group.Alpha));
    }

    [Fact]
    public void A_drag_on_a_forwarder_scrolls_the_other_view()
    {
        var view = _screen.AddElement("view", Place.Top(0, -50, 100, 100));
        var scroll = view.Add(
            new ScrollView(view.AddElement("content", Place.Sized(100, 900)).Require<UiRect>())
        );
        _screen.AddElement("handle", Place.Sized(100, 100)).Add(new ScrollRectHV(scroll));

        _engine.Drag([Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 40)]);

        Assert.True(scroll.Scrolled >= 40);
    }

    [Fact]
    public void The_name_list_outlives_its_scene_and_reads_as_names_or_as_keys()
    {
        var names = TestEngine.Spawn().Add(new FontMrg("a=1\na=2\nb,,c"));
        names.ReadInfo();

        Assert.Same(Scenes.Persistent, names.Owner.Scene);
        Assert.Equal(["a=1\na=2\nb", "", "c"], names.strs);
        // Commas alone part the names, while keys are read line by line. The key is trimmed, the
        // first of two equal keys wins, and an unknown key comes back as itself.
        Assert.Equal(("1", "z"), (names.GetObjectInfoByID("a\n"), names.GetObjectInfoByID("z\n")));
    }

    [Fact]
    public void A_hand_swings_across_its_parent_and_a_flashing_text_stays_readable()
    {
        var hand = _screen
            .AddElement("track", Place.Sized(200, 10))
            .AddElement("hand", default)
            .Add(new MoveHand(speed: 6));
        var text = _screen.AddLabel("text", "轮", TextStyles.Dark(20), Place.Sized(300, 40));
        text.Owner.Add(new TextFlash(speed: 6));
        text.Owner.Add(new WidthFromText());

        List<(float X, float Alpha)> seen = [];
        for (int tick = 0; tick < 70; tick++)
        {
            _engine.Tick();
            seen.Add((hand.Rect.Offset.X, text.Alpha));
        }

        // Tuples compare by X first, so the alpha read from the minimum belongs to the tick where
        // the hand is furthest left. It is also the text's faintest moment because both swing at
        // speed 6 from the same tick. The limits of 100 are half the track's width of 200.
        Assert.Equal(-100, seen.Min().X, tolerance: 1f);
        Assert.Equal(100, seen.Max().X, tolerance: 1f);
        Assert.Equal(0.3f, seen.Min().Alpha, tolerance: 0.01f);
        Assert.Equal(new(text.NaturalWidth, 40), text.Rect.Size);
    }
}
