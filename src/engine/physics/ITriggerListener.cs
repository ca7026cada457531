namespace Brindle.Engine;

/// <summary>
/// For components on a trigger's object, on its body's object, or on the object of a body that
/// passes through it. A body counts once, however many of its colliders are inside.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>Called in every tick of a visit, the first included.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>Also called when the other side was switched off or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
