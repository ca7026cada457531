/*
 * Checks routines, waits, tweens and easings by running the engine for a set time and looking at
 * the result. Marks notes the frame number at its start and after each wait, so _frames shows when
 * a routine was resumed. Spawn is static and takes no engine, so the _engine field must stay above
 * _host to be made first.
 */
namespace Brindle.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly Spy _host = TestEngine.Spawn().Add(new Spy("host", []));
    readonly List<int> _frames = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_routine_starts_within_the_call_and_loses_no_tick_between_its_waits()
    {
        _host.StartRoutine(
            Marks(
                () => Wait.Seconds(1),
                () => Wait.For(Marks(() => Wait.Frame)),
                () => Wait.Until(() => true)
            )
        );
        Assert.Equal([0], _frames);

        _engine.Run(2);
        // One second is 60 ticks. The nested routine marks 60 and, a frame later, 61; the outer
        // one resumes in that same tick, and a condition that already holds costs no further tick.
        Assert.Equal([0, 60, 60, 61, 61, 61], _frames);
    }

    [Fact]
    public void Frozen_time_holds_game_time_waits_and_tweens_but_not_real_time_waits()
    {
        Time.Scale = 0;
        var inGameTime = _host.StartRoutine(Marks(() => Wait.Seconds(1)));
        var inRealTime = _host.StartRoutine(Marks(() => Wait.RealSeconds(1)));
        _host.Owner.MoveTo(Vector3.One, 1);

        // Runs for twice the length of the waits, so whatever still runs or has not moved was held
        // by the scale of 0.
        _engine.Run(2);
        Assert.Equal(
            (true, false, Vector3.Zero),
            (inGameTime.IsRunning, inRealTime.IsRunning, _host.Owner.Position)
        );
    }

    [Fact]
    public void Deactivation_ends_a_routine_but_only_destruction_ends_a_tween()
    {
        var routine = _host.StartRoutine(Marks(() => Wait.Seconds(1)));
        bool completed = false;
        _host.Owner.MoveLocalXTo(1, 1).Then(() => completed = true);
        _host.Owner.SetActive(false);
        _engine.Run(0.5f);
        Assert.False(routine.IsRunning);
        // Half the time gives 0.75 and not 0.5, which fits an easing that slows down: 1 - 0.5 *
        // 0.5.
        Assert.Equal(0.75f, _host.Owner.Position.X, 1e-3f);

        _host.Owner.Destroy();
        _engine.Run(1);
        Assert.False(completed);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_value_is_by_then_and_can_be_killed_by_its_id()
    {
        var box = _host.Owner;
        box.MoveLocalXTo(20, 1).After(1).Eased(Ease.Linear).WithId("slide");
        // Moved during the delay, so the tween must start from 10. Killed half a second into its
        // one second, it stops half way to 20, at 15.
        box.LocalPosition = new(10, 0, 0);
        _engine.Run(1.5f);
        Tween.KillById("slide");
        _engine.Run(1);
        Assert.Equal(15, box.Position.X, 1e-2f);
    }

    /// <summary>
    /// Walks from 0 to 1 in steps of a thousandth, each of which may change the value by 0.02 at
    /// most.
    /// </summary>
    [Fact]
    public void No_easing_jumps() =>
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.All(Enumerable.Range(0, 1000), i =>
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f)
            )
        );

    /// <summary>
    /// Takes functions, so that each wait is made only when the routine reaches it.
    /// </summary>
    IEnumerator<Wait> Marks(params Func<Wait>[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait();
            _frames.Add(Time.Frame);
        }
    }
}
