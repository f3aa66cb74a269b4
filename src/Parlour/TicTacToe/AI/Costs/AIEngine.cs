using Parlour.TicTacToe.AI.Costs.Strategies;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>
/// An opponent that scores a cost board for each symbol before every move and asks its strategies in order. It reads the
/// match's own board, so it needs no news of moves, blocked cells or take-backs. No screen offers it.
/// </summary>
public class AIEngine : IAIEngine
{
    private const float ThinkingSeconds = 0.5f;

    private readonly GameGrid m_GameEngines;
    private readonly int m_SymbolsToWin;
    private readonly IReadOnlyList<IAIStrategy> m_Strategies;
    private readonly Dictionary<int, Board> m_BoardByType;

    /// <summary>Holds no pieces, so its room for a line tells how central a cell is.</summary>
    private readonly Board m_BoardExpandDefault;
    private bool m_Calcutating;
    private int m_RequestType;
    private int m_OponentType;

    public AIEngine(int w, int h, int symbolsToWin, GameGrid gameEngine, IReadOnlyList<IAIStrategy> strategies)
    {
        (m_SymbolsToWin, m_GameEngines, m_Strategies) = (symbolsToWin, gameEngine, strategies);
        m_BoardByType = new() { [Tile.TYPE_CROSS] = new Board(w, h), [Tile.TYPE_CIRCLE] = new Board(w, h) };
        m_BoardExpandDefault = new Board(w, h);
        BoardHelper.ExpandBoard(gameEngine.GetAllTiles(), m_BoardExpandDefault, Tile.TYPE_NONE, symbolsToWin);

        var n = symbolsToWin;
        var (a, b, c) = ((n - 1) * (n - 1), (n - 1) * (n - 2), (n - 2) * (n - 3));
        (BlockedCriticalValue, BlockedCriticalValueDiagonal) = (a + b, a * BoardHelper.DiagonalWeight + b);
        (OpenCriticalValue, OpenCriticalValueDiagonal) = (b + c, b * BoardHelper.DiagonalWeight + c);
        Log.Debug($"Priority: {BlockedCriticalValue} {BlockedCriticalValueDiagonal} {OpenCriticalValue} {OpenCriticalValueDiagonal}");
    }

    public Signal SIGNAL_COMPLETED { get; } = new();

    public Signal SIGNAL_START { get; } = new();

    /// <summary>The engine's own symbol. A match needs it from the start; <see cref="Calulate"/> sets it too.</summary>
    public int Symbol { init => m_RequestType = value; }

    /// <summary>The cost of the cell that completes a straight run which is closed at its far end.</summary>
    public float BlockedCriticalValue { get; }

    /// <summary>The cost of a cell beside a straight run that is open at both ends and two short of winning.</summary>
    public float OpenCriticalValue { get; }

    public float BlockedCriticalValueDiagonal { get; }

    public float OpenCriticalValueDiagonal { get; }

    protected Board OwnBoard => m_BoardByType[m_RequestType];

    protected Board HumanBoard => m_BoardByType[m_OponentType];

    public void Calulate(int type)
    {
        m_RequestType = type;
        m_Calcutating = true;
        TimeoutSingleton.Add(ThinkingSeconds, () =>
        {
            m_Calcutating = false;
            SIGNAL_COMPLETED.Dispatch();
        });
        SIGNAL_START.Dispatch();
    }

    public bool IsCalculating() => m_Calcutating;

    public int AiSymbol() => m_RequestType;

    /// <summary>A random cell from a stretch of the cells ranked by centrality; with 0 and 0, one of the most central.</summary>
    public virtual Position GetFirstBestMove(float rangeStart, float rangeEnd)
    {
        var cells = m_BoardExpandDefault.GetPositionsByExpand();
        return AsMove((rangeStart, rangeEnd) == (0, 0)
            ? Randomizer.RandomFromList(cells.FindAll(cell => cell._ExpandValue == cells[0]._ExpandValue))
            : cells[Chance.Between((int)(cells.Count * rangeStart), (int)(cells.Count * rangeEnd))]);
    }

