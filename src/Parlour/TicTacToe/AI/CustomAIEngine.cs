using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI;

/// <summary>Gives an opponent that answers at once a pause in which it seems to think.</summary>
public sealed class CustomAIEngine(ICustomAI customAi) : IAIEngine
{
    private const float ThinkingSeconds = 1;

    private readonly ICustomAI m_customAi = customAi;
    private bool m_Calculating;

    public Signal SIGNAL_COMPLETED { get; } = new();

    public Signal SIGNAL_START { get; } = new();

    public bool IsDraw(bool onlyHumnan) => m_customAi.IsDraw();

    public bool CanWin(int symbolType) => m_customAi.CanWin(symbolType);

    public Position GetFirstBestMove(float rangeStart, float rangeEnd) => GetBestMove();

    public void Calulate(int type)
    {
        m_Calculating = true;
        TimeoutSingleton.Add(ThinkingSeconds, FinishThinking);
    }

    public Position GetBestMove() => m_customAi.GetFirstBestMove(m_customAi.AiSymbol());

    public Position GetBestMove(int x, int y, int type) => m_customAi.ProcessMove(x, y, type);

    public void BlockTile(int x, int y) => m_customAi.BlockTile(x, y);

    public void SetTiles(IEnumerable<Tile> tiles) => m_customAi.SetTiles(tiles);

    public InspectorHint GetInspectorMoves() => m_customAi.GetInspectorMoves();

    /// <summary>Stays true while the listeners of <see cref="SIGNAL_COMPLETED"/> run.</summary>
    public bool IsCalculating() => m_Calculating;

    public void Reset()
    {
        Log.Debug("Custom Ai reset");
        m_customAi.Reset();
    }

    public void Undo(Position pos)
    {
        Log.Debug("Custom Ai Undo");
        m_customAi.Undo(pos);
    }

    public int AiSymbol() => m_customAi.AiSymbol();

    private void FinishThinking()
    {
        try
        {
            SIGNAL_COMPLETED.Dispatch();
        }
        finally
        {
            // No tap is accepted while this is set, so a failing listener must not leave it behind.
            m_Calculating = false;
        }
    }
}
