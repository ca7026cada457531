/*
 * Holds one shared sprite for each icon, created when the class is initialised and passed by
 * screens to the button and panel builders. Every path is "icons/" and the field's name in lower
 * case, with hyphens between words. No entry has slices, so the builders give icons equal width
 * and height. The fields do not depend on each other, so their order is free.
 */
namespace Brindle.Content;

/// <summary>Square pictures with their own outline, drawn at 64 and good from 24 to 160.</summary>
public static class Icons
{
    public static readonly Sprite Back = new("icons/back");
    public static readonly Sprite Bike = new("icons/bike");
    public static readonly Sprite Chest = new("icons/chest");
    /// <summary>
    /// On a wide button the side follows the height less the lip: 60 high gives (60 - 9) x 0.68,
    /// rounded to 35.
    /// </summary>
    public static readonly Sprite Clock = new("icons/clock");
    /// <summary>
    /// AddCloseButton puts this on a round face 52 wide, where it is 52 x 0.62, rounded to 32.
    /// </summary>
    public static readonly Sprite Close = new("icons/close");
    /// <summary>
    /// A separate picture from Coins. The paths differ by one letter, and as plain strings they are
    /// not checked by the compiler.
    /// </summary>
    public static readonly Sprite Coin = new("icons/coin");
    public static readonly Sprite Coins = new("icons/coins");
    public static readonly Sprite Crown = new("icons/crown");
    public static readonly Sprite Daily = new("icons/daily");
    public static readonly Sprite Dice = new("icons/dice");
    public static readonly Sprite Document = new("icons/document");
    public static readonly Sprite Done = new("icons/done");
    public static readonly Sprite Exchange = new("icons/exchange");
    public static readonly Sprite Exit = new("icons/exit");
    public static readonly Sprite Eye = new("icons/eye");
    public static readonly Sprite Flag = new("icons/flag");
    /// <summary>
    /// The capital inside the name becomes a hyphen in the path, as it does for NoAds, SignIn and
    /// StarEmpty.
    /// </summary>
    public static readonly Sprite GamePad = new("icons/game-pad");
    public static readonly Sprite Gem = new("icons/gem");
    public static readonly Sprite Gems = new("icons/gems");
    public static readonly Sprite Gift = new("icons/gift");
    public static readonly Sprite Hat = new("icons/hat");
    public static readonly Sprite Heart = new("icons/heart");
    public static readonly Sprite Home = new("icons/home");
    public static readonly Sprite Lock = new("icons/lock");
    public static readonly Sprite Mail = new("icons/mail");
    public static readonly Sprite Minus = new("icons/minus");
    public static readonly Sprite Next = new("icons/next");
    public static readonly Sprite NoAds = new("icons/no-ads");
    public static readonly Sprite Outfit = new("icons/outfit");
    public static readonly Sprite Pencil = new("icons/pencil");
    public static readonly Sprite Play = new("icons/play");
    public static readonly Sprite Plus = new("icons/plus");
    public static readonly Sprite Potion = new("icons/potion");
    public static readonly Sprite Puzzle = new("icons/puzzle");
    public static readonly Sprite Retry = new("icons/retry");
    public static readonly Sprite Sad = new("icons/sad");
    public static readonly Sprite Settings = new("icons/settings");
    public static readonly Sprite Shield = new("icons/shield");
    public static readonly Sprite SignIn = new("icons/sign-in");
    public static readonly Sprite Sound = new("icons/sound");
    public static readonly Sprite Speed = new("icons/speed");
    public static readonly Sprite Star = new("icons/star");
    public static readonly Sprite StarEmpty = new("icons/star-empty");
    public static readonly Sprite Store = new("icons/store");
    public static readonly Sprite Style = new("icons/style");
    public static readonly Sprite Tick = new("icons/tick");
    public static readonly Sprite Trash = new("icons/trash");
    public static readonly Sprite Vibration = new("icons/vibration");
    public static readonly Sprite Video = new("icons/video");
    public static readonly Sprite Wheel = new("icons/wheel");
    /// <summary>
    /// The square button that opens the testers' panel is 44 wide, so this is drawn at 44 x 0.68,
    /// rounded to 30. A face under 35 wide would take an icon below the lower limit of 24.
    /// </summary>
    public static readonly Sprite Wrench = new("icons/wrench");
}
