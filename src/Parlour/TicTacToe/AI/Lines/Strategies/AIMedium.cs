namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>Starts fully alert and ends up missing half of the human's wins.</summary>
public sealed class AIMedium : AIPropabilityBase
{
    public AIMedium(LineBoard game) : base(game) =>
        SetupProps(missProbWin: 0, missProbCrit: 0, stepCrit: 10, stepWin: 5, endCrit: 75, endWin: 50, critAIprob: 80);
}
