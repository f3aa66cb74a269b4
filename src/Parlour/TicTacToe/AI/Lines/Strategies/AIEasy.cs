namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>Soon ignores every threat, and most wins.</summary>
public sealed class AIEasy : AIPropabilityBase
{
    public AIEasy(LineBoard game) : base(game) =>
        SetupProps(missProbWin: 30, missProbCrit: 30, stepCrit: 25, stepWin: 10, endCrit: 100, endWin: 70, critAIprob: 70);
}
