using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI;

/// <summary>An opponent that answers at once. <see cref="CustomAIEngine"/> makes an <see cref="IAIEngine"/> of it.</summary>
public interface ICustomAI
{
    bool IsDraw();

    bool CanWin(int symbolType);

    Position GetFirstBestMove(int symbolType);

    /// <summary>Takes the human's move and returns the reply.</summary>
    Position ProcessMove(int x, int y, int symbolType);

    void Reset();

    InspectorHint GetInspectorMoves();

    void Undo(Position pos);

    void BlockTile(int x, int y);

    void SetTiles(IEnumerable<Tile> tiles);

    int AiSymbol();
}
