using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindle.Engine;

/// <summary>
/// One entry in the search tree: a fixed collider, a trigger, or a body with all its solid
/// colliders. A wheel of a hundred capsules thus costs the tree no more than a box.
/// </summary>
sealed class Occupant(BodyState? body = null, Collider? trigger = null) : IDynamicTreeProxy
{
    readonly List<Part> _parts = [];

    public BodyState? Body { get; } = body;
    public Collider? Trigger { get; } = trigger;
    public ReadOnlySpan<Part> Parts => CollectionsMarshal.AsSpan(_parts);

    /// <summary>Orders occupants the same way in every run.</summary>
    public ulong Id => _parts[0].Id;

    public int LayerMask { get; private set; }
    public bool IsInSpace { get; set; }
    public Placement Placement => Body?.Placement ?? Placement.Identity;

    /// <summary>Draws the parts in towards the origin, keeping their thickness.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The box that holds all parts at their full size, in the occupant's own space.</summary>
    public Hull LocalBounds { get; private set; }

    public JBoundingBox WorldBoundingBox { get; private set; }
    public JVector Velocity => JVector.Zero;
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;

    public void Add(in Part part)
    {
        var (min, max) = (part.Hull.Centre - part.Hull.Extent, part.Hull.Centre + part.Hull.Extent);
        if (_parts.Count > 0)
        {
            min = Vector3.Min(min, LocalBounds.Centre - LocalBounds.HalfSize);
            max = Vector3.Max(max, LocalBounds.Centre + LocalBounds.HalfSize);
        }
        LocalBounds = new Hull((min + max) / 2, Quaternion.Identity, (max - min) / 2, Radius: 0);
        LayerMask |= 1 << part.Layer;
        _parts.Add(part);
    }

    public void Clear()
    {
        _parts.Clear();
        LayerMask = 0;
    }

    public void UpdateBounds(float margin)
    {
        var bounds = LocalBounds.At(Placement.ToWorld(LocalBounds.Placement));
        var extent =
            bounds.Extent + new Vector3(margin + LocalBounds.Centre.Length() * (1 - Scale));
        WorldBoundingBox = new JBoundingBox(bounds.Centre - extent, bounds.Centre + extent);
    }

    public Hull WorldHull(in Part part)
    {
        if (Body is null)
            return part.Hull;
        var hull = part.Hull;
        var placed = Placement.ToWorld(new Placement(hull.Centre * Scale, hull.Rotation));
        return new Hull(placed.Position, placed.Rotation, hull.HalfSize * Scale, hull.Radius);
    }
}
