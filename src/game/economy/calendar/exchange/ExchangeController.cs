namespace Brindle.Economy;

/// <summary>The weekly shop that takes gems, and the day's chances to earn gems by a video.</summary>
public sealed class ExchangeController(ExchangeConfig exchangeConfig)
    : SingleInstance<ExchangeController>
{
    public const int gotGemChanceEachDay = 3;

    const string IndexKey = "exchangeIndex";
    const string WeekStartKey = "exchangeWeekStart";
    const string ChancesUsedKey = "gotGemChanceUsedToday";
    const string LastGotGemTimeKey = "lastGotGemTime";
    const int DaysPerWeek = 7;
    const int ItemsPerDrawnSet = 2;

    DateTime exchangeStartTime;
    DateTime nextExchangeStartTime;
    DateTime lastGotGemTime;
    int gotGemChanceUsedToday;
    int exchangeIndex;

    static ExchangeController() => ProcessState.OnReset(() => OnExchange = null);

    public static event Action? OnExchange;

    public ExchangeRewardItemConfig curExchangeRewardItemConfig { get; private set; } = new();

    /// <summary>What the next video pays, while <see cref="HasGotGemChanceToday"/>.</summary>
    public int NextGemReward => exchangeConfig.GemRewards[gotGemChanceUsedToday];

    static GameTimeController Clock => GameTimeController.Instance;

    static StoreService Store => Service<StoreService>.Require();

    /// <summary>Needs the store's item states.</summary>
    public void InitData()
    {
        exchangeIndex = SavedValues.GetCount(IndexKey);
        gotGemChanceUsedToday = SavedValues.GetCount(ChancesUsedKey);
        lastGotGemTime = SavedValues.GetDate(LastGotGemTimeKey) ?? DateTime.MinValue;

        exchangeStartTime = MondayOf(Clock.Now);
        nextExchangeStartTime = exchangeStartTime.AddDays(DaysPerWeek);

        // Setting the device's clock forward must not turn the sets over.
        if (Clock.IsGotInternetTime)
            CountNewWeek();
        RefreshGotGemChanceToday();
        curExchangeRewardItemConfig = GetExchangeRewardItemConfig();
    }

    /// <summary>True until every authored set has had its week.</summary>
    public bool IsFirstTurn() => exchangeIndex < exchangeConfig.Rewards.Count;

    /// <summary>The week's authored set or, after the last, a fresh draw of items not yet owned.</summary>
    public ExchangeRewardItemConfig GetExchangeRewardItemConfig()
    {
        if (IsFirstTurn())
            return exchangeConfig.Rewards[exchangeIndex];

        var candidates = GetCanPurchasedRewards();
        List<StoreItem> drawn = [];
        while (drawn.Count < ItemsPerDrawnSet && candidates.Count > 0)
        {
            drawn.Add(Rng.Rules.Pick(candidates));
            candidates.Remove(drawn[^1]);
        }
        return new() { items = drawn };
    }

    public List<StoreItem> GetCanPurchasedRewards() =>
        [
            .. exchangeConfig
                .Rewards.SelectMany(set => set.items)
                .Where(item => !Store.IsItemPurchased(item)),
        ];

    public bool ExchangeAllGot() => GetCanPurchasedRewards().Count == 0;

    public void Exchange(StoreItem item)
    {
        var gems = SignController.Instance;
        if (gems.playerGemNum < item.gemCost || Store.IsItemPurchased(item))
            return;
        ItemReward.Give(item);
        gems.playerGemNum -= item.gemCost;
        OnExchange?.Invoke();
    }

    public void RefreshGotGemChanceToday()
    {
        if (Clock.Now.Date > lastGotGemTime.Date)
            gotGemChanceUsedToday = 0;
    }

    public bool HasGotGemChanceToday()
    {
        RefreshGotGemChanceToday();
        return gotGemChanceUsedToday < gotGemChanceEachDay;
    }

    public void AddGem()
    {
        if (!HasGotGemChanceToday())
            return;
        SignController.Instance.EarnGems(NextGemReward);
        gotGemChanceUsedToday++;
        lastGotGemTime = Clock.Now;
        Save();
    }

    /// <summary>The time left of the week. It also begins the next week, if this one is over.</summary>
    public TimeSpan ExchangeLeftTime()
    {
        var now = Clock.Now;
        if (now >= nextExchangeStartTime)
            InitData();
        return nextExchangeStartTime - now;
    }

    public void Save()
    {
        Preferences.SetInt(IndexKey, exchangeIndex);
        Preferences.SetInt(ChancesUsedKey, gotGemChanceUsedToday);
        SavedValues.SetDate(LastGotGemTimeKey, lastGotGemTime);
        SavedValues.SetDate(WeekStartKey, exchangeStartTime);
    }

    protected override void OnStart() => StoreService.FinishedLoadAndEquip += OnStoreLoaded;

    protected override void OnDestroyed()
    {
        StoreService.FinishedLoadAndEquip -= OnStoreLoaded;
        GameTimeController.OnGotInternetTime -= InitData;
    }

    static DateTime MondayOf(DateTime time) =>
        time.Date.AddDays(-((time.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));

    void OnStoreLoaded()
    {
        InitData();
        GameTimeController.OnGotInternetTime += InitData;
    }

    // By one however many weeks have passed, so that a player who was away misses no set.
    void CountNewWeek()
    {
        if (SavedValues.GetDate(WeekStartKey) < exchangeStartTime && exchangeIndex < int.MaxValue)
            exchangeIndex++;
        Save();
    }
}
