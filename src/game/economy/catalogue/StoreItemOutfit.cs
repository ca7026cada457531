/*
 * Adds to a store item how an outfit takes a hat.
 */
namespace Brindle.Economy;

public sealed class StoreItemOutfit : StoreItem
{
    public bool SupportsHat { get; init; } = true;
    public float HatScale { get; init; } = 1;
    public Vector3 HatOffset { get; init; }
}
