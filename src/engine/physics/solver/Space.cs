/*
 * Keeps occupants in a bounding-box tree and answers overlap, clearance and ray queries against
 * their parts. Overlaps and CastRay drop parts by layer and by cheap distance tests before they
 * run the exact shape tests. Place and Remove keep the tree and each occupant's IsInSpace in step.
 * RoomAround and CastRay search through Near and so overwrite the list behind any span it returned
 * earlier.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindle.Engine;

/// <summary>Answers what is where. What a search returns is good until the next search.</summary>
sealed class Space(LayerMatrix layers)
{
    // The tree is only ever searched, so it is told to keep no pairs of its own.
    readonly DynamicTree _tree = new(static (_, _) => false);
    readonly List<IDynamicTreeProxy> _found = [];
    readonly List<Occupant> _near = [];
    readonly List<PartOverlap> _overlaps = [];

    public void Place(Occupant occupant, float margin = 0)
    {
        // The bounds come first, because the tree reads them when it files the occupant.
        occupant.UpdateBounds(margin);
        if (occupant.IsInSpace)
            _tree.Update(occupant);
        else
            _tree.AddProxy(occupant, active: false);
        occupant.IsInSpace = true;
    }

    public void Remove(Occupant occupant)
    {
        if (occupant.IsInSpace)
            _tree.RemoveProxy(occupant);
        occupant.IsInSpace = false;
    }

    /// <summary>The occupants whose bounds reach into a box, in an order that every run shares.</summary>
    public ReadOnlySpan<Occupant> Near(in JBoundingBox box)
    {
        _found.Clear();
        _near.Clear();
        _tree.Query(_found, box);
        foreach (var proxy in _found)
            _near.Add((Occupant)proxy);
        // The tree's own order depends on how it was built up, so sorting by Id makes results
        // repeatable.
        _near.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return CollectionsMarshal.AsSpan(_near);
    }

    /// <summary>Every pair of parts that overlaps, up to a limit. Quickest with the occupant of more parts first.</summary>
    public ReadOnlySpan<PartOverlap> Overlaps(
        Occupant first,
        Occupant second,
        int limit = int.MaxValue
    )
    {
        _overlaps.Clear();
        for (var i = 0; i < second.Parts.Length && _overlaps.Count < limit; i++)
            if (layers.Meets(second.Parts[i].Layer, first.LayerMask))
                AddOverlaps(first, second, i, limit);
        return CollectionsMarshal.AsSpan(_overlaps);
    }

    /// <summary>How far the nearest solid that an occupant could hit is from its origin.</summary>
    public float RoomAround(Occupant occupant, float atMost)
    {
        var origin = occupant.Placement.Position;
        // Only shrinks: with atMost 5 and parts 4 and then 3 away, it goes 5, 4, 3. The search box
        // keeps its first size.
        var room = atMost;
        foreach (
            var other in Near(
                new JBoundingBox(origin - new Vector3(room), origin + new Vector3(room))
            )
        )
        {
            // An occupant without a body is not skipped by the second test, since null == false is
            // false.
            if (other.Trigger is not null || other.Body?.CanHit(occupant.Body!) == false)
                continue;
            foreach (ref readonly var part in other.Parts)
                if (layers.Meets(part.Layer, occupant.LayerMask))
                    room = Math.Min(
                        room,
                        Vector3.Distance(origin, other.WorldHull(part).ClosestPoint(origin))
                    );
        }
        return room;
    }

    /// <summary>
    /// Finds the nearest part along a ray. The direction must have unit length, or PassesNear would
    /// measure wrongly and length would not be a distance.
    /// </summary>
    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float length,
        int layerMask,
        out RayHit hit
    )
    {
        hit = default;
        var end = origin + direction * length;
        foreach (
            var occupant in Near(
                new JBoundingBox(Vector3.Min(origin, end), Vector3.Max(origin, end))
            )
        )
        {
            if (occupant.Trigger is not null || occupant.Body?.IsFollower == true)
                continue;
            foreach (ref readonly var part in occupant.Parts)
            {
                if ((layerMask & 1 << part.Layer) == 0)
                    continue;
                var hull = occupant.WorldHull(part);
                if (
                    PassesNear(origin, direction, hull.Centre, part.Reach)
                    && NarrowPhase.RayCast(
                        hull,
                        hull.Rotation,
                        hull.Centre,
                        origin,
                        direction,
                        out var distance,
                        out var normal
                    )
                    && distance > 0
                    && distance <= length
                )
                {
                    // Shortening the ray lets a later hit replace this one only if it is no
                    // farther, so the nearest remains.
                    length = distance;
                    hit = new RayHit(
                        part.Collider,
                        origin + direction * distance,
                        normal,
                        distance
                    );
                }
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// For a unit direction, the cross product is as long as the point is far from the ray's line.
    /// For a ray from zero along X, the point (5, 3, 0) gives 3, so a distance of 3 passes and 2
    /// does not. Points behind the origin can pass too; the exact test settles those.
    /// </summary>
    static bool PassesNear(Vector3 origin, Vector3 direction, Vector3 point, float distance) =>
        Vector3.Cross(point - origin, direction).LengthSquared() <= distance * distance;

    /// <summary>
    /// Moves first into the target hull's frame once, so each of its parts costs one transform
    /// before the exact test. This is why the occupant with more parts belongs in first.
    /// </summary>
    void AddOverlaps(Occupant first, Occupant second, int secondIndex, int limit)
    {
        ref readonly var target = ref second.Parts[secondIndex];
        var hull = second.WorldHull(target);
        var relative = hull.Placement.ToLocal(first.Placement);
        var intoHull = Matrix4x4.CreateFromQuaternion(relative.Rotation) * first.Scale;
        intoHull.Translation = relative.Position;
        if (!MayReach(first.LocalBounds.Centre, first.LocalBounds.Reach))
            return;

        var parts = first.Parts;
        for (var i = 0; i < parts.Length && _overlaps.Count < limit; i++)
        {
            ref readonly var part = ref parts[i];
            if (
                MayReach(part.Hull.Centre, part.Reach)
                && layers.Meets(part.Layer, 1 << target.Layer)
                && Overlap.Find(first.WorldHull(part), hull, out var overlap)
            )
                _overlaps.Add(new PartOverlap(i, secondIndex, overlap));
        }

        // Measures from a sphere's centre to the hull's box, counting only the axes on which it
        // lies outside. With half size (1, 1, 1), radius 0.5, centre (3, 0, 0) and reach 1, the
        // gap is 2 against 1.5, so the part is dropped.
        bool MayReach(Vector3 centre, float reach)
        {
            var outside = Vector3.Abs(Vector3.Transform(centre, intoHull)) - hull.HalfSize;
            reach += hull.Radius;
            return Vector3.MaxNative(outside, Vector3.Zero).LengthSquared() <= reach * reach;
        }
    }
}
