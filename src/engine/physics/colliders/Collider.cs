namespace Brindle.Engine;

/// <summary>
/// A solid or a trigger, placed and scaled by its object. It is part of the nearest rigid body
/// above it, and fixed in the world if there is none.
/// </summary>
public abstract class Collider : Component
{
    PhysicsWorld? _world;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A trigger stops nothing and reports the bodies inside it.</summary>
    public bool IsTrigger { get; init; }

    public FrictionMaterial? Material { get; set; }

    /// <summary>The body that it was part of in the last physics step.</summary>
    public RigidBody? Body { get; internal set; }

    internal ColliderState State { get; } = new();

    /// <summary>The point of the collider nearest to a point in the world; the point itself if it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldHull().ClosestPoint(point);

    internal Hull WorldHull() =>
        HullAt(Owner.PointToWorld(Centre), Owner.Rotation, Vector3.Abs(Owner.Scale));

    private protected abstract Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Resize(ref float measure, float value)
    {
        measure = value;
        State.Outdate();
    }

    protected override void OnEnabled()
    {
        _world = Physics.World;
        _world.Colliders.Add(this);
    }

    protected override void OnDisabled() => _world?.Colliders.Remove(this);
}
