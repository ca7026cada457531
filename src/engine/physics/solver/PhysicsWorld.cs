using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Brindle.Engine;

/// <summary>
/// Runs the physics of a tick. Jitter2 solves contacts and joints; its bodies carry no shapes,
/// since finding the contacts here lets a body swap a hundred colliders at next to no cost.
/// </summary>
sealed class PhysicsWorld : IDisposable
{
    // Each is a whole solver step with its own contacts. With fewer, wheels hook through planks.
    const int Substeps = 4;
    public const float SubstepLength = Time.Step / Substeps;

    /// <summary>Added to a body's search bounds, for speed that it gains within the tick.</summary>
    const float SearchMargin = 0.15f;

    readonly Reports _reports = new();
    readonly TriggerWatch _triggers;
    readonly List<BodyState> _inPlay = [];

    public PhysicsWorld()
    {
        Space = new Space(Layers);
        Colliders = new ColliderRegistry(this);
        Contacts = new ContactFinder(this);
        _triggers = new TriggerWatch(Space, _reports);
    }

    public World Solver { get; } =
        new() { SolveMode = SolveMode.Deterministic, SolverIterations = (6, 2) };
    public LayerMatrix Layers { get; } = new();
    public Space Space { get; }
    public ColliderRegistry Colliders { get; }
    public ContactFinder Contacts { get; }
    public List<Joint> Joints { get; } = [];

    /// <summary>A body always comes after the bodies above it.</summary>
    public List<RigidBody> Bodies { get; } = [];

    public Vector3 Gravity
    {
        get => Solver.Gravity;
        set => Solver.Gravity = value;
    }

    public void Add(RigidBody body)
    {
        var firstBelow = Bodies.FindIndex(other => IsBelow(other.Owner, body.Owner));
        Bodies.Insert(firstBelow < 0 ? Bodies.Count : firstBelow, body);
        body.State.World = this;
        Colliders.OutdateBelow(body.Owner);
    }

    public void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        body.State.Leave(this);
        body.State.ClearForces();
        body.State.World = null;
        Colliders.OutdateBelow(body.Owner);
    }

    public void Release(Constraint constraint)
    {
        // A body that leaves the solver takes its constraints with it.
        if (!Solver.IsDisposed && constraint.IsValid)
            Solver.Remove(constraint);
    }

    /// <summary>Lets a ray find colliders that have appeared since the last step.</summary>
    public void AdmitNewcomers()
    {
        if (Colliders.HasNewcomers)
            Refresh();
    }

    /// <summary>Before the components' physics steps: whatever has been moved until now jumps.</summary>
    public void BeginTick()
    {
        foreach (var body in Bodies)
            body.State.FollowObject();
    }

    /// <summary>After the components' physics steps: solves, moves the objects and tells the listeners.</summary>
    public void Simulate()
    {
        Refresh();
        foreach (var joint in Joints)
            joint.Prepare();
        ListPairs();
        for (var i = 0; i < Substeps; i++)
            Substep();

        Contacts.EndTick();
        _triggers.EndTick();
        foreach (var body in _inPlay)
        {
            body.MoveObject();
            if (body.IsAwake)
                body.Touches.EndTick(body.Component.Owner, _reports);
        }
        foreach (var body in Bodies)
            body.State.EndStep();
        _reports.Deliver();
    }

    public void Dispose() => Solver.Dispose();

    static bool IsBelow(SceneObject child, SceneObject ancestor) =>
        child.Parent is { } parent && (parent == ancestor || IsBelow(parent, ancestor));

    void Refresh()
    {
        Colliders.Refresh();
        foreach (var body in Bodies)
            body.State.Refresh(this);
    }

    void ListPairs()
    {
        _inPlay.Clear();
        foreach (var body in Bodies)
        {
            var state = body.State;
            state.BeginStep();
            if (state.IsIdle)
                continue;
            _inPlay.Add(state);
            state.Touches.HasListener = body.Owner.Get<IContactListener>() is not null;
            if (state.LooksAround && state.Occupant.IsInSpace)
                Space.Place(state.Occupant, SearchMargin + ReachInOneTick(state));
        }
        foreach (var body in _inPlay)
        {
            if (!body.LooksAround || !body.Occupant.IsInSpace)
                continue;
            foreach (var other in Space.Near(body.Occupant.WorldBoundingBox))
            {
                if (other.Trigger is null)
                    Contacts.Consider(body, other);
                else
                    _triggers.Consider(body.Occupant, other);
            }
        }
    }

    static float ReachInOneTick(BodyState body)
    {
        var turn = Math.Min(1, body.AngularVelocity.Length() * Time.Step);
        return body.Velocity.Length() * Time.Step + turn * body.Occupant.LocalBounds.Reach;
    }

    void Substep()
    {
        foreach (var body in _inPlay)
        {
            if (!body.IsAwake)
                continue;
            body.Shape.Grow(SubstepLength);
            body.ApplyForces(SubstepLength);
        }
        Contacts.FindContacts();
        Solver.Step(SubstepLength, multiThread: false);
        foreach (var body in _inPlay)
        {
            body.ReadSolverPose();
            if (body is { IsAwake: true, Solver: not null, Touches.HasListener: true })
                Contacts.Record(body);
        }
    }
}
