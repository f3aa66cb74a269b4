namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>The weakest opponent: it blocks once at most.</summary>
public sealed class AIUltraEasy : AIPropabilityBase
{
    private bool blocked;

    public AIUltraEasy(LineBoard game) : base(game) =>
        SetupProps(missProbWin: 30, missProbCrit: 30, stepCrit: 25, stepWin: 15, endCrit: 100, endWin: 100, critAIprob: 80);

    protected override int OpeningRadius => 3;

    public override void SetupProps(
        float missProbWin, float missProbCrit, float stepCrit, float stepWin, float endCrit, float endWin, float critAIprob)
    {
        base.SetupProps(missProbWin, missProbCrit, stepCrit, stepWin, endCrit, endWin, critAIprob);

        // Where a run spans nearly the whole board, a single block would be enough to spoil the match.
        blocked = Width is 5 or 6 && SymbolsToWin > 4;
    }

    protected override bool SpendBlock()
    {
        var available = !blocked;
        blocked = true;
        return available;
    }
}
