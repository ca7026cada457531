/*
 * Plays the daily tasks, sign-in rewards and weekly exchange through simulated days, with a device
 * clock that may disagree with the network's. The class itself serves as the network time:
 * LaunchAt sets the device clock and relaunches, and Ask takes _deviceLead off again or answers
 * null when offline. TakeAllOnOffer collects through the screens what is shown, and the tests
 * compare gems, coins, progress and offers with CalendarData. Fields such as _deviceLead,
 * _isOnline and _hasRival must be set before the launch they are meant to affect.
 */
namespace Brindle.Game.Tests;

public sealed class CalendarTests : INetworkTime, IDisposable
{
    /// <summary>In China, like all times here.</summary>
    static readonly DateTime Wednesday = new(2026, 3, 4);

    readonly TestGame _game;
    readonly CalendarData _data;
    /// <summary>
    /// How far the device clock runs ahead of the network's; negative when it is behind.
    /// </summary>
    TimeSpan _deviceLead;
    bool _isOnline = true;
    /// <summary>
    /// Read by the map loader's lambda when it runs, not when the constructor creates it, so a test
    /// can still set it before launching.
    /// </summary>
    bool _hasRival;

    public CalendarTests()
    {
        _game = new(loadMaps: () => MapCatalogue.Single(MenuSteps.ShortCourse, _hasRival));
        _game.Options = _game.Options with { NetworkTime = this };
        // A fixed offset of eight hours keeps the dates independent of the time zone of the
        // machine running the tests.
        _game.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), null, null)
        );
        _data = CalendarData.Load();
    }

    static int Gems => SignController.Instance.playerGemNum;

    static IEnumerable<string> Offers =>
        ExchangeController.Instance.curExchangeRewardItemConfig.items.Select(item => item.ID);

    /// <summary>What the day's finished tasks pay, each once.</summary>
    static int PaidToday =>
        DailyController
            .Instance.dailyConfig.Items.Where(task => task.isFinished)
            .Sum(task => task.rewardItemConfig.rewardNum);

    static IEnumerable<int> Progress =>
        DailyController.Instance.dailyConfig.Items.Select(task => task.curNum);

    /// <summary>
    /// What tasks and gem videos pay in a full day, without the sign-in reward.
    /// </summary>
    int GemsOfADay => _data.DailyTasks.Sum(task => task.Gems) + _data.GemsPerVideo.Sum();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Taking the lead off the device clock gives the true time, which moves on as the game runs.
    /// Null stands for no answer.
    /// </summary>
    Task<DateTimeOffset?> INetworkTime.Ask() =>
        Task.FromResult<DateTimeOffset?>(_isOnline ? _game.Clock.GetUtcNow() - _deviceLead : null);

    [Fact]
    public void Over_three_weeks_every_reward_is_paid_exactly_once()
    {
        LaunchAt(day: 0, hour: 21);
        var (gems, coins, daysClaimed) = (0, _game.Store.PlayerCoins, 0);

        // Day 0 is a Wednesday, so day 4 is a Sunday and day 5 the Monday on which the second set
        // of offers begins. The gaps show that sign-in rewards follow the days claimed, not the
        // calendar.
        foreach (var (day, week) in new[] { (0, 0), (1, 0), (4, 0), (5, 1), (6, 1), (10, 1) })
            PlayDay(day, week);

        // The game runs on from a Sunday into a Monday.
        LaunchAt(day: 11, hour: 23.98);
        TakeTheDaysRewards(week: 1);
        // The exchange stays open over midnight, so its first offer must change to the third
        // week's without a relaunch.
        _game
            .Open("exchange")
            .RunUntil(() => GameTimeController.Instance.Now.DayOfWeek == DayOfWeek.Monday);
        _game.Tick();
        Assert.Equal(
            _game.Store.GetStoreItemFromID(_data.ExchangeWeeks[2][0])!.Name,
            _game.Read("offer-1", "name")
        );
        _game.Tap("close");
        TakeTheDaysRewards(week: 2);

        // With the device a week ahead, and the network slow to say so, the same day pays nothing more.
        _deviceLead = TimeSpan.FromDays(7);
        _isOnline = false;
        LaunchAt(day: 12, hour: 9);
        Assert.False(
            _game.IsShown("sign-in") || _game.IsShown("daily") || _game.IsShown("exchange")
        );
        _isOnline = true;
        _game.RunUntil(() => _game.IsShown("daily"), 7);
        // The expected gems and coins aren't raised first, so the Check that follows fails if
        // anything is paid twice.
        TakeAllOnOffer();
        Check(week: 2);

        PlayDay(day: 21, week: 3);
        Assert.False(_game.IsShown("sign-in"));
        Assert.All(_data.SignInDays.Select(day => day.Item).OfType<string>(), item =>
            Assert.True(_game.Owns(item))
        );

        _game.Open("exchange").Tap("exchange-1").Tap("exchange-2");
        // The first two offers were already tapped, and Exchange now asks for them again. Their
        // cost is taken off the expected gems once, so a second charge would show in Check.
        foreach (var item in ExchangeController.Instance.curExchangeRewardItemConfig.items)
        {
            gems -= item.gemCost;
            ExchangeController.Instance.Exchange(item);
        }
        _game.Relaunch();
        Assert.All(Offers, item => Assert.True(_game.Owns(item)));
        Check(week: 3);

        void PlayDay(int day, int week)
        {
            LaunchAt(day, hour: 21.5);
            TakeTheDaysRewards(week);
            // After the relaunch everything is tried again with the totals unchanged, which proves
            // that what was claimed has been saved.
            _game.Relaunch();
            TakeAllOnOffer();
            Check(week);
        }

        void TakeTheDaysRewards(int week)
        {
            // Decided before daysClaimed goes up: the second, fourth and later even claims are
            // doubled. Past the last sign-in day an empty one stands in and adds nothing.
            bool doubled = daysClaimed % 2 == 1;
            var signIn = _data.SignInDays.ElementAtOrDefault(daysClaimed++) ?? new();
            gems += GemsOfADay + signIn.Gems * (doubled ? 2 : 1);
            coins += signIn.Coins * (doubled ? 2 : 1);
            TakeAllOnOffer(doubled);
            Check(week);
        }

        void Check(int week)
        {
            Assert.Equal((gems, coins), (Gems, _game.Store.PlayerCoins));
            Assert.Equal(_data.ExchangeWeeks[week], Offers);
        }
    }

    [Fact]
    public void Races_finish_tasks_and_the_daily_screen_opens_by_itself_to_pay_them()
    {
        LaunchAt(day: 0, hour: 21);
        for (int race = 0; race < 3; race++)
            _game.WinRace().Tap("retry");
        _game.RunUntil(() => _game.Find("daily-screen").Require<ScreenDaily>().isShowing);
        _game.Run(0.5f);

        Assert.Equal(_data.DailyTasks[0].Gems + _data.DailyTasks[1].Gems, Gems);
        Assert.EndsWith(">3/3</color>", _game.Read("task-1", "text"));
        Assert.Equal(
            (false, true),
            (_game.IsShown("finish-task-1"), _game.IsShown("finish-task-4"))
        );
    }

    [Fact]
    public void Second_place_counts_as_a_race_but_not_as_a_win()
    {
        // Set before the launch, because the maps are loaded with or without a rival then.
        _hasRival = true;
        LaunchAt(day: 0, hour: 21);
        // Waiting past 8 before drawing lets the rival get ahead. LevelWon still turns true for
        // second place, so it can't be what the task for wins counts.
        _game.Tap("play").RunUntil(() => _game.Game.TimeSinceLevelBegin > 8);
        _game.Draw(Strokes.Circle()).RunUntil(() => _game.Game.LevelWon);

        Assert.Equal([1, 0], Progress.Take(2));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(-10)]
    public void Races_before_the_network_answers_count_once_on_the_networks_day(int deviceLead)
    {
        // The network says 5 March, 20:00 at the first launch. With a lead of 24 the device shows
        // 6 March, 20:00; with -10 it shows 10:00 on the 5th.
        _deviceLead = TimeSpan.FromHours(deviceLead);
        var paid = _data.DailyTasks[0].Gems + _data.DailyTasks[1].Gems;

        // Offline, three wins finish two tasks, but nothing opens or pays until the date is known.
        _isOnline = false;
        LaunchAt(day: 1, hour: 20);
        for (int race = 0; race < 3; race++)
            _game.WinRace().Tap("retry");
        _game.RunToMainMenu().Run(2);
        Assert.Equal(0, Gems);
        Assert.False(_game.Find("daily-screen").Require<ScreenDaily>().isShowing);

        _isOnline = true;
        _game.RunUntil(() => GameTimeController.Instance.IsGotInternetTime, 7);
        // The three races run offline are credited as soon as the date is known, to both the race
        // and the win task.
        Assert.Equal([3, 3], Progress.Take(2));
        _game.WinRace().Tap("retry").RunToMainMenu();
        Assert.Equal(paid, Gems);

        // Later on the same day, a race before the network answers neither wipes nor pays again.
        _isOnline = false;
        LaunchAt(day: 1, hour: 22);
        _game.WinRace().Tap("retry");
        _isOnline = true;
        _game.RunUntil(() => GameTimeController.Instance.IsGotInternetTime, 7);
        for (int race = 0; race < 3; race++)
            _game.WinRace().Tap("retry");
        _game.RunToMainMenu().Run(2);
        Assert.Equal([7, 7], Progress.Take(2));
        // Compared with the tasks finished by now instead of the earlier sum, as further races may
        // have finished more of them.
        Assert.Equal(PaidToday, Gems);
        Assert.Equal("2026-03-05", Preferences.GetString("lastDailyTime"));

        // The next morning's race before the answer belongs to the new day.
        _isOnline = false;
        // With a lead of -10 the device still shows 22:00 on the day before, so its own date would
        // put this race on the wrong day.
        LaunchAt(day: 2, hour: 8);
        _game.WinRace().Tap("retry");
        _isOnline = true;
        _game.RunUntil(() => GameTimeController.Instance.IsGotInternetTime, 7);
        Assert.Equal([1, 1], Progress.Take(2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    [InlineData(-10)]
    public void Races_of_a_run_that_never_heard_the_network_count_later_on_their_own_day_only(
        int deviceLead
    )
    {
        _deviceLead = TimeSpan.FromHours(deviceLead);

        _isOnline = false;
        LaunchAt(day: 1, hour: 20);
        for (int race = 0; race < 3; race++)
            _game.WinRace().Tap("retry");
        _isOnline = true;
        // A new run, an hour later on the same day: the races were saved by the run that stayed
        // offline and are credited in this one.
        LaunchAt(day: 1, hour: 21);
        Assert.Equal([3, 3, 0, 3], Progress);
        _game.Run(2);
        Assert.Equal(_data.DailyTasks[0].Gems + _data.DailyTasks[1].Gems, Gems);

        // The evening's last race is heard of only the next morning, too late for its day.
        _isOnline = false;
        LaunchAt(day: 1, hour: 23);
        _game.WinRace().Tap("retry");
        _isOnline = true;
        LaunchAt(day: 2, hour: 9);
        // The late race belonged to the day before, so it is dropped and doesn't count towards the
        // new day.
        Assert.Equal([0, 0, 0, 0], Progress);

        _isOnline = false;
        LaunchAt(day: 2, hour: 9.5);
        _game.WinRace().Tap("retry");
        _isOnline = true;
        LaunchAt(day: 2, hour: 10);
        Assert.Equal([1, 1, 0, 1], Progress);
    }

    // Over the device's midnight, over the network's with a clock that is wrong and one that is
    // right, and just after the network's with a clock a few seconds fast.
    [Theory]
    [InlineData(-10, 9.5, 10.5, 11, 2)]
    [InlineData(-10, 23.8, 24.2, 24.5, 1)]
    [InlineData(0, 23.8, 24.2, 24.5, 1)]
    [InlineData(0.001, 23.8, 24.08, 24.5, 1)]
    public void Offline_races_either_side_of_a_midnight_count_each_on_its_own_day(
        double deviceLead,
        double firstRace,
        double secondRace,
        double answer,
        int counted
    )
    {
        _deviceLead = TimeSpan.FromHours(deviceLead);
        _isOnline = false;
        // Hours past 24 run into the next day. With a lead of -10, races at 9.5 and 10.5 lie
        // either side of the device's midnight but on one network day, so both count. At 23.8 and
        // 24.2 the network's midnight parts them, and an answer at 24.5 finds just the second on
        // its day.
        foreach (double hour in new[] { firstRace, secondRace })
        {
            LaunchAt(day: 1, hour);
            _game.WinRace().Tap("retry");
        }

        _isOnline = true;
        LaunchAt(day: 1, answer);
        Assert.Equal([counted, counted, 0, counted], Progress);
    }

    [Fact]
    public void A_task_left_unpaid_waits_for_the_network_and_a_day_saved_ahead_ends_at_midnight()
    {
        // The saved day is two days ahead of the one launched below, and the first task already
        // has its three races but hasn't been paid.
        _game.Saved.Values["lastDailyTime"] = "2026-03-07";
        _game.Saved.Values["完成比赛_curNum"] = 3.0;

        _isOnline = false;
        LaunchAt(day: 1, hour: 9);
        _game.Run(2);
        Assert.Equal(0, Gems);

        _isOnline = true;
        LaunchAt(day: 1, hour: 10);
        Assert.Equal(_data.DailyTasks[0].Gems, Gems);
        // The saved date is pulled back to the network's day, so the next midnight can clear the
        // tasks as usual.
        Assert.Equal("2026-03-05", Preferences.GetString("lastDailyTime"));

        LaunchAt(day: 2, hour: 9);
        Assert.All(Progress, progress => Assert.Equal(0, progress));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_clears_the_tasks_whether_or_not_their_screen_is_open(bool open)
    {
        // 23:59:42, which leaves 18 seconds to midnight; the run of 20 below is sure to cross it.
        LaunchAt(day: 0, hour: 23.995);
        _game.Store.EarntCoins(50);
        _game.Store.SpendCoins(30);
        _game.Store.EarntCoins(40);
        _game.Open("daily").Watch("finish-task-1");
        // Watching the video fills the first task to 3 without a race. The third adds up coins
        // earned, 50 + 40, and the 30 spent don't lower it.
        Assert.Equal([3, 0, 90, 0], Progress);

        if (!open)
            _game.Tap("close");
        _game.Run(20);
        // With the screen left open, the cleared task offers its button again.
        Assert.Equal(open, _game.IsShown("finish-task-1"));

        _game.Store.EarntCoins(5);
        _game.Relaunch();
        Assert.Equal([0, 0, 5, 0], Progress);
    }

    [Fact]
    public void A_weeks_tasks_buy_an_item_of_every_set_and_later_weeks_offer_only_what_is_missing()
    {
        LaunchAt(day: 0, hour: 21);
        // Counts the tasks alone, leaving out videos and sign-ins, so a player who does just the
        // tasks can still afford something from each set.
        int week = 7 * _data.DailyTasks.Sum(task => task.Gems);
        Assert.All(_data.ExchangeWeeks, ids =>
            Assert.Contains(ids, id => _game.Store.GetStoreItemFromID(id)!.gemCost <= week)
        );

        var items = ExchangeController.Instance.GetCanPurchasedRewards();
        // All but one of the items still to be had are given away, and the index is set past the
        // last set. The exchange must then offer the one left over.
        items[1..].ForEach(item => _game.Store.PurchaseItem(item, free: true));
        Preferences.SetInt("exchangeIndex", _data.ExchangeWeeks.Length);
        _game.Relaunch().Open("exchange");

        Assert.Equal([items[0].ID], Offers);
        Assert.False(_game.Find("exchange-1").Require<Button>().Interactable);
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    [InlineData("garbage")]
    [InlineData("9999-12-31")]
    public void Damaged_dates_and_counts_leave_every_screen_usable(object damage)
    {
        string[] keys =
        [
            "lastDailyTime",
            "完成比赛_curNum",
            "完成比赛_isFinished",
            "完成比赛_held",
            "lastSignTime",
            "signDayNum",
            "playerGemNum",
            "exchangeIndex",
            "exchangeWeekStart",
            "gotGemChanceUsedToday",
            "lastGotGemTime",
        ];
        // Whole numbers are stored as doubles, as in the saved progress of the other tests, while
        // text goes in unchanged.
        foreach (string key in keys)
            _game.Saved.Values[key] = damage is int number ? (double)number : damage;
        LaunchAt(day: 0, hour: 21);

        TakeAllOnOffer();
        Assert.True(Gems > 0);
        Assert.NotEmpty(Offers);
    }

    /// <summary>
    /// Day and hour are the network's, in China. Day 1 at 20 with a lead of 24 hours sets the
    /// device to 6 March, 12:00 UTC, and Ask answers with the 5th. The clock must be set before the
    /// relaunch, which reads the new day.
    /// </summary>
    void LaunchAt(int day, double hour)
    {
        var time = new DateTimeOffset(Wednesday.AddDays(day).AddHours(hour), TimeSpan.FromHours(8));
        _game.Clock.SetUtcNow(time.ToUniversalTime() + _deviceLead);
        _game.Relaunch();
    }

    void TakeAllOnOffer(bool doubled = false)
    {
        if (_game.IsShown("sign-in"))
        {
            _game.Open("sign-in");
            // The doubling video has to come before the plain claim, which would otherwise take
            // the reward at its single value.
            if (doubled && _game.IsShown("claim-double"))
                _game.Watch("claim-double");
            // TapIfShown passes over what isn't there, so the same chain serves days that give
            // gems, coins or an item.
            _game
                .TapIfShown("claim")
                .TapIfShown("claim-item")
                .TapIfShown("claim")
                .Tap("close")
                .Run(0.5f);
        }

        // The coins of a sign-in may have finished a task, and opened the screen already.
        if (_game.IsShown("daily"))
            _game.Open("daily");
        // Watching the video finishes a task that has not been completed, so this collects the pay
        // of the whole day without racing.
        for (int task = 1; task <= _data.DailyTasks.Length; task++)
            if (_game.IsShown($"finish-task-{task}"))
                _game.Watch($"finish-task-{task}");

        _game.Tap("close").Open("exchange");
        // The limit ends the loop if the button never goes away.
        for (int tries = 0; tries < 5 && _game.IsShown("gem-video"); tries++)
            _game.Watch("gem-video");
        _game.Tap("close");
    }
}
