namespace Parlour.TicTacToe.AI.Lines;

/// <summary>Whether a <see cref="LineBoard"/> is decided.</summary>
public enum BoardState
{
    tie,
    AIWin,
    playerWin,
    active,
}

/// <summary>
/// A position read as both sides' <see cref="Line"/>s, kept up to date move by move. It cannot take a move back: build a new
/// one instead. The queries list a cell once for every line that makes it interesting, which weights a random pick.
/// </summary>
public sealed class LineBoard
{
    public LineBoard(int width, int height, int symbolsToWin, IEnumerable<Tile>? inactiveTiles = null)
        : this(TileGrid.Create(width, height, (x, y) => new SmartTile(x, y, Figure.empty)).Blocking(inactiveTiles), symbolsToWin)
    {
    }

    private LineBoard(SmartTile[,] cells, int symbolsToWin)
    {
        (board, SymbolsToWin) = (cells, symbolsToWin);
        emptyTiles = GetFigTiles(Figure.empty);
    }

    public delegate bool BoolDelegate(SmartTile tile);

    public int Width => board.GetLength(0);

    public int Height => board.GetLength(1);

    public int SymbolsToWin { get; }

    public List<Line> AILines { get; } = [];

    public List<Line> PlayerLines { get; } = [];

    public SmartTile[,] board { get; }

    public BoardState State { get; private set; } = BoardState.active;

    public List<SmartTile> emptyTiles { get; }

    /// <summary>The empty cells one or two steps in a straight line from a played cell, in the order found.</summary>
    public List<SmartTile> activeTiles { get; } = [];

    /// <summary>The empty cells that touch a played cell, in the order found.</summary>
    public List<SmartTile> activeTilesNeighbor { get; } = [];

    /// <summary>The greatest <see cref="Line.LengthPossible"/> of the human's lines, as of the last <see cref="Play"/>.</summary>
    public int PlayerDanger { get; private set; }

    /// <summary>The same for the computer's lines.</summary>
    public int AIDanger { get; private set; }

    public SmartTile this[Vector2 position] => board[position.X, position.Y];

    public static LineBoard GridToLineBoard(Tile[,] grid, int symbolsToWin)
    {
        var cells = TileGrid.Create(grid.GetLength(0), grid.GetLength(1), (x, y) => new SmartTile(x, y, grid[x, y].Type));
        var game = new LineBoard(cells, symbolsToWin);
        foreach (var cell in cells)
        {
            if (cell.Type is not (Figure.AI or Figure.player))
                continue;

            game.UpdateActiveTiles(cell.Position);
            foreach (var direction in Vector2.Directions)
            {
                if (!cell.IsInLine(direction, cell.Type))
                    game.StartLine(cell, direction);
            }
        }

        game.SetState();
        return game;
    }

    public static LineBoard GridToLineBoard(Tile[,] grid, int symbolsToWin, Tile inactiveTile) => GridToLineBoard(
        TileGrid.Create(grid.GetLength(0), grid.GetLength(1), (x, y) => grid[x, y].Clone()).Blocking([inactiveTile]), symbolsToWin);

    /// <summary>The position after a list of moves. A move wins over a blocked mark and over an earlier move on its cell.</summary>
    public static LineBoard MoveListToLineBoard(
        IEnumerable<Tile> moveList, int width, int height, int symbolsToWin, IEnumerable<Tile>? inactiveTiles = null)
    {
        var grid = TileGrid.Create(width, height, (x, y) => new Tile(x, y, Figure.empty)).Blocking(inactiveTiles);
        foreach (var move in moveList)
            grid[move.X, move.Y].SetType(move.Type);
        return GridToLineBoard(grid, symbolsToWin);
    }

    public static Figure SwitchFig(Figure fig) => fig switch
    {
        Figure.AI => Figure.player,
        Figure.player => Figure.AI,
        _ => Figure.empty,
    };

    /// <summary>Whether a figure on this cell would make a threat pattern on two of its lines at once.</summary>
    public static bool IsForkMove(SmartTile tile, Figure fig) => tile.CountLines(fig, line => line.ThreatensWith(tile)) >= 2;

    /// <summary>Places a figure. The cell is not checked: playing on the other side's figure takes the cell over.</summary>
    public void Play(Vector2 position, Figure fig)
    {
        var cell = this[position];
        cell.SetType(fig);
        emptyTiles.Remove(cell);
        activeTiles.Remove(cell);
        activeTilesNeighbor.Remove(cell);
        UpdateActiveTiles(position);
        foreach (var direction in Vector2.Directions)
        {
            if (cell.Line(direction, fig) is { } own)
                own.Update();
            else
                StartLine(cell, direction);

            if (cell.Line(direction, SwitchFig(fig)) is { } crossed)
                Split(cell, crossed);

            PlayerDanger = SortByDanger(PlayerLines) ?? PlayerDanger;
            AIDanger = SortByDanger(AILines) ?? AIDanger;
        }

        SetState();
    }

    public void UpdateActiveTiles(Vector2 position)
    {
        for (var distance = 1; distance <= 2; distance++)
        {
            foreach (var direction in Vector2.Directions)
            {
                Activate(position + distance * (Vector2)direction, touches: distance == 1);
                Activate(position + -distance * (Vector2)direction, touches: distance == 1);
            }
        }
    }

