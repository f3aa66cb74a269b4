using Parlour.TicTacToe.Match;

namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>
/// What all difficulties share: a line board of their own, the Inspector's hint, and the steps from which their ladders of
/// priorities are built. A step answers null when it has no cell to offer.
/// </summary>
public abstract class AIBase(LineBoard game) : IAIEngine
{
    public LineBoard game { get; private set; } = game;

    public int Width => game.Width;

    public int Height => game.Height;

    public int SymbolsToWin => game.SymbolsToWin;

    public abstract Vector2 GetBestMove();

    public abstract Vector2 GetFirstBestMove();

    public virtual void Play(Vector2 position, Figure figure) => game.Play(position, figure);

    /// <summary>
    /// Whether a threat may pass unanswered now. In a long game on a large board a slip is only believable while the
    /// computer has nothing yet or is busy with an attack of its own.
    /// </summary>
    public bool CanMiss() => game.AILines.Count == 0
        || SymbolsToWin == 4
        || Width < 7
        || (SymbolsToWin >= 5 && game.LongestPossible(Figure.AI) == 4)
        || game.GetNOptimal(Figure.AI, 3).Count > 0
        || game.GetNOptimal(Figure.AI, 4).Count > 0;

    /// <summary>Winning cells before threats, and of each kind the human's own before the computer's.</summary>
    public InspectorHint GetInspector() => Hint(game.GetWinning(Figure.player), playerTurn: true)
        ?? Hint(game.GetWinning(Figure.AI), playerTurn: false)
        ?? Hint(game.GetCritical(Figure.player, sort: false), playerTurn: true)
        ?? Hint(game.GetCritical(Figure.AI, sort: false), playerTurn: false)
        ?? new InspectorHint { _PlayerTurnHint = true, _PossibleWinningPos = [] };

    /// <summary>Reads the lines anew after a cell of <see cref="game"/> was blocked in place.</summary>
    public void AddInactive(Tile tile) => game = LineBoard.GridToLineBoard(game.board, SymbolsToWin);

    protected static SmartTile? BestRated(List<SmartTile> cells) => cells.MaxBy(cell => cell.EvalFunction());

    protected static SmartTile? Sometimes(float percent, SmartTile? cell) => AiRandomizer.Random(percent) ? cell : null;

    protected SmartTile? WinningCell(Figure side) => game.GetWinning(side).Random();

    protected SmartTile? OwnThreat() => game.GetCritical(Figure.AI, sort: false).Random();

    protected SmartTile? HumanThreat() => game.GetCritical(Figure.player, sort: true).Random();

    protected SmartTile? Fork(Figure side) => game.GetForks(side).Random();

    protected SmartTile LongestLine() => game.GetLongestTiles(Figure.AI).FirstOrDefault() ?? AnyNeighbour();

    protected SmartTile GoodNeighbour()
    {
        var cells = game.activeTilesNeighbor.OrderByDescending(cell => cell.EvalFunction()).ToList();
        return (cells.Count >= 5 ? cells[..3] : cells).Random() ?? AnyNeighbour();
    }

    /// <summary>A cell beside the play or, when blocked cells have walled the play in, any free cell.</summary>
    protected SmartTile AnyNeighbour() =>
        game.activeTilesNeighbor.Random() ?? game.emptyTiles.Random() ?? throw new InvalidOperationException("No cell is free.");

    protected SmartTile? NearCentre(int distance) =>
        game.emptyTiles.FindAll(cell => cell.DistFromCenter(Width, Height) <= distance).Random();

    /// <summary>An opening on the centre that may stray one cell, then two, on boards of at least the given widths.</summary>
    protected Vector2 CentralOpening(int oneCellFrom, int twoCellsFrom)
    {
        var strayed = Width >= oneCellFrom ? NearCentre(Width >= twoCellsFrom ? 2 : 1) : null;
        return (strayed ?? game.emptyTiles.OrderBy(cell => cell.DistFromCenter(Width, Height)).First()).Position;
    }

    private static InspectorHint? Hint(List<SmartTile> cells, bool playerTurn) => cells.Count == 0
        ? null
        : new() { _PlayerTurnHint = playerTurn, _PossibleWinningPos = cells.ConvertAll(cell => new Position(cell.X, cell.Y)) };
}
