namespace Parlour.TicTacToe.AI.Lines;

/// <summary>Tells whether a move on a <see cref="Board"/> has won. Longer runs than needed win too.</summary>
public sealed class WinChecker(int symbolsToWin)
{
    public bool CheckAIWin(Board board, Tile? lastMove) => CheckWin(board, Figure.AI, lastMove);

    public bool CheckPlayerWin(Board board, Tile? lastMove) => CheckWin(board, Figure.player, lastMove);

    /// <summary>Looks anywhere along the move's row and column, and along its diagonals through the move itself.</summary>
    public bool CheckWin(Board board, Figure figure, Tile? lastMove)
    {
        if (lastMove is null)
            return false;

        var target = new string(figure == Figure.AI ? 'X' : 'O', symbolsToWin);
        var row = string.Concat(Enumerable.Range(0, board.Width).Select(x => board[x, lastMove.Y]));
        var column = string.Concat(Enumerable.Range(0, board.Height).Select(y => board[lastMove.X, y]));
        return row.Contains(target) || column.Contains(target) || WinsAlong(Direction.diagonal) || WinsAlong(Direction.antiDiagonal);

        bool WinsAlong(Direction direction) => 1 + Run((Vector2)direction) + Run(-1 * (Vector2)direction) >= symbolsToWin;

        int Run(Vector2 step) => Enumerable.Range(1, symbolsToWin)
            .Select(distance => lastMove.Position + distance * step)
            .TakeWhile(at => Vector2.IsInside(at, board.Width, board.Height) && board[at].Type == figure)
            .Count();
    }
}
