/*
 * Supplies the keys that AudioMrg hands to NamedResources.Load. Each text must match the
 * resource's name to the letter, "Swiming" included. A mismatch raises no error in AudioMrg and is
 * noticed only as a missing sound.
 */
namespace Brindle.UI;

/// <summary>The names under which the race's clips are found in the <see cref="NamedResources"/>.</summary>
public static class AudioClipPath
{
    public const string bgm = "bgm";
    public const string GetCoins = "GetCoins";
    public const string AddCoins = "AddCoins";
    public const string Dive = "Dive";
    public const string Swiming = "Swiming";
    public const string Melting = "Melting";
    public const string Flying = "Flying";
    public const string Jump = "Jump";
    public const string AddSpeed = "AddSpeed";
    public const string Shine = "Shine";
    public const string UnlockSkin = "UnlockSkin";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Countdown = "Countdown";
    public const string Start = "Start";
}
