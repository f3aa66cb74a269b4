using Parlour.TicTacToe.Match;

namespace Parlour.TicTacToe.AI.Lines;

/// <summary>A way of choosing moves. Choosing does not play: every move of either side comes in through <see cref="Play"/>.</summary>
public interface IAIEngine
{
    Vector2 GetBestMove();

    Vector2 GetFirstBestMove();

    void Play(Vector2 position, Figure figure);

    InspectorHint GetInspector();
}
