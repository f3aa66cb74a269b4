using Parlour.TicTacToe.AI.Costs.Strategies;

namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Chooses the move that a <see cref="MinMax"/> search rates best.</summary>
public sealed class MinMaxStrategy : AIStrategyBase
{
    private const int DefaultOptions = 4;

    private readonly int m_depth = 4;
    private MinMax? m_MinMax;

    /// <summary>Searches four moves deep and four cells wide, for the symbol that it is first asked to move for.</summary>
    public MinMaxStrategy()
    {
    }

    public MinMaxStrategy(StrategyParams settings)
    {
        m_depth = settings._Depth;
        m_MinMax = new MinMax(
            settings._NumberOfOptions, settings._SymbolsToWin, settings._PlayerSymbol,
            settings._EvalFunction, settings._ChildSpecMethod);
    }

    /// <summary>Null on a board that is full or already won.</summary>
    public override Position? GetMove()
    {
        m_MinMax ??= new MinMax(
            DefaultOptions, m_symbolsToWin, m_playerSymbol, new BasicPointsForWinFunction(), new ExpandCosSumWithOponentPositions());
        var root = new Node { _PlayerBoardState = m_PlayerBoard, _OponentBoardState = m_OponentBoard, _Score = Node.Unsearched };
        var moves = m_MinMax.ProcessNode(root, BoardHelper.ReverseSymbol(m_playerSymbol), m_depth)._Children;
        var best = moves.FindAll(move => root._Score - move._Score < Board.Tolerance);
        return best.Count == 0 ? null : Randomizer.RandomFromList(best)._Move;
    }
}
