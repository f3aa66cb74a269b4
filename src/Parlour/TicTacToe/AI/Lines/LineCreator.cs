namespace Parlour.TicTacToe.AI.Lines;

/// <summary>Finds the lines of a board.</summary>
public static class LineCreator
{
    /// <summary>The line of a cell's figure through that cell, or null when there is no room for a winning run.</summary>
    public static Line? CreateLine(SmartTile tile, LineBoard board, Direction dir, int width, int height, int symbolsToWin)
    {
        if (tile.Empty)
            return null;

        List<SmartTile> cells = [tile];
        Extend((Vector2)dir);
        Extend(-1 * (Vector2)dir);
        return cells.Count < symbolsToWin ? null : new Line(cells, dir, tile.Type, sort: true, width, height, symbolsToWin);

        void Extend(Vector2 step)
        {
            for (var at = tile.Position + step; IsUsable(at); at += step)
                cells.Add(board[at]);
        }

        bool IsUsable(Vector2 at) => Vector2.IsInside(at, width, height) && (board[at].Empty || board[at].Type == tile.Type);
    }
}
