/*
 * Lets game code ask for a sound through static delegates, without holding a reference to the
 * manager. AudioMrg.OnCreate calls Subscribe, which ties each cue to its handler, and OnDestroyed
 * calls Unsubscribe to undo it. A cue without a handler is null, so callers fire it with
 * ?.Invoke(). A new cue needs a line in Subscribe, in Unsubscribe and in ForgetListeners.
 */
namespace Brindle.UI;

// Any code fires a cue by invoking it. Without a manager, nothing happens.
public sealed partial class AudioMrg
{
    public static Action? Countdown;
    public static Action? Start;
    public static Action? OnRaceStart;
    public static Action? GetCoinInRace;
    public static Action? AddCoin;
    public static Action? DiveInRace;
    public static Action? SwimingInRace;
    public static Action? StopSwimingInRace;
    public static Action? MeltingInRace;
    public static Action? StopMeltingInRace;
    public static Action? FlyingInRace;
    public static Action? StopFlyingInRace;
    public static Action? JumpInRace;
    public static Action? GetSpeedInRace;
    public static Action? DrawNice;
    public static Action? UnlockSkin;
    public static Action? Win;
    public static Action? Lose;

    /// <summary>
    /// Adds with +=, so handlers that other code has put on a cue stay. Calling it twice without
    /// Unsubscribe would play each sound twice per cue.
    /// </summary>
    void Subscribe()
    {
        Countdown += _Countdown;
        Start += _Start;
        OnRaceStart += _OnRaceStart;
        GetCoinInRace += _GetCoinInRace;
        AddCoin += _AddCoin;
        DiveInRace += _DiveInRace;
        SwimingInRace += _SwimingInRace;
        StopSwimingInRace += _StopSwimingInRace;
        MeltingInRace += _MeltingInRace;
        StopMeltingInRace += _StopMeltingInRace;
        FlyingInRace += _FlyingInRace;
        StopFlyingInRace += _StopFlyingInRace;
        JumpInRace += _JumpInRace;
        GetSpeedInRace += _GetSpeedInRace;
        DrawNice += _DrawNice;
        UnlockSkin += _UnlockSkin;
        Win += _Win;
        Lose += _Lose;
    }

    /// <summary>
    /// Removes this manager's handlers and no one else's, since delegates compare by target as well
    /// as method. One left behind would keep the destroyed manager reachable and still playing
    /// sounds.
    /// </summary>
    void Unsubscribe()
    {
        Countdown -= _Countdown;
        Start -= _Start;
        OnRaceStart -= _OnRaceStart;
        GetCoinInRace -= _GetCoinInRace;
        AddCoin -= _AddCoin;
        DiveInRace -= _DiveInRace;
        SwimingInRace -= _SwimingInRace;
        StopSwimingInRace -= _StopSwimingInRace;
        MeltingInRace -= _MeltingInRace;
        StopMeltingInRace -= _StopMeltingInRace;
        FlyingInRace -= _FlyingInRace;
        StopFlyingInRace -= _StopFlyingInRace;
        JumpInRace -= _JumpInRace;
        GetSpeedInRace -= _GetSpeedInRace;
        DrawNice -= _DrawNice;
        UnlockSkin -= _UnlockSkin;
        Win -= _Win;
        Lose -= _Lose;
    }

    /// <summary>
    /// Clears the cues outright at a process reset, including handlers whose owner was never
    /// destroyed.
    /// </summary>
    static void ForgetListeners()
    {
        Countdown = Start = OnRaceStart = Win = Lose = null;
        GetCoinInRace = AddCoin = JumpInRace = GetSpeedInRace = DrawNice = UnlockSkin = null;
        DiveInRace = SwimingInRace = MeltingInRace = FlyingInRace = null;
        StopSwimingInRace = StopMeltingInRace = StopFlyingInRace = null;
    }
}
