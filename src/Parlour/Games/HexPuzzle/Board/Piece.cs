using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Board;

/// <summary>A group of tiles that is dragged as one between tray and board. Its object's origin is its reference tile.</summary>
public class Piece : Component
{
    protected const float SettleSpeed = 10 * Const.UNIT;
    protected const float ReturnSpeed = 15 * Const.UNIT;

    private const float ReplaySpeed = 20 * Const.UNIT;
    private const float ShrinkSpeed = 4;
    private const float Lift = 1.3f * Const.UNIT;
    private const float LiftSeconds = 0.06f;

    /// <summary>How strongly the gems show on the cells where the piece in the hand would settle.</summary>
    public const float GhostAlpha = 0.55f;

    private static readonly Vector2 ShadowOffset = new(5, -5);

    private Tween? _lifting;

    public enum Status { Dragging, OnBoard, OnBottom, OnTween }

    /// <summary>Its index among the level's pieces, which also picks its gem.</summary>
    public int id { get; set; }

    public bool isExtra { get; set; }

    public Status status { get; set; } = Status.OnBottom;

    /// <summary>Its cells in the level's solution.</summary>
    public IReadOnlyList<Vector2> defaultPositions { get; set; } = [];

    /// <summary>The reference cell.</summary>
    public Vector2 center => defaultPositions[0];

    public List<Vector2> tilePositions => [.. defaultPositions.Select(cell => cell - center)];

    /// <summary>The cells that it covers, in the order of its tiles.</summary>
    public List<Vector2> boardPositions { get; set; } = [];

    /// <summary>The free cells found under it during a drag.</summary>
    public List<Tile> matches { get; } = [];

    public List<Tile> tiles { get; } = [];

    public Tile tileCenter => tiles[0];

    /// <summary>Its cell in the tray.</summary>
    public Vector2 bottomPosition { get; set; }

    /// <summary>The tray's tile under its reference cell.</summary>
    public Tile bottomBackground { get; set; } = null!;

    public SceneObject shadows { get; } = new("Shadows") { TakesInput = false };

    public virtual bool CanBePickedUp => status is Status.OnBoard or Status.OnBottom && HexaPuzzleGameState.canPlay;

    protected static MonoUtils Field => MonoUtils.instance;

    protected Vector2 beginPosition { get; private set; }

    protected Vector2 beginTouchPosition { get; private set; }

    protected Vector2 upDelta { get; private set; }

    protected bool HasFullMatch => matches.Count == tiles.Count;

