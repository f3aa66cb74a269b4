using Parlour.Games.HexPuzzle.Board;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.LevelMaker;

/// <summary>The level maker's board, with labelled cells, and its tray, which shows its whole grid.</summary>
public sealed class TileRegion2 : HexRegion
{
    private const float SnapReach = 0.2f * Const.UNIT;

    public static TileRegion2 instance { get; private set; } = null!;

    /// <summary>The tray's cells. They are never covered, so pieces may lie on each other.</summary>
    public Dictionary<Vector2, Tile> bottomSlots { get; } = [];

    /// <summary>The record that the board was built from.</summary>
    public GameLevel? gameLevel { get; private set; }

    /// <summary>The cells and stones on show, in the order in which they were laid.</summary>
    public List<Tile> Map { get; private set; } = [];

    protected override Template PieceTemplate => Field.piece2Prefab;

    /// <summary>Lays out a record's map, or for a record without one a full rectangle to carve it from.</summary>
    public void LoadBoardBackground(GameLevel level, int columns, int rows)
    {
        Field.backgroundTilesTransform.DestroyChildren();
        slots.Clear();
        gameLevel = level;

        var isNew = level.positions.Length == 0;
        Map = LayMap(isNew ? [.. HexGrid.Cells(columns, rows).Select(cell => new MapCell(cell))] : level.ReadMap());
        foreach (var tile in Map.Where(tile => tile.type == Tile.Type.Background))
            tile.Owner.Add(Ui.Text("Cell", Place.Fill(), CellText.Write(tile.position), TextStyle.Note.Sized(22)));
        if (!isNew)
            AddSlots(Map);
    }

    public void LoadBottomBackground()
    {
        foreach (var cell in HexGrid.Cells(HexGrid.TrayColumns, HexGrid.TrayRows))
        {
            bottomSlots[cell] = CreateTile(Field.tile_background, Field.bottomRegion, cell, Const.SCALED_TILE);
            bottomSlots[cell].Image.Alpha = 0.4f;
        }

        Centre(Field.bottomRegion, Field.bottomRegion.Children, Vector2.Zero);
        Field.pieceRegion.Place = Field.bottomRegion.Place;
    }

    public void ClearPieces()
    {
        pieces.ForEach(piece => piece.Owner.DestroyNow());
        pieces.Clear();
    }

    public void LoadPieces(GameLevel level)
    {
        ClearPieces();
        foreach (var record in level.ReadPieces())
            AddPiece(record, Field.pieceRegion).boardPositions = HexGrid.GetMatchPositions(record.Cells, record.TrayCell);
    }

    public bool CheckMatch(Piece piece) => Match(piece, bottomSlots, SnapReach);

    protected override void OnWake() => instance = this;
}
