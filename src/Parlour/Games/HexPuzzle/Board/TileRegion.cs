using Parlour.Games.HexPuzzle.Levels;
using Parlour.Games.HexPuzzle.Play;
using Parlour.UI.Extras.Objects;

namespace Parlour.Games.HexPuzzle.Board;

/// <summary>The board of a level in play: it lays out cells and pieces, matches a dragged piece and notices the completion.</summary>
public sealed partial class TileRegion : HexRegion
{
    /// <summary>The time from one tile's fade to the next one's when a board is completed.</summary>
    public const float FadeInterval = 0.03f;

    private const float FadeSeconds = 0.5f;
    private const float SnapReach = 0.4f * Const.UNIT;

    /// <summary>Even the fewest pieces stay a little smaller than on the board, so that one grows as it is picked up.</summary>
    private const float GreatestTrayZoom = 1.6f;

    private static readonly Vector2 TrayMiddle = new(0, 13.7f);
    private static readonly Vector2 TrayRoom = new(570, 290);

    public static TileRegion instance { get; private set; } = null!;

    /// <summary>The marks for the cells on which the piece in the hand would settle.</summary>
    public required Pooler Highlights { get; init; }

    public required Emitter Sparkles { get; init; }

    public LevelPrefs levelPrefs { get; private set; } = new();

    public bool IsFull => slots.Values.All(slot => slot.hasCover);

    protected override Template PieceTemplate => Field.piecePrefab;

    private IEnumerable<Piece> PiecesOnBoard => pieces.Where(piece => piece.status == Piece.Status.OnBoard);

    public void Load(GameLevel level)
    {
        levelPrefs = MainController.instance.levelPrefs;
        var map = level.ReadMap();
        foreach (var each in map)
            CreateTile(Field.tile_background2, Field.backgroundTilesTransform, each.Cell);
        var laid = LayMap(map);
        laid.ForEach(tile => Log.Debug($"tile {tile.Owner.Name} pos {tile.Owner.Position}"));
        AddSlots(laid);
        LoadPieces(level);
    }

    /// <summary>Gives every piece its place in the tray, then moves those of a stored solution to the board.</summary>
    public void LoadPieces(GameLevel level)
    {
        var tray = Field.bottomRegionBGTransform;
        foreach (var record in level.ReadPieces())
        {
            var piece = AddPiece(record, Field.piecesBottomTransform);
            piece.bottomBackground = GetMatchPositions(piece, record.TrayCell)
                .ConvertAll(cell => CreateTile(Field.tile_background_bottom, tray, cell, Const.SCALED_TILE))[0];
        }

        Centre(tray, tray.Children, TrayMiddle);
        Field.piecesBottomTransform.Place = tray.Place;
        FillTray(tray);

        if (ReadStoredPlaces() is { } places)
            places.ForEach(place => place.Piece.LieOn(place.Cells.Select(cell => slots[cell])));
        else
            levelPrefs.piecesPrefs = [];
    }

    /// <summary>Looks for free cells under the piece in the hand, and lights them up if all of it fits.</summary>
    public bool CheckMatch(Piece piece)
    {
        piece.ResetMatchColor();
        if (!Match(piece, slots, SnapReach))
            return false;
        piece.HighlightMatchColor();
        return true;
    }

    public void ClearCovers(Piece piece) => piece.boardPositions.ForEach(cell => slots[cell].hasCover = false);

    public void CheckGameComplete()
    {
        if (!IsFull)
            return;
        SavePrefs();
        var tiles = GetTileOnBoard().OrderByDescending(tile => tile.boardPosition.X + tile.boardPosition.Y).ToList();
        StartRoutine(FadeTiles(tiles));
        ClearHints();
        MainController.instance.OnComplete(tiles.Count);
    }

    /// <summary>Copies the pieces' places into <see cref="levelPrefs"/>.</summary>
    public void SavePrefs() => levelPrefs.piecesPrefs =
        [.. PiecesOnBoard.Select(piece => new PiecePrefs { id = piece.id, boardPosition = CellText.Write(piece.boardPositions[0]) })];

    /// <summary>Stores the pieces that lie on the board, so that a close or a kill leaves the level as the last piece settled.</summary>
    public void KeepPlacement()
    {
        SavePrefs();
        MainController.instance.SavePrefs();
    }

    public List<Tile> GetTileOnBoard() => [.. PiecesOnBoard.SelectMany(piece => piece.tiles)];

    public IEnumerator<Wait> FadeTiles(List<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            tile.Image.FadeTo(0, FadeSeconds).Unscaled();
            Sparkles.Emit(4, tile.Owner.WorldPosition);
            yield return Wait.Seconds(FadeInterval);
        }
    }

    public void Glint(List<Tile> tiles) => tiles.ForEach(tile => Sparkles.Emit(1, tile.Owner.WorldPosition));

    /// <summary>Sends every piece on the board back to the tray, and ends a closing fade.</summary>
    public void Clear()
    {
        StopRoutines();
        foreach (var piece in PiecesOnBoard)
            piece.MoveToBottom();
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    /// <summary>Magnifies the tray about its middle, as far as its pieces leave room.</summary>
    private static void FillTray(SceneObject cells)
    {
        var centres = cells.Children.Select(tile => tile.Position).DefaultIfEmpty().ToList();
        var span = centres.Aggregate(Vector2.Max) - centres.Aggregate(Vector2.Min);
        var room = TrayRoom / (span + new Vector2(HexGrid.WIDTH, HexGrid.HEIGHT) * Const.SCALED_TILE);
        var (tray, zoom) = (cells.Parent!, Math.Clamp(MathF.Min(room.X, room.Y), 1, GreatestTrayZoom));
        tray.Position += TrayMiddle * (tray.Scale.X - zoom);
        tray.Scale = new(zoom);
    }

    /// <summary>Null if the stored placement is malformed, leaves the board or covers a cell twice.</summary>
    private List<(Piece Piece, List<Vector2> Cells)>? ReadStoredPlaces()
    {
        var free = slots.Keys.ToHashSet();
        var places = new List<(Piece, List<Vector2>)>();
        foreach (var piece in pieces)
        {
            if (levelPrefs.piecesPrefs.Find(entry => entry.id == piece.id) is not { } stored)
                continue;
            if (!CellText.TryRead(stored.boardPosition, out var cell))
                return null;
            var cells = GetMatchPositions(piece, cell);
            if (!cells.All(free.Remove))
                return null;
            places.Add((piece, cells));
        }

        return places;
    }
}
