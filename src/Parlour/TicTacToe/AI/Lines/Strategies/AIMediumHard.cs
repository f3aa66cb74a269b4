namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>Tires within a few moves, and then lets most threats pass.</summary>
public sealed class AIMediumHard : AIPropabilityHardBase
{
    public AIMediumHard(LineBoard game) : base(game) => SetupProbs();

    /// <summary>Puts the chances back to what this difficulty starts with.</summary>
    public void SetupProbs() => SetupProps(missProb: 0, step: 17, end: 85, critAIprob: 80);
}
