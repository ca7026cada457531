/*
 * Puts components by hand on freshly spawned objects and checks them after some time has run. The
 * camera rig needs no more than an engine, while the coins need a started game, whose chest, store
 * and player they act on.
 */
namespace Brindle.Game.Tests;

/// <summary>Components that no course of the game carries.</summary>
public class PlacedComponentTests
{
    [Fact]
    public void A_turning_rig_circles_the_origin_and_keeps_facing_it()
    {
        using var engine = new TestEngine();
        var rig = TestEngine.Spawn();
        rig.Position = new(0, 2, -10);
        rig.Add(new CameraMovement());

        engine.Run(1.2f);

        // The rig has gone a quarter of its circle of radius 10 in 1.2 s, about 75 degrees a
        // second. It faces the axis at its own height of 2, so its view stays level.
        Assert.True(Vector3.Distance(new(-10, 2, 0), rig.Position) < 0.3f);
        Assert.True(Vector3.Distance(Axis.Right, rig.Forward) < 0.03f);
    }

    [Fact]
    public void A_chest_coin_keeps_its_size_earns_one_coin_and_stays_where_it_is()
    {
        using var game = TestGame.Start(coins: 0);
        var (coin, model) = PlaceCoin(model => new ChestCoin(model, collectedVFX: null));

        coin.PutInChest(game.Chest);
        coin.RevealFromChest(game.Chest);
        coin.CollectFromChest();
        game.Run(3);

        // The coin was placed at (15, 3, 0), so it is PutInChest that brought it here, and
        // collecting it must neither move nor shrink it.
        Assert.Equal(
            (game.Chest.Owner.Position, Vector3.One),
            (coin.Owner.Position, coin.Owner.LocalScale)
        );
        Assert.Equal(
            (1, true, false),
            (game.Store.PlayerCoins, coin.Owner.IsActive, model.IsActive)
        );
    }

    [Fact]
    public void A_coin_that_is_called_flies_to_the_player()
    {
        using var game = TestGame.Start();
        var (coin, model) = PlaceCoin(model => new Coin(model, collectedVFX: null));

        coin.MoveToPlayerAndCollect();
        game.Run(0.5f);

        Assert.True(Vector3.Distance(game.Player.Owner.Position, coin.Owner.Position) < 3);
        Assert.False(model.IsActive);
        // The flight has already collected the coin, so a second attempt is refused.
        Assert.False(coin.Collect());
    }

    /// <summary>
    /// The model is a child of the coin's object, so a test can see it hidden while the coin itself
    /// stays active.
    /// </summary>
    static (Coin Coin, SceneObject Model) PlaceCoin(Func<SceneObject, Coin> make)
    {
        var root = TestEngine.Spawn();
        root.Position = new(15, 3, 0);
        var model = root.AddChild("Model");
        return (root.Add(make(model)), model);
    }
}
