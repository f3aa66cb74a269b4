namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>A depth-limited minimax search. It does not prune; the few options tried in each position keep the tree small.</summary>
/// <param name="player">The symbol that the search plays for.</param>
public sealed class MinMax(
    int numberOfOptions, int symbolsToWin, int player,
    IMinMaxEvaluationFunction evaluation, INodeChildrenSpecificationMethod childrenMethod)
{
    private readonly int m_NumberOfoptions = numberOfOptions;
    private readonly int m_player = player;
    private readonly IMinMaxEvaluationFunction m_playerEvaluationFunction = evaluation;
    private readonly INodeChildrenSpecificationMethod m_childrenSpecificationMethod = childrenMethod;

    public bool IsPlayerTurn(int symbol) => symbol == m_player;

    /// <summary>
    /// Scores a node and the tree below it, and returns the node. A leaf is rated by how the side that just moved stands.
    /// </summary>
    /// <param name="playerType">The symbol whose move led to the node.</param>
    public Node ProcessNode(Node node, int playerType, int depth)
    {
        var own = m_playerEvaluationFunction.Evaluate(node._PlayerBoardState, symbolsToWin, m_player);
        var other = m_playerEvaluationFunction.Evaluate(node._PlayerBoardState, symbolsToWin, BoardHelper.ReverseSymbol(m_player));
        var mover = BoardHelper.ReverseSymbol(playerType);
        var isLeaf = depth == 0 || node._IsTerminalNode
            || own + other >= m_playerEvaluationFunction.GetMaximumValue(symbolsToWin);
        var children = isLeaf
            ? []
            : m_childrenSpecificationMethod.GetChildren(node, IsPlayerTurn(mover), mover, m_NumberOfoptions, symbolsToWin);
        var scores = children.ConvertAll(child => ProcessNode(child, mover, depth - 1)._Score);
        if (scores.Count == 0)
            node._Score = IsPlayerTurn(playerType) ? own : -other;
        else
            node._Score = IsPlayerTurn(mover) ? scores.Max() : scores.Min();
        return node;
    }
}
