using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>Builds a child for each of the first few cells that a subclass proposes.</summary>
public abstract class BaseChildSpecifiacationMethod : INodeChildrenSpecificationMethod
{
    /// <summary>The position after a move, with both boards scored anew and the score of a node not yet searched.</summary>
    public static Node ProcessPosition(Node node, bool isPlayerTurn, int playerSymbol, int symbolsToWin, Position position)
    {
        var player = isPlayerTurn ? playerSymbol : BoardHelper.ReverseSymbol(playerSymbol);
        var pieces = node._PlayerBoardState.GetPositions().ConvertAll(cell => cell.ToTile());
        pieces.Add(new Tile(position._X, position._Y, playerSymbol));
        return new Node
        {
            _PlayerBoardState = Scored(player),
            _OponentBoardState = Scored(BoardHelper.ReverseSymbol(player)),
            _Move = position,
            _Score = isPlayerTurn ? Node.Unsearched : -Node.Unsearched,
        };

        Board Scored(int symbol)
        {
            var board = new Board(node._PlayerBoardState._W, node._PlayerBoardState._H);
            BoardHelper.Score(board, pieces, symbol, symbolsToWin);
            return board;
        }
    }

    public List<Node> GetChildren(Node node, bool isPlayerTurn, int playerSymbol, int numberOfChildren, int symbolsToWin)
    {
        if (node._Children.Count > 0)
            return node._Children;

        var (mover, waiting) = isPlayerTurn
            ? (node._PlayerBoardState, node._OponentBoardState)
            : (node._OponentBoardState, node._PlayerBoardState);
        var cells = Candidates(mover, waiting, numberOfChildren).Take(numberOfChildren).Distinct();
        node._Children.AddRange(cells.Select(cell => ProcessPosition(node, isPlayerTurn, playerSymbol, symbolsToWin, cell)));
        return node._Children;
    }

    /// <summary>The cells worth trying, best first.</summary>
    protected abstract IEnumerable<Position> Candidates(Board mover, Board waiting, int numberOfChildren);
}
