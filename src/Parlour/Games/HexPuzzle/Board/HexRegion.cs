using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Board;

/// <summary>What the game's board and the level maker's have in common: laying tiles, building pieces and matching them.</summary>
public abstract class HexRegion : Component
{
    private static readonly Vector2 BoardMiddle = new(0, 163);

    /// <summary>The board's cells; stones are not among them.</summary>
    public Dictionary<Vector2, Tile> slots { get; } = [];

    /// <summary>The level's pieces in the order of their ids.</summary>
    public List<Piece> pieces { get; } = [];

    protected static MonoUtils Field => MonoUtils.instance;

    protected abstract Template PieceTemplate { get; }

    public static Vector2 GetLocalPosition(int x, int y) => HexGrid.GetLocalPosition(x, y);

    public static Vector2 GetLocalPosition(Vector2 cell) => HexGrid.GetLocalPosition(cell);

    /// <summary>The cells that a piece covers with its reference cell on <paramref name="cell"/>, in the order of its tiles.</summary>
    public static List<Vector2> GetMatchPositions(Piece piece, Vector2 cell) =>
        HexGrid.GetMatchPositions(piece.defaultPositions, cell);

    public Piece CreatePiece(IReadOnlyList<Vector2> cells, SceneObject parent)
    {
        var piece = PieceTemplate.Spawn(parent).Get<Piece>();
        piece.defaultPositions = cells;
        foreach (var cell in cells)
        {
            var tile = CreateTile(Field.tile_normal, piece.Owner, cell);
            tile.Owner.Position -= GetLocalPosition(piece.center);
            piece.AddTile(tile);
        }

        return piece;
    }

    protected static Tile CreateTile(Template template, SceneObject parent, Vector2 cell, float scale = 1)
    {
        var tile = template.Spawn(parent).Get<Tile>();
        (tile.position, tile.Owner.Position, tile.Owner.Scale) = (cell, GetLocalPosition(cell) * scale, new(scale));
        return tile;
    }

    /// <summary>Sizes a layer so that the tiles on it sit in its middle, and puts that middle on a point.</summary>
    protected static void Centre(SceneObject layer, IEnumerable<SceneObject> tiles, Vector2 middle)
    {
        var centres = tiles.Select(tile => tile.Position).DefaultIfEmpty().ToList();
        layer.Size = centres.Aggregate(Vector2.Min) + centres.Aggregate(Vector2.Max);
        layer.Position = middle - layer.Size / 2;
    }

    /// <summary>
    /// Fills the piece's matches with the free cells of a grid that lie under it, as far as the first that is missing.
    /// </summary>
    /// <param name="reach">How near the reference tile must be to a free cell.</param>
    /// <returns>Whether the whole piece fits.</returns>
    protected static bool Match(Piece piece, Dictionary<Vector2, Tile> grid, float reach)
    {
        piece.matches.Clear();
        var nearest = grid.Values.Where(tile => !tile.hasCover).MinBy(Distance);
        if (nearest is null || Distance(nearest) >= reach)
            return false;
        foreach (var cell in GetMatchPositions(piece, nearest.position))
        {
            if (grid.GetValueOrDefault(cell) is not { hasCover: false } free)
                return false;
            piece.matches.Add(free);
        }

        return true;

        float Distance(Tile tile) => Field.Distance(tile.Owner, piece.tileCenter.Owner);
    }

    /// <summary>Lays a map's cells and stones, and centres the board on them.</summary>
    protected List<Tile> LayMap(List<MapCell> map)
    {
        var laid = map.ConvertAll(each =>
            CreateTile(each.IsStone ? Field.tile_stone : Field.tile_background, Field.backgroundTilesTransform, each.Cell));
        Centre(Owner, laid.Select(tile => tile.Owner), BoardMiddle);
        return laid;
    }

    protected void AddSlots(IEnumerable<Tile> tiles)
    {
        foreach (var tile in tiles.Where(tile => tile.type == Tile.Type.Background))
            slots[tile.position] = tile;
    }

    /// <summary>Adds the level's next piece, at its place in the tray.</summary>
    protected Piece AddPiece(PieceRecord record, SceneObject tray)
    {
        var piece = CreatePiece(record.Cells, tray);
        (piece.id, piece.bottomPosition, piece.isExtra) = (pieces.Count, record.TrayCell, record.IsExtra);
        (piece.Owner.Position, piece.Owner.Scale) = (GetLocalPosition(record.TrayCell) * Const.SCALED_TILE, new(Const.SCALED_TILE));
        pieces.Add(piece);
        return piece;
    }
}
