/*
 * Leads the player from a visit to the game centre to a single daily payment, by way of
 * rewardState. Enabling the panel runs UpdateState, which works out the state from Constant. The
 * visit button leaves for the game centre, the activity's message then comes back through
 * OnActivityMessage and makes the reward Ready, and GetReward pays it and makes it Got.
 * RedPointStateChange tells the menu button to look again.
 */
namespace Brindle.Services;

/// <summary>Pays coins once a day for a visit to the store's game centre, on the "vivo" channel only.</summary>
public sealed class VivoCenterPanel(
    Button openVivoCenterBtn,
    Button getRewardBtn,
    Button closeBtn,
    int rewardCoinNum = VivoCenterPanel.DefaultReward
) : Component, IActivityListener
{
    public const int DefaultReward = 50;

    /// <summary>The name by which the activity finds the panel.</summary>
    public const string ObjectName = "vivoCenter";

    /// <summary>
    /// Static subscribers would outlive a reset of the game, so they are dropped with it.
    /// </summary>
    static VivoCenterPanel() => ProcessState.OnReset(() => RedPointStateChange = null);

    public static event Action? RedPointStateChange;

    public enum RewardState
    {
        NotReady,
        Ready,
        Got,
    }

    public RewardState rewardState { get; private set; }

    public void Show()
    {
        Owner.SetActive(true);
        UpdateButton();
    }

    public void Hide() => Owner.SetActive(false);

    public void UpdateState()
    {
        if (Constant.IsGotVivoCenterRewardToday())
            rewardState = RewardState.Got;
        else
        {
            // The state must be settled before Show, which picks the visible button from it.
            rewardState = Constant.IsOpenFromVivoCenter()
                ? RewardState.Ready
                : RewardState.NotReady;
            Show();
        }
        RedPointStateChange?.Invoke();
    }

    /// <summary>
    /// At most one of the two buttons is visible, and neither once the reward is Got.
    /// </summary>
    public void UpdateButton()
    {
        openVivoCenterBtn.Owner.SetActive(rewardState == RewardState.NotReady);
        getRewardBtn.Owner.SetActive(rewardState == RewardState.Ready);
    }

    public void OpenVivoCenter() => Constant.OpenVivoCenter();

    public void VivoCenterOpenCallBack(string text)
    {
        Log.Error("VivoCenterOpenCallBack ");
        // Today's record is checked again, so a second visit after payment cannot make the reward
        // Ready.
        rewardState = Constant.IsGotVivoCenterRewardToday() ? RewardState.Got : RewardState.Ready;
        UpdateButton();
    }

    public void GetReward()
    {
        if (rewardState != RewardState.Ready)
            return;
        // Changed before the coins are paid, so that another click is turned away by the check
        // above.
        rewardState = RewardState.Got;

        var storeService = Service<StoreService>.Require();
        storeService.EarntCoins(rewardCoinNum);
        Service<UIManager>.Require().CoinDisplay.UpdateCoinCount(storeService.PlayerCoins, true);
        // Recorded before the event is raised, because VivoCenterBtn answers the event by asking
        // Constant whether today's reward was taken.
        Constant.SetNextDailyVivoCenterRewardTime(Time.DeviceNow);
        UpdateButton();
        RedPointStateChange?.Invoke();
    }

    /// <summary>True while today's reward is still to be had.</summary>
    public bool IsGetReward() => rewardState != RewardState.Got;

    void IActivityListener.OnActivityMessage(string method, string argument)
    {
        if (method == nameof(VivoCenterOpenCallBack))
            VivoCenterOpenCallBack(argument);
    }

    protected override void OnCreate()
    {
        if (Constant.IsVivoChannel())
            return;
        Enabled = false;
        Owner.Destroy();
    }

    protected override void OnEnabled() => UpdateState();

    protected override void OnStart()
    {
        // The activity finds its listener by this name, so without it the message that makes the
        // reward Ready would not arrive.
        Owner.Name = ObjectName;
        openVivoCenterBtn.Clicked += OpenVivoCenter;
        getRewardBtn.Clicked += GetReward;
        closeBtn.Clicked += Hide;

        // The panel is built open, and has nothing to say to a player who was paid today.
        if (!IsGetReward())
            Hide();
    }
}
