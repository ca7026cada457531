/*
 * Takes pairs of occupants through a tick: Consider lists them, FindContacts turns their overlaps
 * into solver contacts before each solver step, Record reads the impulses back after it, and
 * EndTick empties the lists. Pairs that a follower finds go on a list of their own, which is
 * tested once, in EndTick, and only feeds its contact log. Solver contacts are keyed by two part
 * ids, the lower first, so that the same two parts get the same arbiter in every substep.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brindle.Engine;

/// <summary>
/// Gives the solver its contacts and reads back what came of them. The pairs that might meet are
/// listed once a tick and tested before every substep.
/// </summary>
sealed class ContactFinder(PhysicsWorld world)
{
    readonly List<(Occupant First, Occupant Second)> _pairs = [];
    readonly List<(Occupant Follower, Occupant Solid)> _followerPairs = [];
    readonly List<Arbiter> _arbiters = [];

    public void Consider(BodyState body, Occupant other)
    {
        var own = body.Occupant;
        if (other.Body is { } otherBody && !otherBody.CanHit(body))
            return;
        if (body.IsFollower)
        {
            if (body.Touches.HasListener)
                _followerPairs.Add((own, other));
            return;
        }
        // Two occupants that both look around find each other, so the one with the higher id
        // leaves the pair to the other: 8 skips 3, while 3 lists 8. An occupant that doesn't look
        // around can't list the pair itself. Pairs in which neither side yields are dropped.
        var listedByOther = other.Body is { LooksAround: true } && other.Id < own.Id;
        if (!listedByOther && (body.Yields || other.Body is { Yields: true }))
            _pairs.Add(own.Parts.Length >= other.Parts.Length ? (own, other) : (other, own));
    }

    public void FindContacts()
    {
        foreach (var (first, second) in _pairs)
        foreach (ref readonly var overlap in world.Space.Overlaps(first, second))
            Register(first, second, overlap);
    }

    /// <summary>Notes the contacts of the substep that has just been solved.</summary>
    public void Record(BodyState body)
    {
        foreach (var arbiter in SortedArbiters(body.Solver!))
        {
            ref var data = ref arbiter.Handle.Data;
            // Key1 is the part on Body1 and Key2 the part on Body2, so the other side's collider
            // is found by the opposite key.
            var isFirst = arbiter.Body1 == body.Solver;
            var (other, collider) = world.Colliders.OwnerOfPart(
                isFirst ? data.Key.Key2 : data.Key.Key1
            );
            var approach = (other.Body?.VelocityBeforeStep ?? default) - body.VelocityBeforeStep;
            // The upper bits mark points that took part in the substep and have parted since.
            var used = data.UsageMask | data.UsageMask >> 4;
            Note(used & ContactData.MaskContact0, data.Contact0);
            Note(used & ContactData.MaskContact1, data.Contact1);
            Note(used & ContactData.MaskContact2, data.Contact2);
            Note(used & ContactData.MaskContact3, data.Contact3);

            void Note(uint isUsed, in ContactData.Contact point)
            {
                if (isUsed == 0)
                    return;
                // The registered normal runs from Body1 to Body2. Turned round for Body1, it
                // points at the body whose contacts are noted, whichever side that is: with a
                // floor as Body2, (0, -1, 0) becomes (0, 1, 0), the way the floor pushes.
                Vector3 normal = isFirst ? -point.Normal : point.Normal;
                Vector3 at =
                    body.Solver!.Position
                    + (isFirst ? point.RelativePosition1 : point.RelativePosition2);
                body.Touches.Add(
                    other,
                    new Contact(collider, at, normal, normal * point.Impulse, approach)
                );
            }
        }
    }

    public void EndTick()
    {
        foreach (var (follower, solid) in _followerPairs)
        {
            // One overlap is enough to count as a touch. Its normal runs from follower to solid
            // and is turned round to match Record; the impulse is zero, as the solver had no part
            // in this test.
            if (world.Space.Overlaps(follower, solid, limit: 1) is not [var (_, part, overlap)])
                continue;
            var velocity = solid.Body?.VelocityBeforeStep ?? default;
            var contact = new Contact(
                solid.Parts[part].Collider,
                overlap.OnSecond,
                -overlap.Normal,
                default,
                velocity
            );
            follower.Body!.Touches.Add(solid, contact);
        }
        _followerPairs.Clear();
        _pairs.Clear();
    }

    /// <summary>Ends an occupant's contacts, and wakes whatever was resting on it.</summary>
    public void Forget(Occupant occupant)
    {
        // Neither a trigger nor a body outside the solver has arbiters to end.
        if (occupant.Trigger is not null || occupant.Body is { Solver: null })
            return;
        foreach (var arbiter in SortedArbiters(SolverOf(occupant)))
        {
            var key = arbiter.Handle.Data.Key;
            // All fixed occupants share the solver's null body, so its arbiters have to be
            // narrowed down to those of this one. Comparing with Id will do, as a fixed occupant
            // has a single part. A body has a solver body to itself and loses all its arbiters.
            if (occupant.Body is null && key.Key1 != occupant.Id && key.Key2 != occupant.Id)
                continue;
            (arbiter.Body1.Tag as BodyState)?.Wake();
            (arbiter.Body2.Tag as BodyState)?.Wake();
            world.Solver.Remove(arbiter);
        }
    }

    SolverBody SolverOf(Occupant occupant) => occupant.Body?.Solver ?? world.Solver.NullBody;

    // The solver lists them in an order that differs from process to process.
    List<Arbiter> SortedArbiters(SolverBody body)
    {
        // This copy lets Forget remove arbiters while it goes through them. The list is reused, so
        // a result holds only until the next call.
        _arbiters.Clear();
        foreach (var arbiter in body.Contacts)
            _arbiters.Add(arbiter);
        _arbiters.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
        return _arbiters;

        static (ulong, ulong) Order(Arbiter arbiter) =>
            (arbiter.Handle.Data.Key.Key1, arbiter.Handle.Data.Key.Key2);
    }

    void Register(Occupant first, Occupant second, in PartOverlap found)
    {
        const float LeastInPlane = 0.1f;
        var overlap = found.Overlap;
        // A side without a body counts as keeping to the plane, so a wheel in the plane against
        // fixed ground is flattened too.
        if (first.Body?.KeepsToPlane != false && second.Body?.KeepsToPlane != false)
        {
            // The faintest z in the normal would give friction an infinite mass to move, and then NaN.
            var flat = overlap.Normal with { Z = 0 };
            // Put as a negated test so that a NaN length is dropped as well. A normal of about
            // (0.05, 0, 1) is left out, while (0.6, 0, 0.8) becomes (1, 0, 0).
            if (!(flat.Length() > LeastInPlane))
                return;
            overlap = overlap with { Normal = Vector3.Normalize(flat) };
        }
        first.Body?.Shape.NoteContactDepth(overlap.Depth);
        second.Body?.Shape.NoteContactDepth(overlap.Depth);

        ref readonly var a = ref first.Parts[found.First];
        ref readonly var b = ref second.Parts[found.Second];
        // Parts 9 and 4 are registered as 4 and 9, with the two points swapped and the normal
        // turned round. Without this, the key would depend on which occupant was listed first.
        if (a.Id < b.Id)
            Register(first, a, second, b, overlap);
        else
            Register(
                second,
                b,
                first,
                a,
                new Overlap(overlap.OnSecond, overlap.OnFirst, -overlap.Normal, overlap.Depth)
            );
    }

    void Register(Occupant first, in Part a, Occupant second, in Part b, in Overlap overlap)
    {
        var solver = world.Solver;
        solver.GetOrCreateArbiter(a.Id, b.Id, SolverOf(first), SolverOf(second), out var arbiter);
        // A ball or capsule on either side gets one contact point; only two boxes go on to a
        // manifold, which needs both hulls in world space.
        if (a.Hull.Radius > 0 || b.Hull.Radius > 0)
            solver.RegisterContact(arbiter, overlap.OnFirst, overlap.OnSecond, overlap.Normal);
        else
            RegisterFaces(arbiter, first.WorldHull(a), second.WorldHull(b), overlap);
        arbiter.Handle.Data.Friction = FrictionMaterial.Between(
            a.Collider.Material,
            b.Collider.Material
        );
        if (first.Body is { IsAwake: false, Yields: true })
            first.Body.Wake();
        if (second.Body is { IsAwake: false, Yields: true })
            second.Body.Wake();
    }

    // A box that lies on a face needs its corners held, or it rocks on a single point.
    void RegisterFaces(Arbiter arbiter, in Hull a, in Hull b, in Overlap overlap)
    {
        var manifold = new CollisionManifold();
        JVector normal = overlap.Normal;
        manifold.BuildManifold(
            a,
            b,
            a.Rotation,
            b.Rotation,
            a.Centre,
            b.Centre,
            overlap.OnFirst,
            overlap.OnSecond,
            normal
        );
        // All points share the normal passed in, which is already flattened for a pair that keeps
        // to the plane.
        for (var i = 0; i < manifold.Count; i++)
            world.Solver.RegisterContact(
                arbiter,
                manifold.ManifoldA[i],
                manifold.ManifoldB[i],
                normal
            );
    }
}
