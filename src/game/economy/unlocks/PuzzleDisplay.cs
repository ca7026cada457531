namespace Brindle.Economy;

/// <summary>The puzzle beside the unlock bar. It fills up from level to level, until the game ends.</summary>
public sealed class PuzzleDisplay(IReadOnlyList<SinglePuzzlePiece> pieces) : Component
{
    readonly IReadOnlyList<SinglePuzzlePiece> _pieces = pieces;
    List<Vector3> _initialPositions = [];

    public IReadOnlyList<SinglePuzzlePiece> Pieces => _pieces;

    public void Init() => HidePieces();

    public void HidePieces()
    {
        foreach (var piece in _pieces)
            piece.Owner.SetActive(false);
    }

    public Vector3 GetWorldPositionForPiece(int index) => _initialPositions[index];

    protected override void OnStart()
    {
        _initialPositions = [.. _pieces.Select(piece => piece.Owner.Position)];
        HidePieces();
    }
}
