/*
 * Adds the visuals that equipping a style applies to the scene.
 */
namespace Brindle.Economy;

public sealed class StoreItemStyle : StoreItem
{
    public required VisualsConfig VisualConfig { get; init; }
}
