/*
 * Names the saved records in one place, so that the code which uses a record and the list of
 * defaults agree on its spelling. Each text is also a preference key, so changing one leaves
 * values saved under the old text unread.
 */
namespace Brindle.Foundation;

/// <summary>The names of the <see cref="DataStore"/>'s records.</summary>
public static class DataKeys
{
    public const string Level = "level";
    public const string FailsOnLevel = "failsonlevel";
    public const string TotalFails = "total_fails";
    public const string Coins = "coins";
    public const string Sound = "sound";
    public const string Vibration = "vibration";
    public const string ActiveHat = "active_hat";
    public const string ActiveOutfit = "active_outfit";
    public const string ActiveBike = "active_bike";
    public const string ActiveWheel = "active_wheel";
    public const string ActiveStyle = "active_style";

    /// <summary>
    /// Kept by hand, so a new constant must be added here too.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        Level,
        FailsOnLevel,
        TotalFails,
        Coins,
        Sound,
        Vibration,
        ActiveHat,
        ActiveOutfit,
        ActiveBike,
        ActiveWheel,
        ActiveStyle,
    ];
}
