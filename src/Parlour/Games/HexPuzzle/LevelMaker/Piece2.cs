/*
 * Lets a piece be dragged from one set of tray cells to another: a drop that fits glides onto its
 * matches and is stored through MakeLevelController, any other goes back to beginPosition.
 */
using Parlour.Games.HexPuzzle.Board;

namespace Parlour.Games.HexPuzzle.LevelMaker;

/// <summary>A piece that the designer moves about the tray. Its <see cref="Piece.boardPositions"/> are cells of the tray.</summary>
public sealed class Piece2 : Piece
{
    public override bool CanBePickedUp => true;

    public override void AddTile(Tile tile)
    {
        tile.piece2 = this;
        tiles.Add(tile);
    }

    public override void OnPointerDown(PointerEvent pointer) => Grab(pointer);

    public override void OnEndDrag()
    {
        if (HasFullMatch)
            Glide(PlaceOf(matches[0]), SettleSpeed, CompleteMoveToBoard);
        else
            Return(beginPosition, ReturnSpeed, CompleteMoveToBottom);
    }

    public override void CompleteMoveToBoard()
    {
        RestIn(Field.pieceRegion);
        // Without matches the old cells stay. This must precede AdjustPieces, which stores
        // boardPositions[0] as the piece's tray cell.
        if (matches.Count > 0)
            boardPositions = matches.ConvertAll(cell => cell.position);
        MakeLevelController.instance?.AdjustPieces();
    }

    public override void CompleteMoveToBottom() => RestIn(Field.pieceRegion);

    protected override void CheckMatch() => TileRegion2.instance.CheckMatch(this);
}
