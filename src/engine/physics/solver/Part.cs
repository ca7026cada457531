namespace Brindle.Engine;

/// <summary>A collider as the solver last saw it, in the space of the occupant that it is part of.</summary>
readonly struct Part(ulong id, Collider collider, Hull hull)
{
    public readonly ulong Id = id;
    public readonly Collider Collider = collider;
    public readonly Hull Hull = hull;
    public readonly float Reach = hull.Reach;
    public readonly int Layer = collider.Owner.Layer;
}
