/*
 * Draws one daily task and lets a video finish it. The screen binds a task once through Init, then
 * calls RefreshState whenever the task's state may have changed, since the row does not watch it.
 */
namespace Brindle.Economy;

/// <summary>A row of the daily screen.</summary>
/// <param name="progressBar">Filled as far as the task has come.</param>
public sealed class DailyItem(
    Label rewardText,
    Label descText,
    Image progressBar,
    SceneObject gotImage,
    Button rvButton
) : Component
{
    DailyItemConfig? dailyItemConfig;

    public void Init(DailyItemConfig task)
    {
        dailyItemConfig = task;
        rewardText.Text = task.rewardItemConfig.rewardNum.ToText();
    }

    public void RefreshState()
    {
        if (dailyItemConfig is not { } task)
            return;
        gotImage.SetActive(task.isFinished);
        // The button goes once the task is paid, and also while no video is ready.
        rvButton.Owner.SetActive(!task.isFinished && AdsManager.IsVideoReady(Constant.daily));
        descText.Text =
            $"{task.desc}<color=#E24259>{task.curNum.ToText()}/{task.targetNum.ToText()}</color>";
        // A task at 3 of 12 fills a quarter of the bar.
        progressBar.ShownShare = Maths.InverseLerp(0, task.targetNum, task.curNum);
    }

    public void RVButtonClick()
    {
        if (dailyItemConfig is not { } task)
            return;
        AdsManager.RewardForVideo(Constant.daily, () =>
        {
            // Finishing sets the count to the target, so the redraw after it shows a full bar.
            DailyController.Instance.RVFinished(task);
            RefreshState();
        });
    }

    protected override void OnStart() => rvButton.Clicked += RVButtonClick;
}
