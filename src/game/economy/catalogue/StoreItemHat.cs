/*
 * Adds to a store item the offset and scale of a hat.
 */
namespace Brindle.Economy;

public sealed class StoreItemHat : StoreItem
{
    public Vector3 Offset { get; init; }
    public float Scale { get; init; } = 1;
}
