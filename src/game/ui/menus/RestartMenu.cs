namespace Brindle.UI;

/// <summary>The screen after a crash.</summary>
public sealed class RestartMenu(Button skipButton) : Menu
{
    const float SkipStartScale = 0.7f;
    const float SkipPopTime = 1;

    readonly Button _skipButton = skipButton;

    GameController _gameController = null!;

    public override void Show()
    {
        base.Show();
        bool canSkip = AdsManager.IsVideoReady(Constant.skip);
        _skipButton.Owner.SetActive(canSkip);
        if (canSkip)
            _skipButton.Owner.ScaleFrom(SkipStartScale, 1, SkipPopTime).Eased(Ease.OutElastic);
    }

    public void OnRestartPressed() => _gameController.RestartGame(false);

    public void OnSkipLevelPressed() => AdsManager.RewardForVideo(Constant.skip, Skip);

    protected override void OnCreate() => _gameController = Service<GameController>.Require();

    // Skipping closes this menu, so a second video that was asked for in haste skips nothing more.
    void Skip()
    {
        if (Owner.IsActive)
            _gameController.ContinueNextLevel();
    }
}
