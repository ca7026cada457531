namespace Brindle.Content;

/// <summary>On a trigger: collects its collectable when a bike's frame comes by. The racer gains nothing.</summary>
public sealed class CollectedOnTouch(Collectable collectable) : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.BikeFrame && !collectable.Collected)
            collectable.Collect();
    }
}
