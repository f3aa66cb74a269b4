namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>The grid of board and tray: flat-topped hexagons in columns, with the odd columns half a cell higher.</summary>
public static class HexGrid
{
    public const float EDGE_SIZE = 42;
    public const float WIDTH = 2 * EDGE_SIZE;
    public const float HEIGHT = 72.744f;
    public const int TrayColumns = 17;
    public const int TrayRows = 7;

    /// <summary>The centre of a cell, measured from the grid's lower left corner.</summary>
    public static Vector2 GetLocalPosition(int x, int y) => new((1.5f * x + 1) * EDGE_SIZE, (y + (x % 2 == 0 ? 0.5f : 1)) * HEIGHT);

    public static Vector2 GetLocalPosition(Vector2 cell) => GetLocalPosition((int)cell.X, (int)cell.Y);

    /// <summary>The cells of a rectangle, column by column.</summary>
    public static IEnumerable<Vector2> Cells(int columns, int rows) =>
        from x in Enumerable.Range(0, columns) from y in Enumerable.Range(0, rows) select new Vector2(x, y);

    /// <summary>
    /// The cells that a shape covers when its first cell is moved to <paramref name="cell"/>, in the shape's order. It keeps its
    /// form only if that first cell lies in its leftmost column.
    /// </summary>
    public static List<Vector2> GetMatchPositions(IReadOnlyList<Vector2> shape, Vector2 cell)
    {
        var changesParity = (int)(cell.X - shape[0].X) % 2 != 0;
        var shift = new Vector2(0, !changesParity ? 0 : cell.X % 2 == 0 ? -1 : 1);
        return [.. shape.Select(each => each - shape[0]).Select(offset => cell + offset + (offset.X % 2 == 1 ? shift : default))];
    }
}
