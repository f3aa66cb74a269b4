namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Rates how near a symbol is to a line.</summary>
public interface IMinMaxEvaluationFunction
{
    float Evaluate(Board board, int symbolsToWin, int playerSymbol);

    /// <summary>The rating from which a board counts as won.</summary>
    float GetMaximumValue(int symbolsToWin);
}
