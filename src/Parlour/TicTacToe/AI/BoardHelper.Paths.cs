using Parlour.TicTacToe.AI.Costs;
using Path = Parlour.TicTacToe.AI.Costs.Path;

namespace Parlour.TicTacToe.AI;

public static partial class BoardHelper
{
    /// <summary>The rating of a board on which a line is complete.</summary>
    internal const float LineValue = 100;

    /// <summary>How much more a diagonal path is worth than a straight one. Not the same as <see cref="DiagonalWeight"/>.</summary>
    internal const double DiagonalPathBonus = 1.141;

    public static Path GetHorizontal(Board board, int playerSymbol, Position position, int symbolsToWin) =>
        GetPath(Axis.Horizontal, board, playerSymbol, position, symbolsToWin);

    public static Path GetVertical(Board board, int playerSymbol, Position position, int symbolsToWin) =>
        GetPath(Axis.Vertical, board, playerSymbol, position, symbolsToWin);

    /// <summary>The path along the diagonal on which y falls as x grows.</summary>
    public static Path GetDiagonalOne(Board board, int playerSymbol, Position position, int symbolsToWin) =>
        GetPath(Axis.DiagonalLeft, board, playerSymbol, position, symbolsToWin);

    /// <summary>The path along the diagonal on which y grows with x.</summary>
    public static Path GetDiagonalTwo(Board board, int playerSymbol, Position position, int symbolsToWin) =>
        GetPath(Axis.DiagonalRight, board, playerSymbol, position, symbolsToWin);

    public static bool IsWinPosition(Board board, int symbolsToWin, int playerSymbol) =>
        GetPaths(board, symbolsToWin, playerSymbol).Any(found => found.Path._Value >= symbolsToWin);

    /// <summary>
    /// How near a side is to a line: the pieces of its best path, or 100 and more once that reaches the winning length.
    /// </summary>
    public static float GetPositionValue(Board board, int symbolsToWin, int playerSymbol)
    {
        var best = GetPaths(board, symbolsToWin, playerSymbol)
            .Max(found => (float?)found.Path._Value * (found.Axis.IsDiagonal ? (float)DiagonalPathBonus : 1)) ?? 0;
        return best < symbolsToWin ? best : best % symbolsToWin == 0 ? LineValue : (float)(LineValue * DiagonalPathBonus);
    }

    /// <summary>Paths that cover each of a side's pieces once along every axis.</summary>
    internal static IEnumerable<(Axis Axis, Path Path)> GetPaths(Board board, int symbolsToWin, int playerSymbol)
    {
        var pieces = board.GetPlayerPositions(playerSymbol);
        foreach (var axis in Axis.All)
        {
            HashSet<Position> covered = [];
            foreach (var piece in pieces.Where(piece => !covered.Contains(piece)))
            {
                var path = GetPath(axis, board, playerSymbol, piece, symbolsToWin);
                covered.UnionWith(path._Positions);
                yield return (axis, path);
            }
        }
    }

    private static Path GetPath(Axis axis, Board board, int symbol, Position position, int symbolsToWin)
    {
        var behind = axis.Walk(board, position, symbol, sense: -1).ToList();
        var ahead = axis.Walk(board, position, symbol, sense: 1).ToList();
        var path = new Path { _Positions = [.. behind.TakeWhile(IsOwn).Reverse(), position, .. ahead.TakeWhile(IsOwn)] };

        // Widen the run, backwards first, until it spans a window in which a line would fit.
        var window = path._Positions.Count;
        foreach (var cell in behind.SkipWhile(IsOwn).Concat(ahead.SkipWhile(IsOwn)).Take(symbolsToWin - window))
        {
            window++;
            if (IsOwn(cell))
                path._Positions.Add(cell);
        }

        path._Value = window >= symbolsToWin ? path._Positions.Count : 0;
        return path;

        bool IsOwn(Position cell) => cell._Type == symbol;
    }
}
