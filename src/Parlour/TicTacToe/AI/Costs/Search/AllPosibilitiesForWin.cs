namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Rates a side by the sum of all its paths, with a bonus for diagonals.</summary>
public sealed class AllPosibilitiesForWin : IMinMaxEvaluationFunction
{
    public float Evaluate(Board board, int symbolsToWin, int playerSymbol)
    {
        var paths = BoardHelper.GetPaths(board, symbolsToWin, playerSymbol).ToList();
        return paths.Exists(found => Board.IsEq(found.Path._Value, symbolsToWin))
            ? GetMaximumValue(symbolsToWin)
            : (float)paths.Sum(found => found.Path._Value * (found.Axis.IsDiagonal ? BoardHelper.DiagonalPathBonus : 1));
    }

    public float GetMaximumValue(int symbolsToWin) => 1000;
}