    /// <summary>Replaces a line that the other side has played on by what is left of it on either side of that cell.</summary>
    public void Split(SmartTile tile, Line line)
    {
        foreach (var cell in line.tiles)
            cell.NullLine(line.Type, line.Direction);
        Keep(line.GetHigherThan(tile));
        Keep(line.GetLowerThan(tile));
        LinesOf(line.Type).Remove(line);
    }

    public void SetState()
    {
        if (AILines.Exists(line => line.Win))
            State = BoardState.AIWin;
        else if (PlayerLines.Exists(line => line.Win))
            State = BoardState.playerWin;
        else if (emptyTiles.Count == 0)
            State = BoardState.tie;
    }

    /// <summary>The cells on which a side wins at once.</summary>
    public List<SmartTile> GetWinning(Figure fig) =>
        [.. LinesOf(fig).Where(line => line.Winable).SelectMany(line => line.blockingTiles)];

    /// <summary>The cells on which a side wins or carries out a threat.</summary>
    /// <param name="sort">Keep only those that lie on the most lines of that side.</param>
    public List<SmartTile> GetCritical(Figure fig, bool sort)
    {
        var cells = LinesOf(fig).Where(line => line.Critical).SelectMany(line => line.blockingTiles);
        return sort ? Best(cells, cell => cell.NumberOfLinesContaining(fig)) : [.. cells];
    }

    public List<SmartTile> GetForks(Figure fig) =>
        activeTiles.FindAll(cell => cell.NumberOfLinesContaining(fig) >= 2 && IsForkMove(cell, fig));

    /// <summary>The cells that give a side the most open runs of exactly <paramref name="n"/>.</summary>
    public List<SmartTile> GetNOptimal(Figure fig, int n) => Best(activeTiles, cell => cell.IsNOptimal(n, fig));

    /// <summary>The cells that best extend a side's most promising lines.</summary>
    public List<SmartTile> GetLongestTiles(Figure fig)
    {
        var longest = LongestPossible(fig);
        return [.. LinesOf(fig).Where(line => line.LengthPossible == longest).SelectMany(line => line.criticalTilesMax)];
    }

    /// <summary>The longest run that a side can make with one move; 0 when it has no line.</summary>
    public int LongestPossible(Figure fig) => LinesOf(fig).Max(line => (int?)line.LengthPossible) ?? 0;

    /// <summary>The active cells that lie on a line of this side.</summary>
    public List<SmartTile> GetNeighbors(Figure fig) => activeTiles.FindAll(cell => cell.IsInLine(fig));

    public List<SmartTile> GetEmptyTiles() => [.. emptyTiles];

    public List<SmartTile> GetActiveTiles() => activeTiles;

    public List<SmartTile> GetActiveTilesNeighbor() => activeTilesNeighbor;

    public List<SmartTile> GetActiveTilesNeighbor(BoolDelegate predicate) => activeTilesNeighbor.FindAll(predicate.Invoke);

    public List<SmartTile> GetFigTiles(Figure fig) => [.. board.Cast<SmartTile>().Where(cell => cell.Type == fig)];

    public List<Line>? FigToLines(Figure fig) => fig switch
    {
        Figure.AI => AILines,
        Figure.player => PlayerLines,
        _ => null,
    };

    public override string ToString() => TileGrid.Draw(board);

    /// <summary>Sorts the lines, keeping equals in order, and returns the danger of the last one.</summary>
    private static int? SortByDanger(List<Line> lines)
    {
        // An insertion sort: it is stable, and a move leaves the list nearly sorted.
        for (var i = 1; i < lines.Count; i++)
        {
            for (var j = i; j > 0 && lines[j - 1].LengthPossible > lines[j].LengthPossible; j--)
                (lines[j - 1], lines[j]) = (lines[j], lines[j - 1]);
        }

        return lines.Count > 0 ? lines[^1].LengthPossible : null;
    }

    /// <summary>The cells that share the highest score above zero, in their order.</summary>
    private static List<SmartTile> Best(IEnumerable<SmartTile> cells, Func<SmartTile, int> score) =>
        [.. cells.GroupBy(score).Where(group => group.Key > 0).MaxBy(group => group.Key) ?? Enumerable.Empty<SmartTile>()];

    private List<Line> LinesOf(Figure fig) =>
        FigToLines(fig) ?? throw new ArgumentOutOfRangeException(nameof(fig), fig, "Not a side.");

    private void StartLine(SmartTile cell, Direction direction) =>
        Keep(LineCreator.CreateLine(cell, this, direction, Width, Height, SymbolsToWin));

    private void Keep(Line? line)
    {
        if (line is null)
            return;

        line.Update();
        LinesOf(line.Type).Add(line);
    }

    private void Activate(Vector2 position, bool touches)
    {
        if (!Vector2.IsInside(position, Width, Height) || this[position] is not { Empty: true } cell)
            return;

        if (!activeTiles.Contains(cell))
            activeTiles.Add(cell);
        if (touches && !activeTilesNeighbor.Contains(cell))
            activeTilesNeighbor.Add(cell);
    }
}
