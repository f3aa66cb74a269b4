namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>Starts fairly alert, then tires nearly as far as <see cref="AIEasy"/>.</summary>
public sealed class AIEasyMedium : AIPropabilityBase
{
    public AIEasyMedium(LineBoard game) : base(game) =>
        SetupProps(missProbWin: 10, missProbCrit: 18, stepCrit: 18, stepWin: 8, endCrit: 90, endWin: 70, critAIprob: 80);
}
