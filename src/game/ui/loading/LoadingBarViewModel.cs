namespace Brindle.UI;

public sealed class LoadingBarViewModel(Image barFill) : Component
{
    readonly Image _barFill = barFill;

    /// <param name="percent">From 0 to 1. The bar moves in whole hundredths.</param>
    public void SetLoadingBarPercent(float percent) =>
        _barFill.ShownShare = Math.Clamp((int)(percent * 100), 0, 100) / 100f;

    protected override void OnStart() => _barFill.ShownShare = 0;
}
