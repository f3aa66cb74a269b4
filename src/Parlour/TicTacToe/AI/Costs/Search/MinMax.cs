namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>A depth-limited minimax search. It does not prune; the few options tried in each position keep the tree small.</summary>
/// <param name="player">The symbol that the search plays for.</param>
public sealed class MinMax(
    int numberOfOptions, int symbolsToWin, int player,
    IMinMaxEvaluationFunction evaluation, INodeChildrenSpecificationMethod childrenMethod)
{
    public bool IsPlayerTurn(int symbol) => symbol == player;

    /// <summary>
    /// Scores a node and the tree below it, and returns the node. A leaf is rated by how the side that just moved stands.
    /// </summary>
    /// <param name="playerType">The symbol whose move led to the node.</param>
    public Node ProcessNode(Node node, int playerType, int depth)
    {
        var own = evaluation.Evaluate(node._PlayerBoardState, symbolsToWin, player);
        var other = evaluation.Evaluate(node._PlayerBoardState, symbolsToWin, BoardHelper.ReverseSymbol(player));
        var mover = BoardHelper.ReverseSymbol(playerType);
        var isLeaf = depth == 0 || node._IsTerminalNode || own + other >= evaluation.GetMaximumValue(symbolsToWin);
        var children = isLeaf ? [] : childrenMethod.GetChildren(node, IsPlayerTurn(mover), mover, numberOfOptions, symbolsToWin);
        var scores = children.ConvertAll(child => ProcessNode(child, mover, depth - 1)._Score);
        if (scores.Count == 0)
            node._Score = IsPlayerTurn(playerType) ? own : -other;
        else
            node._Score = IsPlayerTurn(mover) ? scores.Max() : scores.Min();
        return node;
    }
}
