namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>The way of playing of the three upper difficulties: alert at first, and on wide boards never blind to a win.</summary>
public abstract class AIPropabilityHardBase(LineBoard game) : AITiringBase(game)
{
    private float step;
    private float end;

    /// <summary>The chance of leaving a win or a threat of the human unanswered.</summary>
    public float MissProb { get; private set; }

    /// <summary>Sets where the chance of a miss starts, how much each move raises it, and where it stops.</summary>
    public void SetupProps(float missProb, float step, float end, float critAIprob)
    {
        (MissProb, this.end, this.critAIprob) = (missProb, end, critAIprob);
        this.step = Width == 5 ? 1.5f * step : step;
        counter = 0;
    }

    public override void UpdateProb()
    {
        if (SymbolsToWin == 4)
            MissProb = end;
        if (IsTiring)
            MissProb = Math.Min(MissProb + step, end);
    }

    public override Vector2 GetBestMove() => (WinningCell(Figure.AI) ?? BlockOrBuild()).Position;

    public override Vector2 GetFirstBestMove() => CentralOpening(oneCellFrom: 5, twoCellsFrom: 8);

    /// <summary>What to play when nothing is urgent, before falling back on a plain move.</summary>
    protected virtual SmartTile? Plan() => null;

    private SmartTile BlockOrBuild()
    {
        var humanWin = WinningCell(Figure.player);
        if (humanWin is not null && (Width > 6 || !Misses(MissProb)))
            return humanWin;

        if (Sometimes(critAIprob, OwnThreat()) is { } attack)
            return attack;

        var threat = HumanThreat();
        if (threat is not null && !Misses(MissProb))
            return threat;

        var missed = humanWin is not null || threat is not null;
        return Plan() ?? (missed || AiRandomizer.Random(50) ? LongestLine() : GoodNeighbour());
    }
}
