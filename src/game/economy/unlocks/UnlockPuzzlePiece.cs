/*
 * Draws a random piece when it is put in a chest, and on collection has the piece of the same
 * index in the puzzle display fly from here to its place.
 */
namespace Brindle.Economy;

/// <summary>A quarter of the puzzle, from a chest. It is only for show: nothing of it is saved.</summary>
public sealed class UnlockPuzzlePiece(
    SceneObject model,
    SinglePuzzlePiece singlePuzzlePiece,
    Vector3 movementSpeeds = default,
    Vector3 movementDistances = default,
    float rotateSpeed = BobbingReward.DefaultRotateSpeed
) : BobbingReward(model, movementSpeeds, movementDistances, rotateSpeed, tilt: new(30, 0, 0))
{
    public const int PieceCount = 4;

    readonly SinglePuzzlePiece _singlePuzzlePiece = singlePuzzlePiece;
    int _pieceIndex;

    public int PieceIndex => _pieceIndex;

    public override void PutInChest(Chest chest)
    {
        base.PutInChest(chest);
        // Gives 0 to 3, drawn afresh for each chest, so pieces can repeat.
        _pieceIndex = Rng.Effects.Integer(0, PieceCount);
        _singlePuzzlePiece.Init(_pieceIndex);
    }

    public override void CollectFromChest()
    {
        Service<UIManager>
            .Require()
            .LevelCompleteMenu.UnlockProgressUI.PutPieceInPuzzleDisplay(this);
        // Must come last, because the display reads this object's position and index.
        ReturnToPool();
    }
}
