namespace Parlour.TicTacToe.AI.Lines;

/// <summary>Operations on grids of tiles, which are indexed [x, y] and listed column by column.</summary>
internal static class TileGrid
{
    public static T[,] Create<T>(int width, int height, Func<int, int, T> createCell)
    {
        var grid = new T[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                grid[x, y] = createCell(x, y);
        }

        return grid;
    }

    /// <summary>Marks the cells at the positions of the given tiles as blocked.</summary>
    public static T[,] Blocking<T>(this T[,] grid, IEnumerable<Tile>? tiles) where T : Tile
    {
        foreach (var tile in tiles ?? [])
            grid[tile.X, tile.Y].SetType(Figure.inactive);
        return grid;
    }

    public static string Draw(Tile[,] grid)
    {
        var columns = Enumerable.Range(0, grid.GetLength(0)).ToList();
        var border = " " + new string('*', columns.Count + 2);
        var rows = Enumerable.Range(0, grid.GetLength(1)).Select(y => $"{y}*{string.Concat(columns.Select(x => grid[x, y]))}*");
        return string.Join('\n', ["  " + string.Concat(columns), border, .. rows, border]);
    }
}
