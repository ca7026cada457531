namespace Brindle.Engine;

/// <summary>For components on a <see cref="RigidBody"/>'s object. A sleeping body reports nothing.</summary>
public interface IContactListener
{
    void OnContactBegan(in Contact contact) { }

    /// <summary>Called in every tick of a contact, the first included.</summary>
    void OnContactHeld(in Contact contact) { }

    void OnContactEnded(in Contact contact) { }
}
