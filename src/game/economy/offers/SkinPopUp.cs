/*
 * Shows a popup with the next video item and grants that item after the video. Show picks the item
 * and stores it in _storeItem, the unlock button requests the video, and OnVideoWatched counts it
 * for the stored item.
 */
namespace Brindle.Economy;

/// <summary>Offers an item for a single video. It is built inactive.</summary>
public sealed class SkinPopUp(Button unlockBtn, Button cancelBtn, TextureImage skinImage)
    : Component
{
    StoreItem? _storeItem;

    /// <summary>Stays hidden without a ready video, or without an item to offer.</summary>
    public void Show()
    {
        // The pattern also demands an icon, so an item whose IconOverride is null hides the popup
        // just as a missing item does.
        if (
            !AdsManager.IsVideoReady(Constant.skinPopUpUnlock)
            || Service<StoreService>.Require().GetNextRVUnlockItem()
                is not { IconOverride: { } icon } item
        )
        {
            Hide();
            return;
        }

        skinImage.Texture = icon;
        _storeItem = item;
        AdsManager.OnShowRewardedVideoBtn(Constant.skinPopUpUnlock);
        Owner.SetActive(true);
        Constant.ResetEndGameTime();
    }

    public void Hide() => Owner.SetActive(false);

    public void OnUnlockBtnClick() =>
        AdsManager.RewardForVideo(Constant.skinPopUpUnlock, OnVideoWatched);

    public void OnCancelBtnClick() => Hide();

    protected override void OnStart()
    {
        unlockBtn.Clicked += OnUnlockBtnClick;
        cancelBtn.Clicked += OnCancelBtnClick;
    }

    void OnVideoWatched()
    {
        // CountVideo is also false for an item already owned or still short of videos; the popup
        // then stays open, without the sound.
        if (_storeItem == null || !VideoUnlock.CountVideo(_storeItem))
            return;
        Service<SoundController>.Require().PlayClip(Config.SoundConfig.PurchaseItem);
        Hide();
    }
}
