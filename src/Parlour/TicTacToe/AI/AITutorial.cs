using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI;

/// <summary>
/// The opponent of the first level. It follows a script whatever the board holds, never ends a match early and never
/// announces a move: the tutorial decides when a cross appears. Its positions carry no symbol.
/// </summary>
public sealed class AITutorial : IAIEngine
{
    private static readonly Position[] Replies = [new(0, 2), new(2, 2), new(2, 0)];

    private int m_step;

    public Signal SIGNAL_COMPLETED { get; } = new();

    public Signal SIGNAL_START { get; } = new();

    public int AiSymbol() => Tile.TYPE_CROSS;

    public Position GetFirstBestMove(float rangeStart, float rangeEnd)
    {
        m_step = 0;
        return new Position(0, 0);
    }

    public Position? GetBestMove() => Replies.ElementAtOrDefault(m_step++)?.Clone();

    public Position? GetBestMove(int x, int y, int type) => GetBestMove();

    public bool CanWin(int symbolType) => true;

    public bool IsDraw(bool onlyHumnan) => false;

    public bool IsCalculating() => false;

    public InspectorHint GetInspectorMoves() => new();

    public void Calulate(int type) { }

    public void BlockTile(int x, int y) { }

    public void SetTiles(IEnumerable<Tile> tiles) { }

    public void Reset() { }

    public void Undo(Position pos) { }
}
