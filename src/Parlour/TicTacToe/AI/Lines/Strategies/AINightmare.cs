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

    private List<SmartTile> OpenRuns(int length) => game.GetNOptimal(Figure.AI, length);
}
