/*
 * Builds the counter and a pool of coin images under one filling element, then gives both to the
 * CoinDisplay on that element. The coins are all created here, so a flight draws on a fixed stock.
 */
namespace Brindle.Content;

/// <summary>The coin balance at the top of the menus, and the coins that fly to it.</summary>
public static class CoinCounter
{
    const int FlyingCoins = 40;
    const float FlyingCoinSize = 44;

    public static CoinDisplay Build(SceneObject parent)
    {
        var display = parent.AddElement("coins", Place.Fill());
        var counter = display.AddCounter("counter", Icons.Coin, Place.TopLeft(299, -42, 138, 36));

        // Added after the counter, so the coins pass over it rather than behind it.
        var pool = display.AddElement("flying-coins", Place.Fill());
        for (int i = 0; i < FlyingCoins; i++)
            pool.AddImage("coin", Icons.Coin, Place.Sized(FlyingCoinSize, FlyingCoinSize))
                .Owner.Add(new DooberCoin());

        return display.Add(
            new CoinDisplay(
                holder: counter.Owner,
                coinCount: counter.Number,
                coinImage: counter.Icon.Owner,
                coinPool: pool
            )
        );
    }
}
