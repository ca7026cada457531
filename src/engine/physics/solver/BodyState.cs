/*
 * Keeps a scene object and its solver body in agreement through a tick. Refresh has to come first,
 * because it makes the solver body that BeginStep and ApplyForces count on for a dynamic body.
 * Once the solver has run, ReadSolverPose takes its result into Placement, MoveObject writes that
 * to the object and EndStep clears what was gathered for the tick. The last known object pose is
 * remembered throughout, so a move from outside shows up as a difference and becomes either a jump
 * or, for a kinematic body in the solver, a sweep with a velocity.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brindle.Engine;

/// <summary>The solver's side of a <see cref="RigidBody"/>: carries poses, settings and forces across.</summary>
sealed class BodyState
{
    /// <summary>A kinematic body that moves further in one tick is taken to have jumped.</summary>
    const float LongestSweep = 2;

    /// <summary>
    /// The object's pose as last read or written here; a different pose on the object means that
    /// something else moved it.
    /// </summary>
    Placement _seen;
    /// <summary>
    /// Holds the velocity while there is no solver body, and seeds the next one in EnterSolver.
    /// </summary>
    Vector3 _velocity;
    Vector3 _angularVelocity;
    /// <summary>
    /// Set while the solver body still has a sweep's velocity, which the first tick without a move
    /// must clear.
    /// </summary>
    bool _swept;

    public BodyState(RigidBody component)
    {
        Component = component;
        Occupant = new Occupant(body: this);
        Shape = new BodyShape(component, Occupant);
    }

    public RigidBody Component { get; }
    public Occupant Occupant { get; }
    public BodyShape Shape { get; }
    public ContactLog Touches { get; } = new();

    /// <summary>The bodies that this one's joints tie it to.</summary>
    public List<BodyState> Joined { get; } = [];

    public PhysicsWorld? World { get; set; }

    /// <summary>None for followers, and for kinematic bodies that meet nothing.</summary>
    public SolverBody? Solver { get; private set; }

    /// <summary>Goes up whenever joints have to take hold of the body anew.</summary>
    public int Revision { get; private set; }

    public bool SettingsChanged { get; set; } = true;
    /// <summary>
    /// The pose of the object's origin, whereas the solver's position is the centre of mass.
    /// </summary>
    public Placement Placement { get; private set; } = Placement.Identity;
    public Vector3 LocalCentreOfMass { get; private set; }
    public Vector3 CentreOfMass => Placement.Of(Component.Owner).ToWorld(LocalCentreOfMass);
    public Vector3 Force { get; set; }
    public Vector3 Acceleration { get; set; }
    public Vector3 Torque { get; set; }
    public Vector3 SpinAcceleration { get; set; }
    public Vector3 Velocity => Solver is null ? _velocity : Solver.Velocity;
    public Vector3 AngularVelocity => Solver is null ? _angularVelocity : Solver.AngularVelocity;
    public Vector3 VelocityBeforeStep { get; private set; }

    public bool IsAwake { get; private set; }

    /// <summary>Whether it was awake when the tick began, and so searched for what it might meet.</summary>
    public bool LooksAround { get; private set; }

    public bool IsDynamic => Component.Motion == BodyMotion.Dynamic;
    public bool IsFollower => Component.Motion == BodyMotion.Follower;
    public bool Yields => IsDynamic && Component.Freezes != Freeze.All;

    /// <summary>No contact can move it along z.</summary>
    public bool KeepsToPlane => !IsDynamic || (Component.Freezes & Freeze.PositionZ) != 0;

    /// <summary>A kinematic body that meets nothing, such as a bone under animation.</summary>
    public bool IsIdle => !IsDynamic && !Component.DetectsCollisions;

    public bool CanHit(BodyState other) => !IsFollower && !IsKinOf(other);

    /// <summary>
    /// A joint lists its partner only on its own body, so both lists are searched. Groups match by
    /// reference, and a null group matches nothing.
    /// </summary>
    public bool IsKinOf(BodyState other) =>
        other == this
        || (Component.Group is { } group && group == other.Component.Group)
        || Joined.Contains(other)
        || other.Joined.Contains(this);

    public void Wake()
    {
        IsAwake = true;
        Solver?.SetActivationState(true);
    }

    public void SetVelocities(Vector3 linear, Vector3 angular)
    {
        (_velocity, _angularVelocity) = (linear, angular);
        if (Solver is null)
            return;
        // A freeze that was just lifted must not swallow the new velocity.
        Solver.AllowedMotion = AllowedMotion();
        // A kinematic solver body gets its velocity from SweepTo instead, so that it lands where
        // its object is.
        if (IsDynamic)
            (Solver.Velocity, Solver.AngularVelocity) = (linear, angular);
        if (linear != Vector3.Zero || angular != Vector3.Zero)
            Wake();
    }

    public void ClearForces() => Force = Acceleration = Torque = SpinAcceleration = Vector3.Zero;

    /// <summary>Jumps to wherever the object has been put since it was last looked at.</summary>
    public void FollowObject()
    {
        if (!IsIdle && Placement.Of(Component.Owner) is var placement && placement != _seen)
            JumpTo(placement);
    }

    /// <summary>Takes up changed colliders and settings.</summary>
    public void Refresh(PhysicsWorld world)
    {
        if (IsIdle)
        {
            Leave(world);
            return;
        }
        // A body about to enter the space must be placed by its object's present pose, not by one
        // left from before.
        if (SettingsChanged && !Occupant.IsInSpace)
            FollowObject();
        // The shape is asked first so that it is rebuilt even when the settings alone would force
        // the rest. Configure then reads the mass spread from the new parts.
        if (!Shape.Refresh(world) && !SettingsChanged)
            return;

        SettingsChanged = false;
        if (IsFollower)
            LeaveSolver(world);
        else
            Configure(Solver ?? EnterSolver(world));
        if (Component.DetectsCollisions && !Occupant.Parts.IsEmpty)
            world.Space.Place(Occupant);
        else
        {
            world.Contacts.Forget(Occupant);
            world.Space.Remove(Occupant);
        }
        Wake();
    }

    public void Leave(PhysicsWorld world)
    {
        if (Solver is null && Occupant.Parts.IsEmpty)
            return;
        world.Colliders.Vacate(Occupant);
        LeaveSolver(world);
        // The parts are gone, so the shape and the settings are both marked stale; otherwise a
        // later Refresh would find nothing to do and leave the body empty.
        Shape.Outdate();
        Touches.Clear();
        SettingsChanged = true;
        IsAwake = false;
    }

    /// <summary>Takes up what the components' physics steps did to the body.</summary>
    public void BeginStep()
    {
        if (Component.Motion == BodyMotion.Kinematic && Solver is not null)
            SweepTo(Placement.Of(Component.Owner), Solver);
        else
            FollowObject();

        var pushed =
            Force != default
            || Acceleration != default
            || Torque != default
            || SpinAcceleration != default;
        // A push wakes only a dynamic body, as forces do not act on the others.
        if (!IsIdle && (IsFollower || !Component.CanSleep || (pushed && IsDynamic)))
            Wake();
        IsAwake |= IsDynamic && Solver!.IsActive;
        LooksAround = IsAwake;
        VelocityBeforeStep = Velocity;
    }

    // The solver's own forces would act one step late.
    public void ApplyForces(float seconds)
    {
        if (!IsDynamic)
            return;
        ref var data = ref Solver!.Data;
        // Multiplying by the mass here cancels the inverse mass below: an acceleration of 3 on a
        // mass of 2 is a force of 6, and gives 3 again.
        var force = Force + Acceleration * Component.Mass;
        data.Velocity += (JVector)(force * (Vector3)data.InverseMassVector * seconds);
        data.AngularVelocity += JVector.Transform(Torque * seconds, data.InverseInertiaWorld);
        if (SpinAcceleration != default)
            Solver.AngularVelocity = AngularVelocity + SpinAcceleration * seconds;
    }

    public void ReadSolverPose()
    {
        // The assignment inside the test also catches a body that the solver woke during the step.
        // One still asleep keeps its old placement.
        if (Solver is null || !(IsAwake |= IsDynamic && Solver.IsActive))
            return;
        Quaternion rotation = Solver.Orientation;
        Vector3 centre = Solver.Position;
        // Steps back from the centre of mass to the origin. With a local centre of (0, 1, 0), a
        // quarter turn about z makes the offset (-1, 0, 0), so a centre at (5, 0, 0) puts the
        // origin at (6, 0, 0).
        Placement = new Placement(
            centre - Vector3.Transform(LocalCentreOfMass, rotation),
            rotation
        );
    }

    /// <summary>Puts the object where the body now is. Bodies above it must have gone first.</summary>
    public void MoveObject()
    {
        var owner = Component.Owner;
        // A sleeping body is still written back if its object is no longer where it was seen, as
        // when a parent has carried it along.
        if (!IsDynamic || (!IsAwake && Placement.Of(owner) == _seen))
            return;
        owner.SetPose(Placement.Position, Placement.Rotation);
        // Read back rather than copied from Placement, because the comparison is exact and a
        // rounding difference would pass for a move.
        _seen = Placement.Of(owner);
    }

    public void EndStep()
    {
        ClearForces();
        Shape.EndTick();
        // Wakefulness is gathered afresh each tick; a Wake after this point lasts through the next
        // step.
        IsAwake = false;
    }

    void JumpTo(Placement placement)
    {
        _seen = Placement = placement;
        if (Solver is not null)
        {
            PlaceSolver(Solver);
            // The impulses stored for a warm start belong to the old pose and would jolt the body
            // in the new one.
            foreach (var constraint in Solver.Constraints)
                constraint.ResetWarmStart();
        }
        if (Occupant.IsInSpace && !IsFollower)
            World!.Space.Place(Occupant);
        Wake();
    }

    void SweepTo(Placement target, SolverBody solver)
    {
        var moved = target != _seen;
        // Measured from where the solver left the body, not from the last target, so small errors
        // do not add up.
        if (moved && Vector3.Distance(target.Position, Placement.Position) > LongestSweep)
        {
            JumpTo(target);
            moved = false;
        }
        if (!moved && !_swept)
            return;

        _swept = moved;
        _seen = target;
        var turn = target.Rotation * Quaternion.Conjugate(Placement.Rotation);
        // Twice the vector part approximates the angle in radians: for 10 degrees, 2 * sin(5°) is
        // 0.1743 against 0.1745. Taking the sign of W picks the shorter way round, so 350 degrees
        // becomes 10 the other way.
        var spin = turn.VectorPart() * float.CopySign(2, turn.W);
        var shift = target.ToWorld(LocalCentreOfMass) - Placement.ToWorld(LocalCentreOfMass);
        // The speed that covers the shift in exactly one tick. Without a move it is zero, or the
        // body would coast on.
        solver.Velocity = moved ? shift / Time.Step : Vector3.Zero;
        solver.AngularVelocity = moved ? spin / Time.Step : Vector3.Zero;
        Wake();
    }

    SolverBody EnterSolver(PhysicsWorld world)
    {
        var solver = Solver = world.Solver.CreateRigidBody();
        solver.Tag = this;
        solver.Damping = (
            PerSubstep(Component.LinearDamping),
            PerSubstep(Component.AngularDamping)
        );
        solver.Velocity = _velocity;
        solver.AngularVelocity = _angularVelocity;
        _seen = Placement = Placement.Of(Component.Owner);
        PlaceSolver(solver);
        // Joints still hold constraints on an earlier solver body, and the new number makes them
        // link again.
        Revision++;
        return solver;

        // Capped at 1, so that a substep can take away no more than the whole speed.
        static float PerSubstep(float damping) => Math.Min(1, damping * PhysicsWorld.SubstepLength);
    }

    void LeaveSolver(PhysicsWorld world)
    {
        if (Solver is null)
            return;
        // The contacts and velocities are dealt with while Solver is still set; once it is null,
        // the velocity properties would read the very fields being filled.
        world.Contacts.Forget(Occupant);
        (_velocity, _angularVelocity) = (Velocity, AngularVelocity);
        world.Solver.Remove(Solver);
        Solver = null;
    }

    void Configure(SolverBody solver)
    {
        var (centre, inertia) = Shape.MassSpread();
        solver.SetMassInertia(inertia, Component.Mass);
        if (centre != LocalCentreOfMass)
        {
            // The solver body is moved to the new centre so that the object's origin stays put,
            // and joints must link again because their anchors were set from the old one.
            LocalCentreOfMass = centre;
            PlaceSolver(solver);
            Revision++;
        }
        solver.AffectedByGravity = Component.UsesGravity;
        solver.AllowedMotion = AllowedMotion();
        var type = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (solver.MotionType == type)
            return;
        solver.MotionType = type;
        // Only a change of type gets here, so a sweep under way is not cut short by other
        // settings.
        if (!IsDynamic)
            solver.Velocity = solver.AngularVelocity = Vector3.Zero;
    }

    void PlaceSolver(SolverBody solver)
    {
        solver.Position = Placement.ToWorld(LocalCentreOfMass);
        solver.Orientation = Quaternion.Normalize(Placement.Rotation);
    }

    // The two sets of flags list the axes in the same order.
    MotionAxes AllowedMotion() =>
        IsDynamic ? MotionAxes.All & ~(MotionAxes)Component.Freezes : MotionAxes.All;
}
