namespace Brindle.Economy;

/// <summary>A screen whose contents depend on the date, and change at midnight while it shows.</summary>
public abstract class CalendarScreen(CanvasGroup canvasGroup) : PanelBase(canvasGroup)
{
    DateTime _shownDay;

    public override void Show()
    {
        base.Show();
        UpdateTimer();
        _shownDay = GameTimeController.Instance.Now.Date;
        Refresh();
    }

    public abstract void Refresh();

    /// <summary>Runs every frame while the screen shows, and before it is refreshed for a new day.</summary>
    protected virtual void UpdateTimer() { }

    protected override void OnFrame()
    {
        if (!isShowing)
            return;

        // Read before the timer runs, so that a day's rows are never drawn ahead of its roll-over.
        var today = GameTimeController.Instance.Now.Date;
        UpdateTimer();
        if (today == _shownDay)
            return;
        _shownDay = today;
        Refresh();
    }
}
