namespace Brindle.UI;

/// <summary>Shows the coin balance, without counting up to it.</summary>
public sealed class SimpleCoinHolder(Label numText) : Component
{
    protected override void OnCreate() => CoinDisplay.OnCoinChanged += Refresh;

    protected override void OnStart() => Refresh();

    protected override void OnDestroyed() => CoinDisplay.OnCoinChanged -= Refresh;

    void Refresh() => numText.Text = Service<StoreService>.Require().PlayerCoins.ToText();
}
