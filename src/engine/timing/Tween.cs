/*
 * Drives callbacks with eased progress from 0 to 1. The factory methods register a tween in
 * Playing, the chained setters configure it, and AdvanceAll moves those that belong to the current
 * kind of step. Killing only sets a flag; the entry leaves the list at the end of a pass, so
 * callbacks may kill tweens while the list is being walked.
 */
namespace Brindle.Engine;

/// <summary>
/// A value that changes over time. It outlives its target's deactivation and dies with its target.
/// </summary>
public sealed class Tween
{
    /// <summary>
    /// Summing float ticks can fall just short of the duration; without this slack the tween would
    /// end one tick late.
    /// </summary>
    const float Tolerance = 1e-5f;

    static readonly List<Tween> Playing = [];

    readonly IDestroyable _target;
    readonly float _duration;
    /// <summary>
    /// Runs once, at the first advance after the delay, and returns the function that is kept in
    /// _apply. This is how Between reads its start value late, whereas Value has its start fixed
    /// from the call.
    /// </summary>
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Action? _onComplete;
    Ease _ease;
    string? _id;
    float _elapsed;
    bool _inPhysicsStep;
    bool _ended;

    static Tween() => ProcessState.OnReset(Playing.Clear);

    Tween(IDestroyable target, float duration, Func<Action<float>> begin)
    {
        _target = target;
        _duration = duration;
        _begin = begin;
        Playing.Add(this);
    }

    public static int Count => Playing.Count;

    public bool IsPlaying => !_ended && !_target.IsDestroyed;

    public static Tween Value(
        IDestroyable target,
        float from,
        float to,
        float duration,
        Action<float> apply
    ) => new(target, duration, () => t => apply(float.Lerp(from, to, t)));

    /// <summary>Starts from wherever the value is when the delay is over.</summary>
    public static Tween To(
        IDestroyable target,
        Func<float> get,
        Action<float> set,
        float to,
        float duration
    ) => Between(target, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>
    /// Reads a start value when the delay is over, then applies it with the eased progress.
    /// </summary>
    public static Tween Between<T>(
        IDestroyable target,
        float duration,
        Func<T> start,
        Action<T, float> apply
    ) => new(target, duration, () =>
        {
            var from = start();
            return t => apply(from, t);
        });

    public static void KillById(string id)
    {
        foreach (var tween in Playing)
            tween._ended |= tween._id == id;
    }

    public static void KillAllOn(IDestroyable target)
    {
        foreach (var tween in Playing)
            tween._ended |= tween._target == target;
    }

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Kill() => _ended = true;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>
    /// The delay is stored as negative elapsed time: After(0.5f) starts at -0.5, which takes about
    /// 30 ticks at normal scale to reach 0. It replaces the elapsed time, so call it before the
    /// tween has advanced.
    /// </summary>
    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    public Tween WithId(string id)
    {
        _id = id;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        _onComplete = onComplete;
        return this;
    }

    /// <summary>For a kinematic body that has to carry what stands on it.</summary>
    public Tween InPhysicsStep()
    {
        _inPhysicsStep = true;
        return this;
    }

    internal static void AdvanceAll(bool inPhysicsStep)
    {
        // Tweens created by a callback are appended beyond this count and wait for a later pass.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            if (tween._inPhysicsStep != inPhysicsStep || !tween.IsPlaying)
                continue;
            try
            {
                tween.Advance(Time.Delta);
            }
            catch (Exception exception) when (Crashes.CanSurvive(exception))
            {
                tween.Kill();
                Crashes.Report(exception);
            }
        }
        Playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    void Advance(float seconds)
    {
        _elapsed += seconds;
        // While game time is frozen nothing is applied, not even for a tween of no duration.
        if (seconds == 0 || _elapsed < 0)
            return;

        // A duration of 0 is last at once, so the division below is not reached. The last step
        // applies exactly 1, whatever the ease would give.
        bool isLast = _elapsed >= _duration - Tolerance;
        _apply ??= _begin();
        _apply(isLast ? 1 : _ease.At(_elapsed / _duration));
        // The callback above may have killed this tween, in which case its completion must not
        // run.
        if (!isLast || _ended)
            return;

        _ended = true;
        _onComplete?.Invoke();
    }
}
