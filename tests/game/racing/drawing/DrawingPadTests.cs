/*
 * Tests the pad on which strokes are drawn, and the hand that shows the player how. Input is
 * posted as pointer events in screen pixels and takes effect when a tick runs, while the recorded
 * line is in pad units of 96 pixels. The tutorial tests wait for the hand to appear and disappear,
 * then examine the line it left behind.
 */
namespace Brindle.Game.Tests;

public sealed class DrawingPadTests : IDisposable
{
    const float PixelsPerUnit = 96;

    static readonly Vector2 PadCentre = new(270, 142);

    readonly TestGame _game = TestGame.Start();

    DrawingArea Pad => _game.UI.DrawingArea;

    /// <summary>
    /// Found by its place: the pad's last child must be the one that carries the player's line.
    /// </summary>
    LineRenderer Ink => Pad.Owner.Children[^1].Require<LineRenderer>();

    /// <summary>
    /// Inactive objects are included because the trace is read after the hand has gone.
    /// </summary>
    LineRenderer TutorialInk =>
        Pad.DrawingTutorial.Owner.GetAllBelow<LineRenderer>(includeInactive: true).Single();

    bool IsHandShown => Pad.DrawingTutorial.Owner.GetAllBelow<Image>().Count > 0;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_stroke_is_kept_in_pad_units_within_the_borders_and_starts_the_countdown()
    {
        Vector2[] moves = [new(0, 0), new(2, 0), new(96, 48), new(96, 700), new(-900, 0)];

        _game.Drag([.. moves.Select(move => PadCentre + move)]);

        // In pixels from the first point. The 2-pixel move is too small to be kept, 700 is held at
        // the border 116 above the centre, and -900 at the one 246 to its left.
        Vector2[] expected = [new(0, 0), new(96, 48), new(96, 116), new(-246, 0)];
        var drawn = Ink
            .Points.ToArray()
            .Select(point => Vector2.Round((point - Ink.Points[0]).XY() * PixelsPerUnit));
        Assert.Equal(expected, drawn);
        Assert.True(_game.Game.CountdownBegun);
    }

    [Fact]
    public void A_flick_within_one_tick_keeps_its_end()
    {
        Input.Post(new PointerPressed(PadCentre));
        Input.Post(new PointerReleased(PadCentre + new Vector2(192, 0)));
        _game.Tick();

        // 192 pixels at 96 to the unit make 2, although press and release fell into the same tick.
        Assert.Equal(2, Pad.LastPoint.X, 0.001);
    }

    [Theory]
    [InlineData(142, true)]
    [InlineData(400, false)]
    public void A_tap_starts_the_race_only_on_the_pad(float y, bool starts)
    {
        _game.Click(new(270, y));

        Assert.Equal(starts, _game.Game.CountdownBegun);
    }

    [Theory]
    [InlineData(268, 2)]
    [InlineData(270, 1)]
    public void A_stroke_begun_above_the_top_limit_records_nothing(float y, int points)
    {
        Input.Post(new PointerMoved(new(270, y)));
        _game.Tick();
        // Called directly, without a press, so the pad's own height limit decides; it lies between
        // 268 and 270. Above it, the later move to the centre adds no second point.
        Pad.BeginDrag();
        Input.Post(new PointerMoved(PadCentre));
        _game.Tick();

        Assert.Equal(points, Ink.Count);
    }

    [Fact]
    public void On_level_one_the_hand_traces_a_circle_again_and_again_until_the_pad_is_touched()
    {
        for (int pass = 0; pass < 2; pass++)
        {
            _game.RunUntil(() => IsHandShown, seconds: 5);
            _game.RunUntil(() => !IsHandShown, seconds: 10);
            AssertTracedOneCircle();
        }
        _game.RunUntil(() => IsHandShown, seconds: 5);

        Input.Post(new PointerPressed(PadCentre));
        _game.Run(0.4f);

        // The hand came back within 5 seconds on each earlier pass, so 15 without it mean that the
        // repetition has ended.
        Assert.False(_game.TryRunUntil(() => IsHandShown, seconds: 15));
    }

    [Fact]
    public void A_retry_clears_the_stroke_and_leaves_one_tutorial_running()
    {
        _game.Tap("play");
        _game.RunUntil(() => _game.Game.GameInProgress);
        _game.Draw(Strokes.Line(2));
        _game.Tap("retry");
        _game.Run(0.5f);
        Assert.Equal(0, Ink.Count);
        Assert.False(IsHandShown);

        _game.RunUntil(() => IsHandShown, seconds: 5);
        _game.RunUntil(() => !IsHandShown, seconds: 10);

        // A second tutorial still writing to this line would spoil the single round that is
        // checked here.
        AssertTracedOneCircle();
    }

    // Each switches the pad off, and comes back to the main menu before the player has drawn.
    static readonly Dictionary<string, Action<TestGame>> AwayAndBack = new()
    {
        ["store"] = game =>
        {
            game.Tap("store").Run(1);
            game.Tap("back");
        },
        ["crash"] = game =>
        {
            game.Tap("play").RunUntil(() => game.Game.GameInProgress);
            game.Game.FailedLevel();
            game.RunUntil(() => game.IsShown("restart"), seconds: 2);
            game.Tap("restart").RunToMainMenu();
        },
    };

    [Theory]
    [InlineData("store")]
    [InlineData("crash")]
    public void The_hand_traces_again_when_the_main_menu_comes_back_before_the_first_stroke(
        string away
    )
    {
        // Waiting for the hand first makes the departure interrupt a trace, which must afterwards
        // begin anew and not go on from the middle.
        _game.CloseOffers().RunUntil(() => IsHandShown, seconds: 5);

        AwayAndBack[away](_game);

        _game.RunUntil(() => IsHandShown, seconds: 5);
        _game.RunUntil(() => !IsHandShown, seconds: 10);
        AssertTracedOneCircle();
    }

    [Fact]
    public void A_hint_plays_once()
    {
        var circle = _game.Levels.RequireActiveLevel().TutorialDrawing!;
        // Drawing ends the level's own tutorial, so a hand seen later belongs to the hint.
        _game.Draw(Strokes.Line(2));
        _game.Run(2);

        Pad.DrawingTutorial.ShowHint(circle);
        _game.RunUntil(() => IsHandShown, seconds: 2);
        _game.RunUntil(() => !Pad.DrawingTutorial.IsHintPlaying(), seconds: 6);

        Assert.False(_game.TryRunUntil(() => IsHandShown, seconds: 2));
    }

    void AssertTracedOneCircle()
    {
        var points = TutorialInk
            .Points.ToArray()
            .Select(point => point - Pad.DrawingTutorial.Owner.Position)
            .ToList();
        float radius = points.Average(point => point.Length());
        // Length divided by the mean radius is the angle travelled, and dividing by a full turn
        // gives the number of rounds, whatever the size: radius 2 and length 12.57 give 1. Half a
        // trace gives about 0.5 and fails, as does a double one.
        float length = points.Zip(points.Skip(1), Vector3.Distance).Sum();

        Assert.All(points, point => Assert.InRange(point.Length() / radius, 0.85f, 1.15f));
        Assert.InRange(length / radius / MathF.Tau, 0.9f, 1.15f);
    }
}
