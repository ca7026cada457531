/*
 * Shows the one renderer that Init is given the index of, after switching the rest off.
 */
namespace Brindle.Economy;

/// <summary>Shows one of the puzzle's pieces.</summary>
public sealed class SinglePuzzlePiece(IReadOnlyList<MeshRenderer> pieces) : Component
{
    readonly IReadOnlyList<MeshRenderer> _pieces = pieces;
    int _pieceIndex;

    public int PieceIndex => _pieceIndex;

    public void Init(int pieceIndex)
    {
        // Stored before the range check: with four renderers, index 4 shows nothing and logs an
        // error, yet PieceIndex still reads 4.
        _pieceIndex = pieceIndex;
        DisablePieces();
        if (pieceIndex >= 0 && pieceIndex < _pieces.Count)
            _pieces[pieceIndex].Enabled = true;
        else
            Log.Error(
                $"Cannot activate puzzle part {pieceIndex} as there are only {_pieces.Count} parts total"
            );
    }

    public void DisablePieces()
    {
        foreach (var piece in _pieces)
            piece.Enabled = false;
    }
}
