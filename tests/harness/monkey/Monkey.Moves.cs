/*
 * Picks one weighted random move at a time and plays it on the game through posted input, app
 * notifications or the clock. MakeMove draws from Repertoire, and a move that acts leaves a Note
 * first, so that a fault's report ends with the move that led to it. Choices come from _random,
 * whose draws repeat for a seed, so adding, dropping or reordering a draw changes what later moves
 * do. Posted input waits for a tick, which most moves run themselves.
 */
using Brindle.Foundation;
using Brindle.Services;
using Brindle.UI;

namespace Brindle.Harness;

public sealed partial class Monkey
{
    const int LongestRace = 60;
    const float Margin = 40;

    static readonly string[] Texts =
    [
        "0",
        "1",
        "7",
        "51",
        "400",
        "-3",
        "2147483647",
        "99999999999",
        "1,5",
        "<b>",
        "轮🙂",
    ];

    static readonly Key[] Keys = Enum.GetValues<Key>();

    (int Weight, Action Move)[] Repertoire =>
        field ??= [
            (600, TapControl),
            (40, TapAnywhere),
            (30, DragAnywhere),
            (20, Scroll),
            (15, Scribble),
            (10, Fumble),
            (15, Escape),
            (10, PressAnyKey),
            (30, Idle),
            (12, Race),
            (8, GoHome),
            (4, StayAway),
            (3, Relaunch),
        ];

    void MakeMove()
    {
        int lot = _random.Integer(0, Repertoire.Sum(entry => entry.Weight));
        // The test lowers lot by each weight in order until it falls below zero. A lot of 610
        // leaves 10 after TapControl and -30 after TapAnywhere, which is then played. The weights
        // add up to 797, so about three moves in four are TapControl.
        Repertoire.First(entry => (lot -= entry.Weight) < 0).Move();

        // Some moves follow in the very next tick, before any animation has played.
        if (_random.Chance(0.7f))
            _game.Tick(_random.Integer(0, 30));
    }

    void TapControl()
    {
        var reachable = Controls.Reachable();
        ScreensReached.UnionWith(reachable.Select(Controls.ScreenOf));
        if (reachable.Count == 0)
            return;

        // Of two controls, the one tapped less often so far.
        var control = new[] { _random.Pick(reachable), _random.Pick(reachable) }.MinBy(one =>
            Taps.GetValueOrDefault(Controls.NameOf(one))
        )!;
        if (EndsSomethingLong(control) && _random.Chance(0.9f))
            return;

        // Read before the tap, whose tick may take the control off its screen.
        string name = Controls.NameOf(control);
        Note(name);
        Taps[name] = Taps.GetValueOrDefault(name) + 1;
        Tap(control.Rect.ScreenCentre);
        if (control is InputField)
            Type();
    }

    /// <summary>Tapped as readily as the rest, these would let no video and no race run its course.</summary>
    static bool EndsSomethingLong(Control control) =>
        control.Owner.Name is "close-video" or "exit" or "debug" or "console"
        || control.Owner.GetAbove<GameMenu>() != null;

    void Tap(Vector2 position)
    {
        // A double click, within one tick or across two.
        if (_random.Chance(0.08f))
            Post(new PointerPressed(position), new PointerReleased(position));
        // The chances before and after this click are separate, so about one tap in 156 makes
        // three clicks.
        _game.Click(position);
        if (_random.Chance(0.08f))
            _game.Click(position);
    }

    void Type()
    {
        // Old text may be partly left, as the number of backspaces is drawn without regard to its
        // length.
        Post([.. Enumerable.Repeat(new KeyPressed(Key.Backspace), _random.Integer(0, 20))]);
        Post(new TextTyped(_random.Pick(Texts)));
        _game.Tick();
    }

    void TapAnywhere()
    {
        var position = Anywhere();
        Note($"tap {position}");
        Tap(position);
    }

    void DragAnywhere()
    {
        // Made into an array so that the note and the stroke share the same points; a lazy
        // sequence would draw new ones.
        Vector2[] corners = [.. Enumerable.Range(0, _random.Integer(2, 5)).Select(_ => Anywhere())];
        Note($"drag from {corners[0]}");
        _game.Drag(Strokes.Along(corners, ticks: _random.Integer(1, 40)));
    }

