/*
 * Keeps the gem balance in stored preferences, and pays the sign-in rewards by a count of claimed
 * days that doubles as the index of the next reward. Both kinds of claim go through Claim, which
 * checks the date, pays, then advances and stores the calendar. Other controllers change the
 * balance through this one, so that listeners hear of it.
 */
namespace Brindle.Economy;

/// <summary>
/// The gem balance, and the sign-in calendar: one reward a day, in order, however many days are missed.
/// </summary>
public sealed class SignController(SignConfig signConfig) : SingleInstance<SignController>
{
    const string GemsKey = "playerGemNum";
    const string LastSignTimeKey = "lastSignTime";
    const string DaysClaimedKey = "signDayNum";

    DateTime lastSignTime;

    static SignController() => ProcessState.OnReset(() => OnSign = OnPlayerGemChanged = null);

    /// <summary>Raised after a plain claim, not after a doubled one.</summary>
    public static event Action? OnSign;

    public static event Action? OnPlayerGemChanged;

    public SignConfig signConfig { get; } = signConfig;

    /// <summary>The days claimed so far.</summary>
    public int signDayNum { get; private set; }

    public int playerGemNum
    {
        get => SavedValues.GetCount(GemsKey);
        set
        {
            Preferences.SetInt(GemsKey, value);
            OnPlayerGemChanged?.Invoke();
        }
    }

    /// <summary>
    /// A last claim dated ahead of the clock also counts as signed: claimed on the 10th, with the
    /// clock put back to the 9th, nothing can be claimed until the 11th.
    /// </summary>
    public bool IsSignToday => GameTimeController.Instance.Now.Date <= lastSignTime.Date;

    /// <summary>
    /// Right after a claim this already describes the following day's reward, so read it together
    /// with IsSignToday.
    /// </summary>
    public bool CurRewardHasCashOrGem =>
        NextReward?.signItemType is RewardItemType.Cash or RewardItemType.Gem;

    public bool SignAllGot => signDayNum >= SignConfig.DayCount;

    /// <summary>
    /// With 2 days claimed this is the third item; past the end of the list it is null, which ends
    /// claiming.
    /// </summary>
    RewardItemConfig? NextReward => signConfig.Items.ElementAtOrDefault(signDayNum)?.item;

    /// <summary>
    /// Adds as long and clamps, so a balance near int.MaxValue stays there instead of wrapping to a
    /// negative one.
    /// </summary>
    public void EarnGems(int gems) =>
        playerGemNum = int.CreateSaturating((long)playerGemNum + gems);

    public void Sign()
    {
        if (Claim(multiplier: 1))
            OnSign?.Invoke();
    }

    public void SignX2() => Claim(multiplier: 2);

    protected override void OnCreate()
    {
        base.OnCreate();
        lastSignTime = SavedValues.GetDate(LastSignTimeKey) ?? DateTime.MinValue;
        signDayNum = SavedValues.GetCount(DaysClaimedKey);
    }

    bool Claim(int multiplier)
    {
        if (IsSignToday || NextReward is not { } reward)
            return false;

        Pay(reward, multiplier);
        lastSignTime = GameTimeController.Instance.Now;
        signDayNum++;
        SavedValues.SetDate(LastSignTimeKey, lastSignTime);
        Preferences.SetInt(DaysClaimedKey, signDayNum);
        return true;
    }

    void Pay(RewardItemConfig reward, int multiplier)
    {
        // The multiplier applies to cash and gems; a store item is given once.
        switch (reward)
        {
            case { signItemType: RewardItemType.Cash }:
                Service<StoreService>
                    .Require()
                    .DooberAndEarn(reward.rewardNum * multiplier, Vector3.One, true);
                break;
            case { signItemType: RewardItemType.Gem }:
                EarnGems(reward.rewardNum * multiplier);
                break;
            case { storeItemIfIsRewardSkin: { } item }:
                ItemReward.Give(item);
                break;
        }
    }
}
