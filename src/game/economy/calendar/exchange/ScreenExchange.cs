/*
 * Lists the current week's set and offers a video for gems while the day has chances left. Every
 * refresh binds the rows again, because the set can change while the screen lives. Refreshes come
 * from the base class on showing and at a new day, from a completed exchange, and after a rewarded
 * video.
 */
namespace Brindle.Economy;

/// <summary>Shows the week's items, and the video that pays gems.</summary>
public sealed class ScreenExchange(
    CanvasGroup canvasGroup,
    Label leftTimeText,
    Label gemChanceText,
    IReadOnlyList<ExchangeItem> exchangeItems,
    Button rvBtn,
    Button backBtn
) : CalendarScreen(canvasGroup)
{
    static ExchangeController Exchange => ExchangeController.Instance;

    public override void Refresh() => Init();

    public void Init()
    {
        var items = Exchange.curExchangeRewardItemConfig.items;
        foreach (var (index, row) in exchangeItems.Index())
        {
            row.Owner.SetActive(index < items.Count);
            if (index < items.Count)
                row.Init(items[index]);
        }
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        bool hasChance = Exchange.HasGotGemChanceToday();
        // The next reward is looked up by the number of chances used, so it is read only while one
        // is left; after the third, the index would be 3.
        if (hasChance)
            gemChanceText.Text = $"增加{Exchange.NextGemReward.ToText()}钻石";
        rvBtn.Owner.SetActive(hasChance && AdsManager.IsVideoReady(Constant.exchange));
    }

    public void GetRewardButtonClick() => AdsManager.RewardForVideo(Constant.exchange, () =>
        {
            Exchange.AddGem();
            Refresh();
        });

    public void Back() => Hide();

    /// <summary>
    /// One purchase lowers the balance, which can disable the buttons of other rows, so all are
    /// redrawn.
    /// </summary>
    public void OnExchange() => Refresh();

    protected override void OnStart()
    {
        rvBtn.Clicked += GetRewardButtonClick;
        backBtn.Clicked += Back;
        Hide();
        ExchangeController.OnExchange += OnExchange;
    }

    protected override void OnDestroyed() => ExchangeController.OnExchange -= OnExchange;

    protected override void UpdateTimer()
    {
        // This call may start a new week and replace the set. Weeks turn at Monday's midnight, so
        // the base class's new-day refresh then draws it.
        var left = Exchange.ExchangeLeftTime();
        string days = left.Days == 0 ? "" : $"{left.Days}天";
        leftTimeText.Text = $"本次活动剩余{days}{left.Hours}小时{left.Minutes}分{left.Seconds}秒";
    }
}
