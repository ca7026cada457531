/*
 * Sorts each collider into one of two places: the shape of the nearest enabled body at or above
 * it, or an occupant of its own if it is fixed or a trigger. Add and OutdateBelow only mark
 * colliders as stale; Refresh then compares the change and layer each one last saw with the
 * present ones, and enrols it anew where they differ. AddPart hands out the part ids by which the
 * contact finder gets from a solver contact back to an occupant and collider.
 */
namespace Brindle.Engine;

/// <summary>Keeps the enabled colliders, and their parts in step with their objects.</summary>
sealed class ColliderRegistry(PhysicsWorld world)
{
    readonly List<Collider> _colliders = [];
    readonly Dictionary<ulong, (Occupant Occupant, Collider Collider)> _owners = [];
    ulong _lastPartId;

    public bool HasNewcomers { get; private set; }

    public (Occupant Occupant, Collider Collider) OwnerOfPart(ulong id) => _owners[id];

    public void Add(Collider collider)
    {
        collider.State.Index = _colliders.Count;
        collider.State.Outdate();
        _colliders.Add(collider);
        HasNewcomers = true;
    }

    public void Remove(Collider collider)
    {
        // The last collider takes the freed slot, so removal needs no search and shifts nothing.
        // Of three colliders, removing index 0 moves index 2 there; removing the last one writes
        // it over itself first.
        var last = _colliders[^1];
        last.State.Index = collider.State.Index;
        _colliders[last.State.Index] = last;
        _colliders.RemoveAt(_colliders.Count - 1);
        Withdraw(collider);
    }

    /// <summary>Has the colliders at and below an object look for their body again.</summary>
    public void OutdateBelow(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
            (root.Components[i] as Collider)?.State.Outdate();
        for (var i = 0; i < root.Children.Count; i++)
            OutdateBelow(root.Children[i]);
        HasNewcomers = true;
    }

    public void Refresh()
    {
        HasNewcomers = false;
        foreach (var collider in _colliders)
        {
            var state = collider.State;
            if (
                state.SeenChange != LatestChange(collider)
                || state.SeenLayer != collider.Owner.Layer
            )
                Enrol(collider);
        }
    }

    public void AddPart(Occupant occupant, Collider collider, in Hull hull)
    {
        // Ids start at 1, only rise and are not reused, so the id of a removed part can't come to
        // name a newer one.
        occupant.Add(new Part(++_lastPartId, collider, hull));
        _owners[_lastPartId] = (occupant, collider);
    }

    /// <summary>Takes an occupant out of the world, with its parts and their contacts.</summary>
    public void Vacate(Occupant occupant)
    {
        if (occupant.Parts.IsEmpty)
            return;
        // Forget has to come before Clear, since an occupant's Id is that of its first part.
        world.Contacts.Forget(occupant);
        world.Space.Remove(occupant);
        foreach (ref readonly var part in occupant.Parts)
            _owners.Remove(part.Id);
        occupant.Clear();
    }

    // A body's own moves leave its parts as they are, so the search stops short of it.
    static long LatestChange(Collider collider)
    {
        var end = collider.State.Carrier?.Component.Owner;
        var latest = 0L;
        // With the carrier two levels up, only the collider's object and the one between them
        // count. Without a carrier, as for a trigger, the climb goes on to the root.
        for (var link = collider.Owner; link is not null && link != end; link = link.Parent)
            latest = Math.Max(latest, link.LastMove);
        return latest;
    }

    static RigidBody? NearestBody(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
            if (from.Get<RigidBody>() is { Enabled: true } body)
                return body;
        return null;
    }

    void Enrol(Collider collider)
    {
        var state = collider.State;
        Withdraw(collider);
        collider.Body = NearestBody(collider.Owner);
        if (collider.Body is { } body && !collider.IsTrigger)
        {
            state.Carrier = body.State;
            state.Carrier.Shape.Add(collider);
        }
        else
        {
            state.Occupant ??= new Occupant(trigger: collider.IsTrigger ? collider : null);
            AddPart(state.Occupant, collider, collider.WorldHull());
            world.Space.Place(state.Occupant);
        }
        // Read once the carrier is settled, because LatestChange stops there. Read earlier, it
        // could take in a move of the body itself, and the next Refresh would enrol the collider
        // again.
        state.SeenChange = LatestChange(collider);
        state.SeenLayer = collider.Owner.Layer;
    }

    void Withdraw(Collider collider)
    {
        var state = collider.State;
        state.Carrier?.Shape.Remove(collider);
        state.Carrier = null;
        if (state.Occupant is not null)
            Vacate(state.Occupant);
    }
}