    /// <summary>The first move that a strategy offers, else either side's best cell; null when neither can make a line.</summary>
    public virtual Position? GetBestMove()
    {
        m_OponentType = BoardHelper.ReverseSymbol(m_RequestType);
        RefreshBoards();
        var move = m_Strategies.Select(strategy => Briefed(strategy).GetMove()).FirstOrDefault(offer => offer is not null)
            ?? BestValueMoveAIStrategy.BestOfEither(OwnBoard, HumanBoard);
        if (move is not null)
            return AsMove(move);

        Log.Debug("!! REMIZA !!");
        return null;
    }

    public Position? GetBestMove(int x, int y, int type) => GetBestMove();

    public bool CanWin(int symbolType) => Rescore(symbolType).GetEmptyPositions().Exists(cell => cell._ExpandWaysTotal > 0);

    public bool IsDraw(bool onlyHumnan) => !CanWin(Tile.TYPE_CROSS) && !CanWin(Tile.TYPE_CIRCLE);

    /// <summary>Null before the engine's first reply, and when no cell is critical.</summary>
    public virtual InspectorHint? GetInspectorMoves()
    {
        if (!Tile.IsSymbol(m_RequestType) || !Tile.IsSymbol(m_OponentType))
            return null;

        RefreshBoards();
        return Hint(new DefinitiveDefendingAIStrategy(), playerTurn: true)
            ?? Hint(new OffensiveAIStrategy(), playerTurn: false)
            ?? Hint(new DefensiveAIStrategy(), playerTurn: true);

        InspectorHint? Hint(CriticalCellStrategy strategy, bool playerTurn) => Briefed(strategy).GetMoves() is { Count: > 0 } cells
            ? new InspectorHint { _PlayerTurnHint = playerTurn, _PossibleWinningPos = cells }
            : null;
    }

    public void BlockTile(int x, int y) { }

    public void SetTiles(IEnumerable<Tile> tiles) { }

    public void Reset() { }

    public void Undo(Position pos) { }

    protected Position AsMove(Position cell)
    {
        var move = cell.Clone();
        move._Type = m_RequestType;
        return move;
    }

    /// <summary>The engine's own board with the given chance, else the human's: to attack, or to block.</summary>
    protected Board EitherBoard(float ownChance) => Chance.Value < ownChance ? OwnBoard : HumanBoard;

    /// <summary>One of the cells with the two highest pressures: the best, or by chance any of them.</summary>
    protected Position PickByCostSum(float ownChance, float randomChance)
    {
        var cells = EitherBoard(ownChance).GetPositionsByCostSumAdvanced(0, maxDif: 2);
        return AsMove(Chance.Value < randomChance ? Randomizer.RandomFromList(cells) : cells[0]);
    }

    /// <summary>Engines share their strategies, so a strategy is told everything anew before it is asked.</summary>
    private T Briefed<T>(T strategy) where T : IAIStrategy
    {
        strategy.UpdateDiagonalCriticalRates(OpenCriticalValueDiagonal, BlockedCriticalValueDiagonal);
        strategy.UpdateVerticalCriticalRates(OpenCriticalValue, BlockedCriticalValue);
        strategy.UpdateBoards(OwnBoard, HumanBoard);
        strategy.SetDetails(m_SymbolsToWin, m_RequestType);
        return strategy;
    }

    private void RefreshBoards()
    {
        Rescore(Tile.TYPE_CROSS);
        Rescore(Tile.TYPE_CIRCLE);
    }

    private Board Rescore(int symbol)
    {
        BoardHelper.Score(m_BoardByType[symbol], m_GameEngines.GetAllTiles(), symbol, m_SymbolsToWin);
        return m_BoardByType[symbol];
    }
}
