namespace Brindle.World;

/// <summary>On a crate's intact body: reports the blows of drawn wheels, and of nothing else.</summary>
public sealed class CrateCollider(Crate crate) : Component, IContactListener
{
    readonly Crate _crate = crate;

    public void OnContactBegan(in Contact contact)
    {
        if (
            contact.Other.Layer == Layers.DrawnWheel
            && contact.Other.Get<ArmCollider>() is { } wheel
        )
            _crate.Hit(wheel.Character.Bike, contact.Point, contact.Force);
    }
}
