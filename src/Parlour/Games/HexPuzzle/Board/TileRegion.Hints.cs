namespace Parlour.Games.HexPuzzle.Board;

// A hint is a ghost of a piece at its place in the solution. Pieces of one shape may take each other's places.
public sealed partial class TileRegion
{
    /// <summary>The ghosts on show, each with the id of the piece that it was shown for.</summary>
    public List<Piece> hintPieces { get; } = [];

    public static bool Compare2List(IReadOnlyList<Vector2> a, IReadOnlyList<Vector2> b) =>
        a.Count == b.Count && a.Zip(b, Vector2.DistanceSquared).All(distance => distance < 1e-10f);

    /// <summary>Shows a hint for a misplaced piece, or else for one in the tray. False if there is nothing to show.</summary>
    public bool ShowHint()
    {
        var unhinted = pieces.FindAll(piece => !piece.isExtra && !hintPieces.Exists(hint => hint.id == piece.id));
        var misplaced = unhinted.Where(piece =>
            piece.status == Piece.Status.OnBoard && !FindSamePieces(piece).Exists(same => LiesAt(piece, same.center)));
        var waiting = unhinted.Where(piece => piece.status == Piece.Status.OnBottom);
        return misplaced.Concat(waiting).Any(ShowHint);
    }

    /// <summary>Shows the first place of the piece's shape that no piece of that shape has taken.</summary>
    public bool ShowHint(Piece piece)
    {
        var alike = FindSamePieces(piece);
        if (alike.Find(same => !same.isExtra && !alike.Exists(other => LiesAt(other, same.center))) is not { } home)
            return false;

        var hint = CreatePiece(home.defaultPositions, Field.hintPiecesTransform);
        (hint.id, hint.status, hint.Owner.Position) = (piece.id, Piece.Status.OnBoard, GetLocalPosition(home.center));
        hint.Owner.ScaleFrom(7, 0.3f);
        hintPieces.Add(hint);
        return true;
    }

    /// <summary>The piece, followed by the others of its shape that list their cells in the same order.</summary>
    public List<Piece> FindSamePieces(Piece piece) =>
    [
        piece,
        .. pieces.Where(other => other != piece && Compare2List(GetMatchPositions(other, piece.center), piece.defaultPositions)),
    ];

    private static bool LiesAt(Piece piece, Vector2 cell) => piece.status == Piece.Status.OnBoard && piece.boardPositions[0] == cell;

    private void ClearHints()
    {
        hintPieces.Clear();
        Field.hintPiecesTransform.DestroyChildren();
    }
}
