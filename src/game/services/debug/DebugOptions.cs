/*
 * Gives testers settings and actions through one shared instance, Current, which is created on
 * first use. The actions find the running services when called, so the game must have registered
 * them by then. Level and zone jumps both end in SetLevelAndRestart.
 */
namespace Brindle.Services;

/// <summary>What the debug console lets a tester change. Nothing of it is stored.</summary>
public sealed class DebugOptions
{
    const int CoinGift = 5000;

    static DebugOptions? _current;

    /// <summary>
    /// After a reset the next read of Current builds a new instance with the starting values.
    /// </summary>
    static DebugOptions() => ProcessState.OnReset(() => _current = null);

    public static DebugOptions Current => _current ??= new();

    public float MyProperty { get; set; } = 0.5f;

    public float MyRangeProperty
    {
        get;
        // Out-of-range values are pulled to the nearest end: 12 is kept as 10, and -1 as 0.
        set => field = Math.Clamp(value, 0, 10);
    }

    /// <summary>Where <see cref="GotoLevel"/> goes.</summary>
    public int Level { get; set; }

    public int CamPolar { get; set; }

    public int CamElevation { get; set; }

    public int CamRadius { get; set; }

    /// <summary>What is held in memory, such as the coin balance, stays until the next start.</summary>
    public void ResetProgress()
    {
        Log.Info("Restting progress");
        // Comes before the jump, so that nothing the restart may save is deleted with the rest.
        Preferences.DeleteAll();
        JumpToLevel(1);
    }

    public void GotoLevel() => JumpToLevel(Level);

    public void GainCoins()
    {
        Log.Info($"Gaining {CoinGift} coins");
        Service<StoreService>.Require().DooberAndEarn(CoinGift, Vector3.One, true);
    }

    public void ShowShapeData()
    {
        Log.Info("Showing Shape Data");
        // Flips the setting, so a second call hides the data again.
        Config.FeaturesConfig.ShowShapeData = !Config.FeaturesConfig.ShowShapeData;
    }

    public void ShowTimer() => Config.FeaturesConfig.ShowTimer = !Config.FeaturesConfig.ShowTimer;

    public void Zone1() => JumpToZone(1);

    public void Zone2() => JumpToZone(2);

    public void Zone3() => JumpToZone(3);

    public void Zone4() => JumpToZone(4);

    public void Zone5() => JumpToZone(5);

    static void JumpToLevel(int level) =>
        Service<GameController>.Require().SetLevelAndRestart(level);

    static void JumpToZone(int zone) =>
        JumpToLevel(Service<LevelController>.Require().GetFirstLevelForZone(zone));
}