    void Scroll()
    {
        Note("scroll");
        Post(new PointerMoved(Anywhere()), new WheelScrolled(_random.Range(-10, 10)));
        _game.Tick();
    }

    void Scribble()
    {
        Note("scribble");
        _game.Draw([Vector2.Zero, .. Scribbles.Next(_random)]);
    }

    /// <summary>Begins a stroke and never lets go, so that the next move falls in the middle of it.</summary>
    void Fumble()
    {
        Note("half a stroke");
        // Posted by hand because Draw ends with a release.
        Post(new PointerPressed(Strokes.OnPad(Vector2.Zero)));
        foreach (var point in Scribbles.Next(_random).Take(20))
        {
            Post(new PointerMoved(Strokes.OnPad(point)));
            _game.Tick();
        }
    }

    void Escape()
    {
        Note("Escape");
        _game.Press(Key.Escape);
    }

    void PressAnyKey()
    {
        var key = _random.Pick(Keys);
        Note($"{key}");
        _game.Press(key);
    }

    void Idle()
    {
        Note("wait");
        _game.Run(_random.Range(0, VideoCard.Seconds));
    }

    /// <summary>Rides a race well or badly, and leaves what follows its end to chance.</summary>
    void Race()
    {
        GoHome();
        Note($"race level {_game.Game.Level}");
        bool scribbles = _random.Chance(0.25f);
        // Moves differs from race to race, so each gets its own seed, and a replay gets the same
        // one.
        var player = new SkilledPlayer(_game, seed: Moves);
        // Ticks counts on over all launches, so the limit is set from its present value.
        int end = Ticks + LongestRace * Time.TicksPerSecond;
        while (Ticks < end && _game.Player is { Alive: true, LevelWon: false })
        {
            // Scribbling takes a tick for each point and then a second of riding, so the last pass
            // can overrun the limit.
            if (scribbles)
                _game.Draw([Vector2.Zero, .. Scribbles.Next(_random)]).Run(1);
            else
                player.Act();
            _game.Tick();
        }
        if (_game.Game.LevelWon)
            RacesFinished++;
    }

    void GoHome()
    {
        Note("go home");
        // This is WayHome's extension, which throws when 120 tries do not reach the menu; that
        // makes a dead end a fault.
        _game.GoHome();
    }

    /// <summary>Leaves the window minimised for anything up to a few days.</summary>
    void StayAway()
    {
        Note("stay away");
        App.NotifyFocus(false);
        App.NotifyPause(true);
        LetTimePass();
        App.NotifyPause(false);
        App.NotifyFocus(true);
    }

    void Relaunch()
    {
        Note("relaunch");
        // Taken from the running game, since the restart disposes its loop.
        string before = Progress();
        // TestGame.Relaunch would leave no gap for time to pass and no input during loading.
        _game.RestartEngine();
        LetTimePass();
        Launch();

        // A tester's cheats last for one run, and the promotional channels set the balance anew.
        if (!Constant.IsTest() && !Constant.IsCommonChannel() && Progress() != before)
            throw new InvalidOperationException($"Left with {before}; came back to {Progress()}.");
    }

    /// <summary>Does not keep its hands still while the game loads.</summary>
    void Launch()
    {
        Launches++;
        _game.Launch(whileLoading: () =>
        {
            var position = Anywhere();
            if (_random.Chance(0.1f))
                Post(new PointerPressed(position), new PointerReleased(position));
            if (_random.Chance(0.02f))
                Post(new KeyPressed(_random.Pick(Keys)));
        });
    }

    /// <summary>
    /// Three of the seven entries are 24, which favours a whole day. No tick runs here; the game
    /// plays on from the later time.
    /// </summary>
    void LetTimePass() =>
        _game.Clock.Advance(TimeSpan.FromHours(_random.Pick([0, 0.6, 11.99, 24, 24, 24, 170])));

    Vector2 Anywhere() =>
        new(
            _random.Range(-Margin, Screen.Width + Margin),
            _random.Range(-Margin, Screen.Height + Margin)
        );

    static void Post(params InputEvent[] events) => Array.ForEach(events, Input.Post);
}
