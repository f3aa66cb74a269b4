namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>The strongest opponent: it misses nothing. It looks only one move ahead, though, so it can be beaten.</summary>
public sealed class AINightmare(LineBoard game) : AIBase(game)
{
    public override Vector2 GetBestMove() => (WinningCell(Figure.AI)
        ?? WinningCell(Figure.player)
        ?? MostUrgentThreat()
        ?? Fork(Figure.AI)
        ?? Fork(Figure.player)
        ?? BuildRun()
        ?? UnplannedMove()
        ?? game.GetNeighbors(Figure.AI).Random()
        ?? AnyNeighbour()).Position;

    public override Vector2 GetFirstBestMove() => CentralOpening(oneCellFrom: 6, twoCellsFrom: 10);

    private SmartTile? MostUrgentThreat() =>
        game.PlayerDanger > game.AIDanger ? HumanThreat() ?? OwnThreat() : OwnThreat() ?? HumanThreat();

    /// <summary>The longest run on offer, from an open four down to an open two.</summary>
    private SmartTile? BuildRun() => (SymbolsToWin == 6 ? OpenRuns(4).Random() : null)
        ?? (game.LongestPossible(Figure.AI) == 4 ? Sometimes(50, BestRated(game.GetLongestTiles(Figure.AI))) : null)
        ?? (SymbolsToWin > 4 ? BestRated(OpenRuns(3)) : null)
        ?? (SymbolsToWin >= 4 ? OpenRuns(2).Random() : null);

    /// <summary>
    /// Where a run has no threats short of a win and the board has room beside it, the steps above never find a plan, and
    /// a plain neighbour would leave this difficulty below the easier ones: it plays HardCore's move instead.
    /// </summary>
    private SmartTile? UnplannedMove() => Line.HasThreatPatterns(SymbolsToWin) || Width <= SymbolsToWin
        ? null
        : game[new AIHardcore(game).GetBestMove()];

    private List<SmartTile> OpenRuns(int length) => game.GetNOptimal(Figure.AI, length);
}
