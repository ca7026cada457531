namespace Brindle.Engine;

/// <summary>
/// Makes its object move as one solid with every collider below it. Forces add up and act
/// throughout the next physics step.
/// </summary>
public sealed class RigidBody : Component
{
    public RigidBody() => State = new BodyState(this);

    public BodyMotion Motion
    {
        get;
        set => Change(ref field, value);
    }

    public Freeze Freezes
    {
        get;
        set => Change(ref field, value);
    }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Change(ref field, value);
        }
    } = 1;

    /// <summary>
    /// A moment of inertia about the object's origin, the same on every axis. Without one, the mass
    /// is spread evenly over the box that holds the colliders.
    /// </summary>
    public float? Inertia { get; init; }

    /// <summary>The share of its speed that the body loses in a second, while that share is small.</summary>
    public float LinearDamping { get; init; }

    /// <inheritdoc cref="LinearDamping"/>
    public float AngularDamping { get; init; } = 0.05f;

    public bool UsesGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Without it the body meets nothing; if it is also kinematic, it holds no joint and costs nothing.</summary>
    public bool DetectsCollisions
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Whether the body may be left out of the simulation while it lies still.</summary>
    public bool CanSleep { get; init; } = true;

    /// <summary>Bodies that share a group pass through one another.</summary>
    public object? Group { get; set; }

    /// <summary>
    /// For a body whose colliders are swapped while it moves. The old ones hold for the few ticks
    /// that a swap takes, and the new ones start at the size that fits and grow by this many units a
    /// second, so that they neither throw the body into the air nor reach through thin floors.
    /// </summary>
    public float? ColliderGrowth { get; init; }

    /// <summary>How far the colliders have grown, up to 1. See <see cref="ColliderGrowth"/>.</summary>
    public float ColliderScale => State.Occupant.Scale;

    public Vector3 Velocity
    {
        get => State.Velocity;
        set => State.SetVelocities(value, AngularVelocity);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => State.AngularVelocity;
        set => State.SetVelocities(Velocity, value);
    }

    internal BodyState State { get; }

    public void Push(Vector3 force) => State.Force += force;

    public void PushAt(Vector3 force, Vector3 worldPoint)
    {
        Push(force);
        Twist(Vector3.Cross(worldPoint - State.CentreOfMass, force));
    }

    /// <summary>A push that takes no account of the mass.</summary>
    public void Accelerate(Vector3 acceleration) => State.Acceleration += acceleration;

    /// <summary>Changes the momentum at once.</summary>
    public void Kick(Vector3 impulse) => Velocity += impulse / Mass;

    public void Twist(Vector3 torque) => State.Torque += torque;

    /// <summary>A twist that takes no account of the inertia.</summary>
    public void AccelerateSpin(Vector3 acceleration) => State.SpinAcceleration += acceleration;

    /// <summary>Takes away all motion, and the forces that have not acted yet.</summary>
    public void Stop()
    {
        State.SetVelocities(Vector3.Zero, Vector3.Zero);
        State.ClearForces();
    }

    protected override void OnEnabled() => Physics.World.Add(this);

    protected override void OnDisabled() => State.World?.Remove(this);

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        State.SettingsChanged = true;
    }
}
