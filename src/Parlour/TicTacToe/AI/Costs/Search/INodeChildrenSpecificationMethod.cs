namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Chooses the moves that the search tries in a position.</summary>
public interface INodeChildrenSpecificationMethod
{
    /// <summary>The node's children, created if it has none yet.</summary>
    /// <param name="isPlayerTurn">Whether the symbol to move is the one that the search plays for.</param>
    /// <param name="playerSymbol">The symbol to move.</param>
    List<Node> GetChildren(Node node, bool isPlayerTurn, int playerSymbol, int numberOfChildren, int symbolsToWin);
}
