/*
 * Runs an offer panel from store loading to the final reward. The store's load event sets a static
 * flag and calls CheckIfShow, which picks the current item and starts a routine that shows the
 * panel once a video is ready. A click plays a video, and OnVideoWatched counts it towards
 * storeItem, opens the popup if that was the last one needed, and redraws. Until the load event
 * has come, CheckIfShow does nothing.
 */
namespace Brindle.Economy;

/// <summary>Offers an item that takes several videos, and shows how many have been watched.</summary>
/// <param name="AutoUpdateToNextSkin">After an unlock, offers the next item at once.</param>
public sealed class RaritySkinUnlock(
    CanvasGroup canvasGroup,
    SkinUnlockProgress skinUnlockProgress,
    Button rvButton,
    SkinUnlockPopup skinUnlockPopup,
    TextureImage iconImage,
    bool AutoUpdateToNextSkin,
    Image? lightImage = null
) : PanelBase(canvasGroup)
{
    const float SecondsBetweenPolls = 3;

    /// <summary>
    /// Static, so a panel created after the load event still passes the check in CheckIfShow.
    /// </summary>
    static bool isFinishedLoadAndEquip;

    StoreItem? storeItem;
    Routine? ShowRaritySkinUnlock_;

    static RaritySkinUnlock() => ProcessState.OnReset(() => isFinishedLoadAndEquip = false);

    public void OnShow() => CheckIfShow();

    public void CheckIfShow()
    {
        if (!isFinishedLoadAndEquip)
            return;

        // Stops the earlier polling routine, so that repeated calls don't leave two of them
        // showing and hiding the panel.
        ShowRaritySkinUnlock_?.Stop();
        storeItem = RaritySkinUnlockController.Instance.GetCurUnlockStoreItem();
        if (storeItem == null)
            Hide();
        else if (Owner.IsLive)
            ShowRaritySkinUnlock_ = StartRoutine(ShowWhenVideoIsReady());
    }

    public override void Show()
    {
        base.Show();
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (storeItem == null)
            return;
        skinUnlockProgress.Refresh(storeItem);
        iconImage.Texture = storeItem.IconOverride;
        rvButton.Owner.SetActive(
            !Service<StoreService>.Require().IsItemPurchased(storeItem)
                && AdsManager.IsVideoReady(Constant.raritySkin)
        );
    }

    public void RVButtonClick() => AdsManager.RewardForVideo(Constant.raritySkin, OnVideoWatched);

    protected override void OnStart()
    {
        rvButton.Clicked += RVButtonClick;
        StoreService.FinishedLoadAndEquip += OnStoreLoaded;
    }

    protected override void OnFrame() => SkinUnlockPopup.TurnGlow(lightImage);

    /// <summary>
    /// The event belongs to the StoreService type and would otherwise go on calling a destroyed
    /// panel.
    /// </summary>
    protected override void OnDestroyed() => StoreService.FinishedLoadAndEquip -= OnStoreLoaded;

    void OnStoreLoaded()
    {
        isFinishedLoadAndEquip = true;
        CheckIfShow();
    }

    void OnVideoWatched()
    {
        if (storeItem != null && VideoUnlock.CountVideo(storeItem))
        {
            skinUnlockPopup.Show(storeItem);
            // CheckIfShow replaces storeItem, so the UpdateUI below already draws the next item,
            // or returns at once if none is left.
            if (AutoUpdateToNextSkin)
                CheckIfShow();
        }
        UpdateUI();
    }

    IEnumerator<Wait> ShowWhenVideoIsReady()
    {
        Hide();
        while (!AdsManager.IsVideoReady(Constant.raritySkin))
            yield return Wait.RealSeconds(SecondsBetweenPolls);
        Show();
    }
}
