namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Rates a side by its best path, every piece in it counting tenfold.</summary>
public sealed class PowerDecadesPointsForWinFunction : IMinMaxEvaluationFunction
{
    public float Evaluate(Board board, int symbolsToWin, int playerSymbol) =>
        BoardHelper.GetPaths(board, symbolsToWin, playerSymbol).Max(found => (float?)MathF.Pow(10, found.Path._Value)) ?? 0;

    public float GetMaximumValue(int symbolsToWin) => MathF.Pow(10, symbolsToWin);
}
