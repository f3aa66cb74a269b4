namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>Hardly tires, and knows about forks.</summary>
public sealed class AIHardcore : AIPropabilityHardBase
{
    public AIHardcore(LineBoard game) : base(game) => SetupProbs();

    /// <summary>Puts the chances back to what this difficulty starts with.</summary>
    public void SetupProbs() => SetupProps(missProb: 0, step: 4, end: 30, critAIprob: 80);

    protected override SmartTile? Plan() => Sometimes(70, Fork(Figure.AI)) ?? Sometimes(50, Fork(Figure.player));
}
