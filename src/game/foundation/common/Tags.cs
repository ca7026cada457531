/*
 * Holds the tag texts for the course's colliders. Each value equals its constant's name, but it is
 * the value that gets compared, so renaming a constant alone leaves the tag as it was.
 */
namespace Brindle.Foundation;

/// <summary>What a collider of the course is to a racer.</summary>
public static class Tags
{
    public const string Water = "Water";
    public const string Ice = "Ice";
    public const string Sticky = "Sticky";
    public const string Lava = "Lava";
    public const string LevelWin = "LevelWin";
    public const string LevelFail = "LevelFail";
    public const string Coin = "Coin";
    public const string PowerBoost = "PowerBoost";
    public const string DroneMode = "DroneMode";
    public const string DisableBike = "DisableBike";
    public const string ShapeSign = "ShapeSign";
    public const string Collectable = "Collectable";
}
