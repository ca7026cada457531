namespace Brindle.Engine;

/// <summary>All that passed between a body and one other body or fixed collider in a tick.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Normal">Points out of the other side, towards the listener.</param>
/// <param name="Impulse">What the listener's body received. Zero for a follower.</param>
/// <param name="RelativeVelocity">The other side's velocity less the listener's, before they met.</param>
public readonly record struct Contact(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Impulse,
    Vector3 RelativeVelocity
)
{
    public RigidBody? Body => Collider.Body;

    /// <summary>The object of the other body, or of the collider if it has no body.</summary>
    public SceneObject Other => Body?.Owner ?? Collider.Owner;

    /// <summary>The size of the steady force that would give <see cref="Impulse"/> in a tick.</summary>
    public float Force => Impulse.Length() / Time.Step;
}
