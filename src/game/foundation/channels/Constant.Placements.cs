/*
 * Names the advertising placements as constants. Among the rewarded videos the value differs from
 * the constant's name, so callers must pass the constant and not its name as text.
 */
namespace Brindle.Foundation;

public static partial class Constant
{
    // Rewarded videos.
    public const string x3 = "double_mfzs";
    public const string skip = "pass_mfzs";
    public const string skinPopUpUnlock = "mission_mfzs";
    public const string skinUnlock = "skin_mfzs";
    public const string sign = "sign_mfzs";
    public const string exchange = "coin_mfzs";
    public const string daily = "fast_mfzs";
    /// <summary>
    /// Lacks the ending of the other rewarded values and is easily mistaken for skinUnlock's.
    /// </summary>
    public const string raritySkin = "skin";
    public const string addSpeed = "dj_mfzs";

    // Interstitials.
    public const string level_win = "level_win";
    public const string level_fail = "level_fail";
    public const string game_out = "game_out";
    public const string exit_game = "exit_game";
}
