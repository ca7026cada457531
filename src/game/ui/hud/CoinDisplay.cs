/*
 * Shows the coin balance and animates coins towards its icon. UpdateCoinCount changes the number
 * and tells listeners, while DooberCoins only moves coins and leaves the number alone, so a caller
 * that wants both calls both. Each coin that lands bounces the icon and fires the AddCoin cue. The
 * label's text doubles as the record of the count now on screen.
 */
using System.Globalization;

namespace Brindle.UI;

/// <summary>The coin counter, and the coins that fly to it.</summary>
public sealed class CoinDisplay(
    SceneObject holder,
    Label coinCount,
    SceneObject coinImage,
    SceneObject coinPool
) : Component
{
    const string CountTweenId = "CoinCountTween";
    const string BounceTweenId = "CoinBounce";
    const float CountTime = 1;
    const float BounceScale = 1.5f;
    const float BounceTime = 0.5f;
    const float SpreadInPixels = 150;

    readonly SceneObject _holder = holder;
    readonly Label _coinCount = coinCount;
    readonly SceneObject _coinImage = coinImage;
    readonly SceneObject _coinPool = coinPool;

    List<DooberCoin> _coins = [];
    UIManager _uiManager = null!;

    static CoinDisplay() => ProcessState.OnReset(() => OnCoinChanged = null);

    /// <summary>Raised at once, not when the count has caught up.</summary>
    public static event Action? OnCoinChanged;

    /// <summary>
    /// Reads the count back from the label, so a count-up cut short at 140 goes on from there. Text
    /// that is no whole number counts as 0.
    /// </summary>
    int ShownCount =>
        int.TryParse(_coinCount.Text, CultureInfo.InvariantCulture, out int count) ? count : 0;

    public void Show(bool show)
    {
        // With the coin feature off, the holder stays as OnStart left it: hidden.
        if (Config.FeaturesConfig.Coins)
            _holder.SetActive(show);
    }

    public void UpdateCoinCount(int newCount, bool animated)
    {
        // Stops a running count-up even for a plain update, or it would write over the new number
        // on its next step.
        Tween.KillById(CountTweenId);
        if (animated)
            CountUpTo(newCount);
        else
            _coinCount.Text = newCount.ToText();
        OnCoinChanged?.Invoke();
    }

    /// <summary>Flies as many of the coins as are idle, from a point in the canvas's world.</summary>
    public void DooberCoins(Vector3 start, int count, bool spreadOut)
    {
        // Turns pixels into world units: at a UIScale of 0.01, the 150 pixels become 1.5. A spread
        // of 0 sends the coins straight to the icon.
        float spread = spreadOut ? SpreadInPixels * _uiManager.UIScale : 0;
        // With six idle coins and a count of ten, six fly and the rest are dropped.
        foreach (var coin in _coins.Where(coin => !coin.Doobering).Take(count))
            coin.Launch(start, _coinImage.Position, spread, OnCoinArrived);
    }

    protected override void OnStart()
    {
        _uiManager = Service<UIManager>.Require();
        _holder.SetActive(Config.FeaturesConfig.Coins);
        _coins = _coinPool.GetAllBelow<DooberCoin>();
        _coins.ForEach(coin => coin.Owner.SetActive(false));
    }

    /// <summary>
    /// Blends from the shown number to the new one and rounds to whole coins: from 100 to 200, the
    /// label reads 150 at t = 0.5.
    /// </summary>
    void CountUpTo(int newCount) =>
        Tween
            .Between(
                this,
                CountTime,
                () => ShownCount,
                (from, t) =>
                    _coinCount.Text = ((int)Math.Round(double.Lerp(from, newCount, t))).ToText()
            )
            .WithId(CountTweenId);

    void OnCoinArrived()
    {
        // Coins land in quick succession, so the last bounce is ended first. Otherwise two tweens
        // would set the icon's scale at once.
        Tween.KillById(BounceTweenId);
        _coinImage.ScaleFrom(BounceScale, 1, BounceTime).Eased(Ease.OutBack).WithId(BounceTweenId);
        AudioMrg.AddCoin?.Invoke();
    }
}
