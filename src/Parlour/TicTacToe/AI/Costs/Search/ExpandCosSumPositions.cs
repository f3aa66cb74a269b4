namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Tries the cells that are best for the side to move.</summary>
public sealed class ExpandCosSumPositions : BaseChildSpecifiacationMethod
{
    protected override IEnumerable<Position> Candidates(Board mover, Board waiting, int numberOfChildren) =>
        mover.GetSumExpandWaysAndCostSumAdvanced(0, numberOfChildren);
}
