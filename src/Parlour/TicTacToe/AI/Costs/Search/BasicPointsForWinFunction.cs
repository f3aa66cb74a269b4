namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Rates a side by its best path, with a bonus for diagonals.</summary>
public sealed class BasicPointsForWinFunction : IMinMaxEvaluationFunction
{
    public float Evaluate(Board board, int symbolsToWin, int playerSymbol) =>
        BoardHelper.GetPositionValue(board, symbolsToWin, playerSymbol);

    public float GetMaximumValue(int symbolsToWin) => BoardHelper.LineValue;
}
