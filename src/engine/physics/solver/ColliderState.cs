namespace Brindle.Engine;

/// <summary>What the <see cref="ColliderRegistry"/> keeps for one collider.</summary>
sealed class ColliderState
{
    const long Unseen = -1;

    public int Index { get; set; }

    /// <summary>The latest change above the collider that its part takes into account.</summary>
    public long SeenChange { get; set; } = Unseen;

    public int SeenLayer { get; set; }

    /// <summary>Its own entry in the search tree, if it is fixed or a trigger.</summary>
    public Occupant? Occupant { get; set; }

    /// <summary>The body that it gives shape to, if it is neither.</summary>
    public BodyState? Carrier { get; set; }

    public void Outdate() => SeenChange = Unseen;
}
