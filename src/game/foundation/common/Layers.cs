/*
 * Gives names to the layer numbers, for code such as UnlockPotion, which moves between UI and
 * Default. The numbers have gaps, so they can't be looped over as a range.
 */
namespace Brindle.Foundation;

/// <summary>What cameras and the physics tell objects apart by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Ragdoll = 11;
    public const int Rider = 12;
    public const int Debris = 13;
    public const int Flotsam = 14;
    public const int BikeFrame = 15;
    public const int BikeHub = 16;
    public const int DrawnWheel = 17;
    public const int FailSurface = 18;
    public const int StorePreview = 20;
    public const int IconRender = 21;
}
