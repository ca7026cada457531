namespace Brindle.Foundation;

/// <summary>
/// The clock of the calendar features: China Standard Time from the network, carried on by the time
/// played. Until the network has answered it shows the device's time.
/// </summary>
public sealed class GameTimeController : SingleInstance<GameTimeController>
{
    const float updateTimeStep = 5;
    const double EarliestStamp = 0.1;

    static readonly TimeSpan ChinaOffset = TimeSpan.FromHours(8);

    /// <summary>The <see cref="Time.Played"/> at which the network answered; 0 until it has.</summary>
    double lastInternetTimeFromGameStart;
    DateTime internetNow;

    static GameTimeController() => ProcessState.OnReset(() => OnGotInternetTime = null);

    public static event Action? OnGotInternetTime;

    public DateTime Now =>
        HasAnswer && !DebugPanel.UseLocalTime
            ? internetNow.AddSeconds(Time.Played - lastInternetTimeFromGameStart)
            : Time.DeviceNow;

    public bool IsGotInternetTime => HasAnswer || DebugPanel.UseLocalTime;

    bool HasAnswer => lastInternetTimeFromGameStart != 0;

    /// <summary>One attempt, during which the game goes on. A failure changes nothing.</summary>
    public IEnumerator<Wait> GetBeiJingTime()
    {
        if (DebugPanel.UseLocalTime)
            yield break;

        var request = Platform.NetworkTime.Ask();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is not { } answer)
            yield break;

        internetNow = answer.ToOffset(ChinaOffset).DateTime;
        lastInternetTimeFromGameStart = Time.Played == 0 ? EarliestStamp : Time.Played;
        OnGotInternetTime?.Invoke();
    }

    protected override void OnCreate()
    {
        if (HasInstance)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        base.OnCreate();
        DebugPanel.UseLocalTime = Preferences.GetInt(DebugPanel.UseLocalTimeKey, 0) == 1;
        Scenes.Persistent.Add(Owner);
    }

    protected override void OnStart() => StartRoutine(AskUntilAnswered());

    IEnumerator<Wait> AskUntilAnswered()
    {
        while (!HasAnswer)
        {
            yield return Wait.For(GetBeiJingTime());
            yield return Wait.Seconds(updateTimeStep);
        }
    }
}