    public virtual void AddTile(Tile tile)
    {
        tile.piece = this;
        tiles.Add(tile);
        Field.tile_shadow.Spawn(shadows).Position = tile.Owner.Position + ShadowOffset;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!CanBePickedUp)
            return;
        if (status == Status.OnBoard)
            TileRegion.instance.ClearCovers(this);
        Grab(pointer);
        upDelta = GetUpDelta();
        Owner.ScaleTo(1, LiftSeconds);
        _lifting = Owner.MoveTo(beginPosition + upDelta, LiftSeconds);
        boardPositions.Clear();
        UpdatePiece();
        Sounds.PlayGroup("Hex_Select");
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (status != Status.Dragging)
            return;
        _lifting?.Stop();
        Owner.Position = beginPosition + upDelta + pointer.In(Field.dragRegion) - beginTouchPosition;
        CheckMatch();
    }

    public virtual void OnEndDrag()
    {
        if (status != Status.Dragging)
            return;
        if (HasFullMatch)
        {
            Sounds.PlayGroup("Hex_OnBoard");
            Glide(PlaceOf(matches[0]), SettleSpeed, CompleteMoveToBoard);
        }
        else
        {
            Return(PlaceOf(bottomBackground), ReturnSpeed, CompleteMoveToBottom_EndDrag);
        }

        ResetMatchColor();
    }

    /// <summary>The lift that brings the lowest tile clear above the pointer.</summary>
    public Vector2 GetUpDelta() => new(0, beginTouchPosition.Y + Lift - tiles.Min(tile => PlaceOf(tile).Y));

    public void HighlightMatchColor()
    {
        foreach (var (tile, gem) in matches.Zip(tiles))
        {
            var highlight = TileRegion.instance.Highlights.GetPooledObject();
            highlight.SetParent(Field.highlightsTransform);
            highlight.WorldPosition = tile.Owner.WorldPosition;
            highlight.FindChild("Gem")!.Get<Picture>().Sprite = gem.Image.Sprite;
        }
    }

    public void ResetMatchColor()
    {
        foreach (var highlight in Field.highlightsTransform.Children.Where(child => child.Active))
            TileRegion.instance.Highlights.Push(highlight);
    }

    /// <summary>Sends the piece from the board back to the tray.</summary>
    public void MoveToBottom()
    {
        Owner.SetParent(Field.dragRegion, keepWorld: true);
        TileRegion.instance.ClearCovers(this);
        boardPositions.Clear();
        Return(PlaceOf(bottomBackground), ReplaySpeed, CompleteMoveToBottom);
    }

    /// <summary>Puts the piece on board cells at once, and covers them.</summary>
    public void LieOn(IEnumerable<Tile> cells)
    {
        foreach (var cell in cells)
        {
            cell.hasCover = true;
            boardPositions.Add(cell.position);
        }

        status = Status.OnBoard;
        Owner.SetParent(Field.piecesTransform);
        (Owner.Position, Owner.Scale) = (HexGrid.GetLocalPosition(boardPositions[0]), Vector2.One);
        UpdateTileBoardPosition();
        UpdatePiece();
    }

    public virtual void CompleteMoveToBoard()
    {
        LieOn(matches);
        TileRegion.instance.Glint(tiles);
        TileRegion.instance.KeepPlacement();
        TileRegion.instance.CheckGameComplete();
        LevelController.CountMove();
    }

    public virtual void CompleteMoveToBottom()
    {
        RestIn(Field.piecesBottomTransform);
        UpdatePiece();
        FadeIn();
        TileRegion.instance.KeepPlacement();
    }

    public void CompleteMoveToBottom_EndDrag()
    {
        CompleteMoveToBottom();
        Sounds.PlayGroup("Hex_OnBottom");
    }

    public void UpdateTileBoardPosition()
    {
        foreach (var (tile, cell) in tiles.Zip(boardPositions))
            tile.boardPosition = cell;
    }

    public void UpdatePiece() => shadows.Active = status == Status.OnBottom;

    /// <summary>Undoes the fade with which a completed board closes, even while it is under way.</summary>
    public void FadeIn()
    {
        foreach (var tile in tiles)
        {
            tile.Image.StopTweens();
            tile.Image.Alpha = 1;
        }
    }

    /// <summary>Where a tile is, in the space of a piece in the hand.</summary>
    protected static Vector2 PlaceOf(Tile tile) => Field.dragRegion.ToLocal(tile.Owner.WorldPosition);

    protected override void OnStart()
    {
        foreach (var tile in tiles)
            tile.Image.Sprite = Field.tileSprites[id % Field.tileSprites.Count];
        UpdatePiece();
    }

    protected virtual void CheckMatch() => TileRegion.instance.CheckMatch(this);

    protected void Grab(PointerEvent pointer)
    {
        Owner.StopTweens();
        Owner.SetParent(Field.dragRegion, keepWorld: true);
        (beginPosition, beginTouchPosition, status) = (Owner.Position, pointer.In(Field.dragRegion), Status.Dragging);
        matches.Clear();
    }

    protected void Glide(Vector2 to, float speed, Action arrived)
    {
        Owner.StopTweens();
        status = Status.OnTween;
        Owner.MoveTo(to, speed).BySpeed().Then(arrived);
    }

    /// <summary>Glides while shrinking to the tray's scale.</summary>
    protected void Return(Vector2 to, float speed, Action arrived)
    {
        Glide(to, speed, arrived);
        Owner.ScaleTo(Const.SCALED_TILE * Field.TrayZoom, ShrinkSpeed).BySpeed();
    }

    protected void RestIn(SceneObject tray)
    {
        status = Status.OnBottom;
        Owner.SetParent(tray, keepWorld: true);
    }
}
