namespace Brindle.Economy;

public sealed partial class StoreService
{
    const float CoinFlightTime = 1.2f;

    int _playerCoins;

    /// <summary>Setting it neither saves the balance nor shows it.</summary>
    public int PlayerCoins
    {
        get => _playerCoins;
        set => _playerCoins = value;
    }

    public void SpendCoins(int coins) => ChangeBalance(-(long)coins);

    public void EarntCoins(int coins) => ChangeBalance(coins);

    public void AnimateCoinCounter() => _coinDisplay.UpdateCoinCount(PlayerCoins, animated: true);

    /// <summary>Earns at once, and flies the coins to the counter from a point of the interface.</summary>
    public void DooberAndEarn(int coinsEarned, Vector3 dooberFrom, bool spreadOut) =>
        StartRoutine(DooberAndEarnRoutine(coinsEarned, dooberFrom, spreadOut));

    /// <summary>Earns at once, and flies the coins to the counter from a point of the course.</summary>
    public void DooberAndEarnWorld(int coinsEarned, Vector3 worldPosition, bool spreadOut) =>
        DooberAndEarn(
            coinsEarned,
            RewardFlight.StartOf(worldPosition, _gameController, _uiManager),
            spreadOut
        );

    IEnumerator<Wait> DooberAndEarnRoutine(int coinsEarned, Vector3 dooberFrom, bool spreadOut)
    {
        _coinDisplay.DooberCoins(dooberFrom, coinsEarned, spreadOut);
        EarntCoins(coinsEarned);
        yield return Wait.Seconds(CoinFlightTime);
        AnimateCoinCounter();
    }

    void ChangeBalance(long change)
    {
        PlayerCoins = int.CreateSaturating(PlayerCoins + change);
        _dataStore.SetInt(DataKeys.Coins, PlayerCoins);
        AnimateCoinCounter();
    }
}
