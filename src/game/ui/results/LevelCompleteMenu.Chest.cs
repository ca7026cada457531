/*
 * Takes a winner from the result to the next level by way of the chest. The chest button spends
 * the result choice; if the podium still has its items, the chest opens, an unlock bar may appear,
 * and after two delays the collect choice opens. Plain or tripled collection spends that choice,
 * runs the chest's pay-out, waits for potions still on their way and moves on.
 */
namespace Brindle.UI;

public sealed partial class LevelCompleteMenu
{
    const float BandFadeTime = 0.25f;
    const float UnlockBarDelay = 0.2f;
    const float CollectButtonsDelay = 0.75f;
    const float PauseAfterCollect = 2.5f;
    const float PauseAfterTripledCollect = 3;

    public void OnOpenChest()
    {
        if (!Take(Choice.Result))
            return;
        originAdsRect.HideAds();
        ShowInterstitial(Constant.level_win);
        // With nothing left to collect there is no chest stage, and the press leads straight to
        // the next level.
        if (PlayerWon && !PlayerPodium.ItemsCollected)
            StartRoutine(OpenChest());
        else
            _gameController.ContinueNextLevel();
    }

    public void OnCollectReward()
    {
        if (!Take(Choice.Collect))
            return;
        coinTip.Owner.SetActive(false);
        StartRoutine(Collect(PlayerPodium.Chest.CollectRewardsRoutine(), PauseAfterCollect));
    }

    /// <summary>
    /// The choice is spent before the video starts, so the plain collect button can't pay out as
    /// well.
    /// </summary>
    public void On3xPressed() =>
        TakeAfterVideo(Choice.Collect, Constant.x3, () =>
            StartRoutine(
                Collect(PlayerPodium.Chest.CollectRewards3xRoutine(), PauseAfterTripledCollect)
            )
        );

    public void OnSetChestCoin()
    {
        coinTip.Owner.SetActive(true);
        coinTip.Text = $"奖励：{Constant.chestCoinCount.ToText()}";
    }

    IEnumerator<Wait> OpenChest()
    {
        _levelCompleteText.SetActive(false);
        _buttonContainer.SetActive(false);
        raritySkinUnlock.Owner.SetActive(false);
        PlayerPodium.OpenChest();

        // Asked once, before the wait, so that the room is made for the same item that the bar
        // then shows.
        var unlockItem = ItemForUnlockBar();
        if (unlockItem != null)
            MakeRoomForUnlockBar();
        yield return Wait.Seconds(UnlockBarDelay);

        if (unlockItem != null)
        {
            _unlockProgressUI.Owner.SetActive(true);
            _unlockProgressUI.Init(unlockItem);
        }
        yield return Wait.Seconds(CollectButtonsDelay);

        // The buttons answer from here on, 0.2 + 0.75 seconds after the chest began to open. Until
        // now the choice was None.
        _choice = Choice.Collect;
        _collectContainer.SetActive(true);
        OfferVideo(_3xButton, Constant.x3);
        moregameBtn.Alpha = 1;
        originAdsRect.ShowAds();
    }

    /// <summary>
    /// Either unlock system is enough. With neither on, null leaves the zone progress in place and
    /// the bar hidden.
    /// </summary>
    StoreItem? ItemForUnlockBar() =>
        Config.FeaturesConfig is { PotionUnlockSystem: true } or { PuzzleUnlockSystem: true }
            ? _storeService.NextUnlockItem()
            : null;

    void MakeRoomForUnlockBar()
    {
        _zoneProgress.Owner.SetActive(false);
        _topFadeBG.Owner.SetActive(true);
        _topFadeBG.Alpha = 0;
        _topFadeBG.FadeTo(1, BandFadeTime);
    }

    IEnumerator<Wait> Collect(IEnumerator<Wait> payOut, float pause)
    {
        // Held from the start, so the wait at the end watches the chest that paid.
        var chest = PlayerPodium.Chest;
        _collectContainer.SetActive(false);
        yield return Wait.For(payOut);
        yield return Wait.Seconds(pause);

        // An unlock can hold potions up for longer than the pause. Leaving now would lose them.
        yield return Wait.While(() =>
            chest.HasWaitingPotions || _unlockProgressUI.HasFlyingPotions
        );
        _gameController.ContinueNextLevel();
    }
}
