namespace Brindle.Economy;

/// <summary>Keeps the daily tasks, which begin afresh at the game clock's midnight.</summary>
public sealed class DailyController(DailyConfig dailyConfig) : SingleInstance<DailyController>
{
    const string LastDailyTimeKey = "lastDailyTime";
    const string FinishedSuffix = "_isFinished";
    const string ProgressSuffix = "_curNum";
    const int NoBalanceSeen = -1;

    /// <summary>The day to which the stored progress belongs.</summary>
    DateTime lastDailyTime;
    int lastCoinNum = NoBalanceSeen;

    public DailyConfig dailyConfig { get; } = dailyConfig;

    static GameTimeController Clock => GameTimeController.Instance;

    IReadOnlyList<DailyItemConfig> Tasks => dailyConfig.Items;

    /// <summary>The device's clock may be set to any day, so only the network's decides one.</summary>
    bool IsDayOver => Clock.IsGotInternetTime && Clock.Now.Date > lastDailyTime.Date;

    public void AddProgress(DailyType dailyType, int amount)
    {
        foreach (var task in Tasks)
            if (task.dailyType == dailyType)
                AddProgress(task, amount);
    }

    public void AddProgress(DailyItemConfig task, int amount)
    {
        if (!Clock.IsGotInternetTime)
        {
            HeldProgress.Add(task, amount);
            return;
        }

        CountHeldProgress();
        MoveOnToToday();
        task.curNum = Sum(task.curNum, amount);
        Save();
    }

    public bool CheckProgressHasAddGem() => Tasks.Any(task => task.AwaitsPayment);

    /// <summary>Pays every task that has reached its target. True when there was one.</summary>
    public bool CheckProgressAndAddGem()
    {
        var reached = Tasks.Where(task => task.AwaitsPayment).ToList();
        reached.ForEach(AddGem);
        Save();
        return reached.Count > 0;
    }

    /// <summary>Pays a task, once a day. The caller saves.</summary>
    public void AddGem(DailyItemConfig task)
    {
        if (task.isFinished)
            return;
        SignController.Instance.EarnGems(task.rewardItemConfig.rewardNum);
        task.isFinished = true;
        task.curNum = task.targetNum;
    }

    /// <summary>Finishes a task for a watched video, whatever its progress.</summary>
    public void RVFinished(DailyItemConfig task)
    {
        MoveOnToToday();
        AddGem(task);
        Save();
    }

    /// <summary>The time until midnight. It also rolls the tasks over, if a midnight has passed.</summary>
    public TimeSpan DailyLeftTime()
    {
        if (IsDayOver)
            InitData();
        return TimeSpan.FromDays(1) - Clock.Now.TimeOfDay;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitData();
        if (Clock.IsGotInternetTime)
            CountHeldProgress();
        CoinDisplay.OnCoinChanged += OnCoinChanged;
        GameTimeController.OnGotInternetTime += OnGotInternetTime;
    }

    protected override void OnDestroyed()
    {
        CoinDisplay.OnCoinChanged -= OnCoinChanged;
        GameTimeController.OnGotInternetTime -= OnGotInternetTime;
    }

    static int Sum(int progress, int amount) => int.CreateSaturating((long)progress + amount);

    void OnGotInternetTime()
    {
        InitData();
        CountHeldProgress();
    }

    /// <summary>Adds, once, what was made on this day before the network told the date.</summary>
    void CountHeldProgress()
    {
        var held = Tasks.Select(task => HeldProgress.Take(task, Clock.Now)).ToList();
        if (held.All(amount => amount == 0))
            return;

        MoveOnToToday();
        foreach (var (task, amount) in Tasks.Zip(held))
            task.curNum = Sum(task.curNum, amount);
        Save();
    }

    void InitData()
    {
        lastDailyTime = SavedValues.GetDate(LastDailyTimeKey) ?? DateTime.MinValue;

        // A device's clock that was ahead may have saved a day to come. Its progress is today's.
        if (Clock.IsGotInternetTime && lastDailyTime.Date > Clock.Now.Date)
        {
            lastDailyTime = Clock.Now;
            SavedValues.SetDate(LastDailyTimeKey, lastDailyTime);
        }
        RefreshDailyToday();
    }

    void RefreshDailyToday()
    {
        bool isNewDay = IsDayOver;
        foreach (var task in Tasks)
        {
            task.isFinished = !isNewDay && SavedValues.GetCount(task.desc + FinishedSuffix) == 1;
            task.curNum = isNewDay ? 0 : SavedValues.GetCount(task.desc + ProgressSuffix);
        }
        if (isNewDay)
            SaveTasks();
    }

    void MoveOnToToday()
    {
        if (IsDayOver)
            RefreshDailyToday();
        if (Clock.IsGotInternetTime)
            lastDailyTime = Clock.Now;
    }

    void OnCoinChanged()
    {
        int coins = Math.Max(0, Service<DataStore>.Require().GetInt(DataKeys.Coins));
        if (lastCoinNum != NoBalanceSeen && coins > lastCoinNum)
            AddProgress(DailyType.Coin, coins - lastCoinNum);
        lastCoinNum = coins;
    }

    void Save()
    {
        SaveTasks();
        SavedValues.SetDate(LastDailyTimeKey, lastDailyTime);
    }

    void SaveTasks()
    {
        foreach (var task in Tasks)
        {
            Preferences.SetInt(task.desc + FinishedSuffix, task.isFinished ? 1 : 0);
            Preferences.SetInt(task.desc + ProgressSuffix, task.curNum);
        }
    }
}
