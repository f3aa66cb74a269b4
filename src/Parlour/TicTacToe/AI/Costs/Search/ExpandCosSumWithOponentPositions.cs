namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Lets the best cells of both sides compete, so that blocks are tried as well as attacks.</summary>
public sealed class ExpandCosSumWithOponentPositions : BaseChildSpecifiacationMethod
{
    protected override IEnumerable<Position> Candidates(Board mover, Board waiting, int numberOfChildren) =>
        new[] { mover, waiting }
            .SelectMany(board => board.GetSumExpandWaysAndCostSumAdvanced(0, numberOfChildren - 1))
            .OrderByDescending(Board.Total);
}
