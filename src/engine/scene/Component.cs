namespace Brindle.Engine;

/// <summary>
/// Behaviour on a scene object. Its steps begin when the object is first active in a loaded scene.
/// An exception in a step is reported, and the tick goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    static long _lastNumber;

    SceneObject? _owner;
    List<Routine>? _routines;
    bool _enabled = true;
    bool _created;
    bool _started;

    static Component() => ProcessState.OnReset(() => _lastNumber = 0);

    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>Unique, and counts up in the order in which components were added.</summary>
    public long InstanceNumber { get; private set; }

    /// <summary>A disabled component takes no steps; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Synchronise();
        }
    }

    /// <summary>Enabled, and on an active object: true from one of the two steps to the other.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower goes first within a kind of step; equals go in the order of adding.</summary>
    protected internal virtual int StepOrder => 0;

    internal StepKinds WantedSteps { get; private set; } = StepKinds.All;

    internal StepKinds ListedSteps { get; set; }

    bool IsOnActiveObject => !IsDestroyed && _owner is { IsLive: true };

    /// <summary>
    /// Runs the steps up to their first wait, within this call. The routine ends when the object is
    /// deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsOnActiveObject)
        {
            Log.Error($"{GetType().Name} cannot start a routine on inactive '{Owner.Name}'");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Takes this component off its object at the end of the tick.</summary>
    public void Remove() => Steps.Doom(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the beginning of the first tick in which the component is running.</summary>
    protected virtual void OnStart() { }

    // A component that does not override one of these three finds out here, and is not called again.
    // An override therefore never calls these.
    protected virtual void OnPhysicsStep() => WantedSteps &= ~StepKinds.Physics;

    protected virtual void OnFrame() => WantedSteps &= ~StepKinds.Frame;

    protected virtual void OnLateFrame() => WantedSteps &= ~StepKinds.Late;

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that had its creation step.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner != null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{_owner.Name}'.");
        _owner = owner;
        InstanceNumber = ++_lastNumber;
    }

    /// <summary>Takes whichever steps bring the component in line with its object's state.</summary>
    internal void Synchronise()
    {
        if (!IsOnActiveObject)
            StopRoutines();
        else if (!_created)
        {
            _created = true;
            Guarded(static c => c.OnCreate());
        }

        bool shouldRun = _enabled && IsOnActiveObject;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Guarded(static c => c.OnDisabled());
            return;
        }

        if (_started)
            Steps.Enlist(this);
        else
            Steps.AwaitStart(this);
        Guarded(static c => c.OnEnabled());
    }

    internal void TakeStartStep()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Steps.Enlist(this);
        Guarded(static c => c.OnStart());
    }

    internal void TakeStep(StepKinds kind) =>
        Guarded(
            kind switch
            {
                StepKinds.Physics => static c => c.OnPhysicsStep(),
                StepKinds.Frame => static c => c.OnFrame(),
                _ => static c => c.OnLateFrame(),
            }
        );

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Synchronise();
        if (_created)
            Guarded(static c => c.OnDestroyed());
    }

    void Guarded(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception) when (Crashes.CanSurvive(exception))
        {
            Crashes.Report(exception);
        }
    }
}
