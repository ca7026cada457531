namespace Brindle.Foundation;

/// <summary>The store-channel switches, and a few small values that many screens share.</summary>
public static partial class Constant
{
    const int DefaultTargetEndGameTime = 2;
    const string WatchCountKeyPrefix = "GetRVStoreItemWatchTime";

    public static Action? OnSetChestCoin;

    static int _chestCoinCount;

    static Constant() =>
        ProcessState.OnReset(() =>
        {
            OnSetChestCoin = null;
            _chestCoinCount = curEndGameTime = 0;
            targetEndGameTime = DefaultTargetEndGameTime;
            allowRestart_skin = false;
            NextDailyVivoCenterRewardTime = default;
        });

    /// <summary>The coins in the chest just opened.</summary>
    public static int chestCoinCount
    {
        get => _chestCoinCount;
        set
        {
            _chestCoinCount = value;
            OnSetChestCoin?.Invoke();
        }
    }

    /// <summary>Races ended since the skin offer was last shown.</summary>
    public static int curEndGameTime { get; private set; }

    /// <summary>How many ended races make the skin offer due.</summary>
    public static int targetEndGameTime { get; set; } = DefaultTargetEndGameTime;

    /// <summary>Whether a retry during a race also counts as its end.</summary>
    public static bool allowRestart_skin { get; set; }

    public static bool IsVivoChannel() => IsChannel("vivo");

    public static bool IsHuaweiChannel() => IsChannel("huawei");

    public static bool IsSucaiChannel() => IsChannel("sucai");

    public static bool IsCommonChannel() => IsChannel("common");

    public static bool IsOppoChannel() => IsChannel("oppo");

    public static bool IsChannel(string name) => Platform.Distribution.Channel == name;

    public static bool IsTestProject() =>
        Platform.Settings.TestProjectIds.Contains(Platform.Distribution.ProjectId);

    public static bool IsTest() => IsTestProject() || IsSucaiChannel();

    public static void AddEndGameTime() => curEndGameTime++;

    public static void ResetEndGameTime() => curEndGameTime = 0;

    public static bool IsTimeToShowSkinPopUp() => curEndGameTime >= targetEndGameTime;

    public static int GetRVStoreItemWatchTime(StoreItem storeItem) =>
        SavedValues.GetCount(WatchCountKeyPrefix + storeItem.Name);

    public static void AddRVStoreItemWatchTime(StoreItem storeItem) =>
        SavedValues.AddToCount(WatchCountKeyPrefix + storeItem.Name, 1);

    public static bool CanRVStoreItemUnlock(StoreItem storeItem) =>
        !storeItem.IsRVUnlock || GetRVStoreItemWatchTime(storeItem) >= storeItem.RVNum;
}
