/*
 * Runs wait-yielding iterators, nested ones included, as one sequence. AdvanceAll passes over the
 * Running list; each routine resumes the top of its stack for as long as its latest wait is over.
 * A wait that carries inner steps pushes them, and the outer steps go on once those are exhausted.
 */
namespace Brindle.Engine;

/// <summary>A timed sequence under way. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Stack<IEnumerator<Wait>> _steps = new();
    Wait _wait;

    static Routine() => ProcessState.OnReset(Running.Clear);

    internal Routine(IEnumerator<Wait> steps)
    {
        _steps.Push(steps);
        Running.Add(this);
    }

    public static int Count => Running.Count;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void AdvanceAll()
    {
        // The count is taken first, so a routine that a step starts is not reached by this pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception) when (Crashes.CanSurvive(exception))
        {
            Stop();
            Crashes.Report(exception);
        }
    }

    void RunToNextWait()
    {
        var steps = _steps.Peek();
        if (steps.MoveNext())
        {
            _wait = steps.Current;
            if (_wait.Inner != null)
                _steps.Push(_wait.Inner);
            return;
        }

        // A default wait is already over, so the outer steps resume within the same tick.
        _wait = default;
        _steps.Pop();
        if (_steps.Count == 0)
            Stop();
    }
}
