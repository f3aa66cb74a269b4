namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>Tires slowly, until it lets a little over half of the threats pass.</summary>
public sealed class AIHard : AIPropabilityHardBase
{
    public AIHard(LineBoard game) : base(game) => SetupProbs();

    /// <summary>Puts the chances back to what this difficulty starts with.</summary>
    public void SetupProbs() => SetupProps(missProb: 0, step: 7, end: 60, critAIprob: 80);
}
