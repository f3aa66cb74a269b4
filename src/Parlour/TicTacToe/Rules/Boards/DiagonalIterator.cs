namespace Parlour.TicTacToe.Rules.Boards;

/// <summary>Walks the diagonals of a grid that is indexed [x, y].</summary>
public static class DiagonalIterator
{
    /// <summary>The lines of constant x + y, each from its smallest x. Rotate the grid first to get the other diagonals.</summary>
    public static IEnumerable<IEnumerable<Tile>> Diagonals(Tile[,] grid) =>
        Diagonals(grid.GetLength(0), grid.GetLength(1)).Select(line => line.Select(cell => grid[cell.X, cell.Y]));

    /// <summary>The same tiles in a grid turned by a quarter.</summary>
    public static Tile[,] RotateMatrixCounterClockwise(Tile[,] oldMatrix)
    {
        var (width, height) = (oldMatrix.GetLength(0), oldMatrix.GetLength(1));
        var rotated = new Tile[height, width];
        for (var i = 0; i < height; i++)
        {
            for (var k = 0; k < width; k++)
                rotated[i, k] = oldMatrix[k, height - 1 - i];
        }

        return rotated;
    }

    /// <summary>Writes the order of the walk to the debug log.</summary>
    public static void IterateDiagonals(int width, int height)
    {
        foreach (var line in Diagonals(width, height))
        {
            Log.Debug("---");
            foreach (var (x, y) in line)
                Log.Debug($"{x},{y}");
        }
    }

    private static IEnumerable<IEnumerable<(int X, int Y)>> Diagonals(int width, int height) =>
        Enumerable.Range(0, width + height - 1)
        .Select(sum => Enumerable.Range(0, width).Select(x => (X: x, Y: sum - x)).Where(cell => cell.Y >= 0 && cell.Y < height));
}
