namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>The way of playing of the four lower difficulties: always take a win, but miss ever more of the human's.</summary>
public abstract class AIPropabilityBase(LineBoard game) : AITiringBase(game)
{
    private float stepWin;
    private float stepCrit;
    private float endWin;
    private float endCrit;

    /// <summary>The chance of leaving a cell open on which the human wins.</summary>
    public float MissProbWin { get; private set; }

    /// <summary>The chance of leaving a threat of the human unanswered.</summary>
    public float MissProbCrit { get; private set; }

    /// <summary>How far from the centre the opening move may lie.</summary>
    protected virtual int OpeningRadius => 2;

    /// <summary>Sets where the two chances of a miss start, how much each move raises them, and where they stop.</summary>
    public virtual void SetupProps(
        float missProbWin, float missProbCrit, float stepCrit, float stepWin, float endCrit, float endWin, float critAIprob)
    {
        (MissProbWin, MissProbCrit) = (missProbWin, missProbCrit);
        (this.stepCrit, this.endCrit, this.endWin, this.critAIprob) = (stepCrit, endCrit, endWin, critAIprob);
        this.stepWin = Width switch { 5 => 2 * stepCrit, 6 => 1.5f * stepCrit, _ => stepWin };
        counter = 0;
    }

    public override void UpdateProb()
    {
        // With 4 to win open twos are everywhere, and threats are let pass at once. A win is missed no sooner than the rise
        // begins, and then at once as often as this difficulty ever misses one.
        if (SymbolsToWin == 4)
        {
            MissProbCrit = endCrit;
            if (IsTiring)
                MissProbWin = endWin;
        }

        if (!IsTiring)
            return;

        MissProbCrit = Math.Min(MissProbCrit + stepCrit, endCrit);
        MissProbWin = Math.Min(MissProbWin + stepWin, endWin);
    }

    public override Vector2 GetBestMove() => (WinningCell(Figure.AI) ?? BlockOrBuild()).Position;

    public override Vector2 GetFirstBestMove() => NearCentre(OpeningRadius)?.Position ?? default;

    /// <summary>Asked when a danger was noticed and is about to be blocked.</summary>
    protected virtual bool SpendBlock() => true;

    private SmartTile BlockOrBuild()
    {
        var missedWin = false;
        if (WinningCell(Figure.player) is { } humanWin)
        {
            missedWin = Misses(MissProbWin);
            if (!missedWin && SpendBlock())
                return humanWin;
        }

        if (Sometimes(critAIprob, OwnThreat()) is { } attack)
            return attack;

        if (HumanThreat() is { } threat)
            return Misses(MissProbCrit) ? LongestLine() : SpendBlock() ? threat : FreeChoice();

        return missedWin ? LongestLine() : FreeChoice();
    }

    private SmartTile FreeChoice() => AiRandomizer.RandomNumber() switch
    {
        <= 30 => LongestLine(),
        <= 60 => GoodNeighbour(),
        _ => AnyNeighbour(),
    };
}
