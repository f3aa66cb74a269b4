using Parlour.TicTacToe.AI.Lines.Strategies;
using Parlour.TicTacToe.Match;

namespace Parlour.TicTacToe.AI.Lines;

/// <summary>
/// One line-analysis opponent for one match. It keeps the match's history and the strategy of its difficulty, which follows
/// the moves and is built anew from the history after any other change.
/// </summary>
public sealed class AIManager
{
    /// <summary>Every move in order, and among them the cells that were handed over: pre-filled, blocked or freed.</summary>
    private readonly List<Tile> moves = [];
    private readonly List<Tile> inactiveTiles;
    private readonly Difficulty difficulty;

    /// <exception cref="ArgumentOutOfRangeException">The difficulty is not one of the eight graded ones.</exception>
    public AIManager(int width, int height, int symbolsToWin, Difficulty difficulty, IEnumerable<Tile>? inactiveTiles = null)
    {
        (Width, Height, SymbolsToWin) = (width, height, symbolsToWin);
        this.difficulty = difficulty;
        this.inactiveTiles = [.. inactiveTiles?.Select(tile => tile.Clone()) ?? []];
        ai = StrategyFromHistory();
    }

    public int Width { get; }

    public int Height { get; }

    public int SymbolsToWin { get; }

    public AIBase ai { get; private set; }

    /// <summary>Chooses and plays the opening move.</summary>
    public Vector2 GetFirstBestMove() => Play(ai.GetFirstBestMove(), Figure.AI);

    /// <summary>Plays the human's move, then chooses and plays the reply.</summary>
    public Vector2 GetBestMove(Vector2 pos)
    {
        Play(pos, Figure.player);
        return Play(ai.GetBestMove(), Figure.AI);
    }

    /// <summary>
    /// Forgets the latest move on the tile's cell. An entry that freed the cell stays, or it would be blocked again.
    /// </summary>
    public void Undo(Tile tile)
    {
        var index = moves.FindLastIndex(move => move.Position == tile.Position && move.Type is Figure.AI or Figure.player);
        if (index < 0)
            return;

        moves.RemoveAt(index);
        RecalculateAi();
    }

    public void AddMoves(IEnumerable<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            if (!moves.Contains(tile))
                moves.Add(tile.Clone());
        }

        RecalculateAi();
    }

    public void AddInactiveTile(int x, int y) => AddInactiveTiles([new Tile(x, y, Figure.inactive)]);

    public void AddInactiveTiles(IEnumerable<Tile>? tiles)
    {
        if (tiles is null)
            return;

        inactiveTiles.AddRange(tiles.Select(tile => tile.Clone()));
        RecalculateAi();
    }

    /// <summary>
    /// Whether a side would have a line if it got every cell that nobody holds. Cells blocked through
    /// <see cref="AddInactiveTile"/> count as free, since a mod may open them again.
    /// </summary>
    public bool CanWin(Figure fig)
    {
        var grid = TileGrid.Create(Width, Height, (x, y) => new Tile(x, y, fig));
        foreach (var move in moves)
            grid[move.X, move.Y].SetType(move.Empty ? fig : move.Type);

        var bestCase = LineBoard.GridToLineBoard(grid, SymbolsToWin);
        if ((bestCase.State, fig) is (BoardState.playerWin, Figure.player) or (BoardState.AIWin, Figure.AI))
            return true;

        Log.Debug(bestCase.ToString());
        return false;
    }

    public bool Tie() => !CanWin(Figure.AI) && !CanWin(Figure.player);

    public InspectorHint GetInspector() => ai.GetInspector();

    public void RecalculateAi() => ai = StrategyFromHistory();

    private Vector2 Play(Vector2 position, Figure figure)
    {
        moves.Add(new Tile(position.X, position.Y, figure));
        ai.Play(position, figure);
        return position;
    }

    private AIBase StrategyFromHistory()
    {
        var game = LineBoard.MoveListToLineBoard(moves, Width, Height, SymbolsToWin, inactiveTiles);
        AIBase strategy = difficulty switch
        {
            Difficulty.UltraEasy => new AIUltraEasy(game),
            Difficulty.Easy => new AIEasy(game),
            Difficulty.EasyMedium => new AIEasyMedium(game),
            Difficulty.Medium => new AIMedium(game),
            Difficulty.MediumHard => new AIMediumHard(game),
            Difficulty.Hard => new AIHard(game),
            Difficulty.HardCore => new AIHardcore(game),
            Difficulty.Nightmare => new AINightmare(game),
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "No strategy plays at this difficulty."),
        };
        (strategy as AITiringBase)?.CatchUp(moves);
        return strategy;
    }
}
