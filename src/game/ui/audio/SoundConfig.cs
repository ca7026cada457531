/*
 * Holds the menus' clips and distance settings, fixed once the object is built. Any clip may be
 * left null, and SoundController.PlayClip takes a null clip as its argument.
 */
namespace Brindle.UI;

/// <summary>The sounds of the menus. Only the last three clips are played.</summary>
public sealed class SoundConfig
{
    public bool PlayerOnly { get; init; } = true;
    /// <summary>
    /// Logarithmic when left unset, as that is the enum's zero value.
    /// </summary>
    public RollOff RollOffMode { get; init; }
    public float MaxDistance { get; init; } = 50;

    public AudioClip? CharacterLanding { get; init; }
    public AudioClip? MetalImpact { get; init; }
    public AudioClip? LevelComplete { get; init; }
    public AudioClip? CollectCoins { get; init; }
    public AudioClip? CoinCounter { get; init; }

    public AudioClip? ButtonPress { get; init; }
    public AudioClip? SelectItem { get; init; }
    public AudioClip? PurchaseItem { get; init; }
}
