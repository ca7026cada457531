/*
 * Binds the configured tasks to a fixed set of rows on the first refresh, and afterwards only
 * redraws them. The base class drives it: the timer runs first and may roll the tasks over, then
 * Refresh draws the result.
 */
using System.Globalization;

namespace Brindle.Economy;

/// <summary>Shows the daily tasks. Opening it claims those that have reached their target.</summary>
public sealed class ScreenDaily(
    CanvasGroup canvasGroup,
    Label leftTimeText,
    IReadOnlyList<DailyItem> dailyItem,
    Button backBtn
) : CalendarScreen(canvasGroup)
{
    bool isInit;

    public override void Show()
    {
        // Pays before the base runs the timer, whose roll-over would clear a finished but unpaid
        // task.
        DailyController.Instance.CheckProgressAndAddGem();
        base.Show();
    }

    public override void Refresh()
    {
        if (!isInit)
            Init();
        foreach (var row in dailyItem)
            row.RefreshState();
    }

    public void Init()
    {
        var tasks = DailyController.Instance.dailyConfig.Items;
        foreach (var (index, row) in dailyItem.Index())
        {
            // Rows beyond the last task are hidden; with 5 rows and 3 tasks, rows 3 and 4 go.
            row.Owner.SetActive(index < tasks.Count);
            if (index < tasks.Count)
                row.Init(tasks[index]);
        }
        isInit = true;
    }

    public void Back() => Hide();

    protected override void OnStart()
    {
        backBtn.Clicked += Back;
        Hide();
    }

    protected override void UpdateTimer()
    {
        // The format drops whole days, so exactly at midnight the full 24 hours read 00:00:00.
        string left = DailyController
            .Instance.DailyLeftTime()
            .ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        leftTimeText.Text = $"新的任务将会在{left}后刷新";
    }
}
