/*
 * Collects the templates for riders, rival controllers, bikes, pickups and effects in one object
 * that is fixed once built. Each is required, so an initializer that leaves one out does not
 * compile, and a new one must be supplied wherever this is built.
 */
namespace Brindle.Foundation;

/// <summary>What the rules make while the game runs.</summary>
public sealed class PrefabsConfig
{
    public required Template<Character> CharacterPrefab { get; init; }
    public required Template<AIController> AiControllerPrefab { get; init; }
    public required Template<Coin> CoinChestPrefab { get; init; }
    public required Template<UnlockPotion> UnlockPotionPrefab { get; init; }
    public required Template<UnlockPuzzlePiece> UnlockPuzzlePrefab { get; init; }
    public required Template<Bike> BikePrefab { get; init; }
    public required Template<TrailRenderer> TireTrackPrefab { get; init; }
    public required Template<ParticleEmitter> EngineFirePrefab { get; init; }
    public required Template<ParticleEmitter> VehicleExplode { get; init; }
}
