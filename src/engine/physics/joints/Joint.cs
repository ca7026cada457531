using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brindle.Engine;

/// <summary>
/// Ties the rigid body on its object to another one, which it then never collides with. The joint
/// is at rest in the pose that the two had when it was created or last connected.
/// </summary>
/// <param name="axis">In the object's own space.</param>
/// <param name="anchor">In the object's own space.</param>
public abstract class Joint(Vector3 axis, Vector3 anchor) : Component
{
    readonly List<Constraint> _constraints = [];
    PhysicsWorld? _world;
    Placement _rest;
    (int Own, int Connected) _linkedRevisions;

    /// <summary>The joint does nothing without one.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            Unlink();
            field = value;
            if (Body is not null)
                RememberRest();
        }
    }

    private protected RigidBody? Body { get; private set; }

    private protected Vector3 WorldAxis => Vector3.Transform(axis, Owner.Rotation);

    /// <summary>Follows its bodies into and out of the solver, and passes on its settings.</summary>
    internal void Prepare()
    {
        if (
            Body?.State is not { Solver: { } own } body
            || ConnectedBody?.State is not { Solver: not null } connected
        )
        {
            Unlink();
            return;
        }
        if (_constraints.Count == 0 || _linkedRevisions != (body.Revision, connected.Revision))
        {
            Unlink();
            LinkAtRest(body, own, connected);
        }
        Drive(Body, ConnectedBody);
    }

    /// <summary>Makes the constraints, with both bodies in the rest pose. Both vectors are in world space.</summary>
    private protected abstract void Link(Vector3 worldAxis, Vector3 worldAnchor);

    private protected virtual void Drive(RigidBody body, RigidBody connected) { }

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        var own = Body!.State.Solver!;
        var constraint = own.World.CreateConstraint<T>(ConnectedBody!.State.Solver!, own);
        _constraints.Add(constraint);
        return constraint;
    }

    protected override void OnCreate()
    {
        Body = Owner.Require<RigidBody>();
        RememberRest();
    }

    protected override void OnEnabled()
    {
        _world = Physics.World;
        _world.Joints.Add(this);
    }

    protected override void OnDisabled()
    {
        Unlink();
        _world?.Joints.Remove(this);
    }

    void RememberRest()
    {
        if (ConnectedBody is not null)
            _rest = Placement.Of(ConnectedBody.Owner).ToLocal(Placement.Of(Owner));
    }

    // Constraints take their rest pose from where the bodies are, so this one is put there briefly.
    void LinkAtRest(BodyState body, SolverBody own, BodyState connected)
    {
        var (position, orientation) = (own.Data.Position, own.Data.Orientation);
        var rest = connected.Placement.ToWorld(_rest);
        own.Data.Position = rest.ToWorld(body.LocalCentreOfMass);
        own.Data.Orientation = rest.Rotation;
        Link(Vector3.Transform(axis, rest.Rotation), rest.ToWorld(anchor * Owner.Scale));
        (own.Data.Position, own.Data.Orientation) = (position, orientation);
        _linkedRevisions = (body.Revision, connected.Revision);
        body.Joined.Add(connected);
    }

    void Unlink()
    {
        if (_constraints.Count == 0)
            return;
        foreach (var constraint in _constraints)
            _world!.Release(constraint);
        _constraints.Clear();
        Body!.State.Joined.Remove(ConnectedBody!.State);
    }
}
