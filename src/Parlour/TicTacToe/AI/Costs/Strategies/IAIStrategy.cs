namespace Parlour.TicTacToe.AI.Costs.Strategies;

/// <summary>One rule by which a cost-board opponent may find its move.</summary>
public interface IAIStrategy
{
    /// <param name="playerBoard">Scored for the strategy's own symbol.</param>
    /// <param name="oponentBoard">Scored for the other.</param>
    void UpdateBoards(Board playerBoard, Board oponentBoard);

    void UpdateDiagonalCriticalRates(float criticalOpenDiagonalRate, float criticalBlockedDiagonalRate);

    /// <summary>For rows and columns alike.</summary>
    void UpdateVerticalCriticalRates(float criticalOpenVerticalRate, float criticalBlockedVerticalRate);

    void SetDetails(int symbolstoWin, int playerSymbol);

    /// <summary>A cell of one of the boards, or null when the rule does not apply.</summary>
    Position? GetMove();
}
