using Parlour.Games.HexPuzzle.LevelMaker;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Board;

/// <summary>One hexagon of a board, a tray or a piece. A piece takes the pointer through its tiles.</summary>
public sealed class Tile : Component, IPressHandler, IDragHandler, IClickHandler, ICursorSource
{
    public const float EDGE_SIZE = HexGrid.EDGE_SIZE;
    public const float WIDTH = HexGrid.WIDTH;
    public const float HEIGHT = HexGrid.HEIGHT;

    public enum Type { Background, Normal, Stone }

    public Type type { get; init; } = Type.Normal;

    /// <summary>False for a cell that was clicked away in the level maker.</summary>
    public bool isActive { get; private set; } = true;

    /// <summary>Whether a piece lies on this cell.</summary>
    public bool hasCover { get; set; }

    /// <summary>The tile's cell in the level's record.</summary>
    public Vector2 position { get; set; }

    /// <summary>For a piece's tile, the board cell that it covers.</summary>
    public Vector2 boardPosition { get; set; }

    public Piece? piece { get; set; }

    /// <summary>The piece of a tile in the level maker.</summary>
    public Piece2? piece2 { get; set; }

    public Picture Image => Owner.Get<Picture>();

    public CursorShape Cursor => Held is { CanBePickedUp: true } || IsEditable ? CursorShape.Hand : CursorShape.Arrow;

    private Piece? Held => piece ?? piece2;

    private bool IsEditable => type == Type.Background && MakeLevelController.instance is not null;

    /// <summary>Shows or hides the cell with its label. A hidden one can still be clicked.</summary>
    public void SetActive(bool active) => (isActive, Owner.Opacity) = (active, active ? 1 : 0);

    public void OnPress(PointerEvent pointer) => Held?.OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer) => Held?.OnDrag(pointer);

    public void OnRelease(PointerEvent pointer) => Held?.OnEndDrag();

    public void OnClick(PointerEvent pointer)
    {
        if (IsEditable)
            SetActive(!isActive);
    }
}
