namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>A position in the search tree, scored for both symbols.</summary>
public sealed class Node
{
    /// <summary>
    /// The score, until it is searched, of a node that a move of the searching side led to. After the other side's move a node
    /// starts at the negation.
    /// </summary>
    public const float Unsearched = -2147483648f;

    private const string Indent = "         ";

    /// <summary>Scored for the symbol that the search plays for.</summary>
    public required Board _PlayerBoardState { get; set; }

    public required Board _OponentBoardState { get; set; }

    /// <summary>The cell whose taking led here; null at the root.</summary>
    public Position? _Move { get; set; }

    public List<Node> _Children { get; set; } = [];

    /// <summary>The minimax value, once the node has been searched.</summary>
    public float _Score { get; set; }

    public bool _IsTerminalNode => _PlayerBoardState.GetEmptyPositions().Count == 0;

    /// <summary>The tree as indented boards, each followed by its score.</summary>
    public string Visualize() => Head("") + string.Concat(_Children.Select(child => child.Visualize(Indent, 8)));

    public string Visualize(int depth) => Visualize("", depth);

    /// <param name="depth">Only so many of the children show children of their own.</param>
    public string Visualize(string before, int depth) =>
        Head(before) + (depth > 0 ? string.Concat(_Children.Select((child, i) => child.Visualize(Indent + before, depth - i))) : "");

    /// <summary>Expands the node, with one number for both the count of children and the winning length.</summary>
    public List<Node> GetChildren(bool playerTurn, int playerType, int depth) =>
        new ExpandCosSumWithOponentPositions().GetChildren(this, playerTurn, playerType, depth, depth);

    private string Head(string before) => FormattableString.Invariant($"{_PlayerBoardState.Visualize(before)}\n{before}{_Score}\n");
}
