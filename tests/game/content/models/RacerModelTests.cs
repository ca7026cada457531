/*
 * Puts each outfit, hat, bike and wheel model on the player in turn and sums the mesh triangles
 * found below the bike's parent. One game serves all the ids, so every pass starts by restoring
 * the usual items of the other types.
 */
namespace Brindle.Game.Tests;

public sealed class RacerModelTests
{
    /// <summary>Leaves software rendering enough of a frame for the course beside two racers.</summary>
    const int TriangleBudget = 7500;

    [Fact]
    public void Every_model_can_be_worn_within_the_triangle_budget()
    {
        using var game = TestGame.Start(course: ["flat 20"]);
        game.Draw(Strokes.Circle());
        // Copied to a list before the loop begins to change what is equipped.
        var usual = game.Store.EquipedItems.Values.ToList();
        string[] ids =
        [
            .. OutfitModels.All.Select(costume => costume.Id),
            .. HatModels.All.Select(hat => hat.Name),
            .. BikeModels.All.Select(bike => bike.Id),
            .. WheelModels.All.Select(wheel => wheel.Id),
        ];
        Assert.All(ids, id =>
        {
            // For a hat, the usual items that are not hats go on first and the tested hat last.
            var item = game.Store.GetStoreItemFromID(id)!;
            foreach (
                var worn in usual.Where(other => other.GetType() != item.GetType()).Append(item)
            )
                game.Player.EquipItem(worn);
            game.Tick(4);
            var renderers = game.Bike.Owner.Parent!.GetAllBelow<MeshRenderer>();
            Assert.InRange(
                renderers.Sum(renderer => renderer.Mesh?.TriangleCount ?? 0),
                1,
                TriangleBudget
            );
        });
    }
}
