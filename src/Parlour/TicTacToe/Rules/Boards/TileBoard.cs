namespace Parlour.TicTacToe.Rules.Boards;

/// <summary>
/// A grid of cells with the order in which the symbols were played. It hands out its own live tiles, which go stale with
/// the next <see cref="NewGrid"/>, except where a copy is promised.
/// </summary>
public abstract class TileBoard
{
    private Tile[,] m_Grid = new Tile[0, 0];
    private List<Tile> m_allTiles = [];

    public int _Width => m_Grid.GetLength(0);

    public int _Height => m_Grid.GetLength(1);

    /// <summary>Each symbol's cells in playing order.</summary>
    public Dictionary<int, List<Tile>> _Moves { get; } = new() { [Tile.TYPE_CIRCLE] = [], [Tile.TYPE_CROSS] = [] };

    /// <summary>The cells of both symbols in playing order.</summary>
    protected List<Tile> m_usedTiles { get; private set; } = [];

    protected bool IsFull => m_allTiles.TrueForAll(tile => tile._Type != Tile.TYPE_NONE);

    public Tile this[int x, int y] => m_Grid[x, y];

    public void NewGrid(int width, int height)
    {
        m_Grid = new Tile[width, height];
        m_allTiles = [];
        m_usedTiles = [];
        _Moves[Tile.TYPE_CIRCLE] = [];
        _Moves[Tile.TYPE_CROSS] = [];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                m_allTiles.Add(m_Grid[x, y] = new Tile(x, y, Tile.TYPE_NONE));
        }
    }

    /// <summary>Every cell, row by row.</summary>
    public List<Tile> GetAllTiles() => m_allTiles;

    public List<Tile> GetEmptyTiles() => m_allTiles.FindAll(tile => tile._Type == Tile.TYPE_NONE);

    public bool Contains(int x, int y) => x >= 0 && x < _Width && y >= 0 && y < _Height;

    public bool IsGridEmpty(int x, int y) => m_Grid[x, y]._Type == Tile.TYPE_NONE;

    /// <summary>
    /// Sets a cell. A symbol on an empty cell is a move and emptying a cell takes its move back; writing over a taken cell
    /// leaves the move lists as they are.
    /// </summary>
    public void SetGrid(int x, int y, int type)
    {
        var tile = m_Grid[x, y];
        if (type == Tile.TYPE_NONE)
        {
            TakeBack(tile);
            return;
        }

        if (tile._Type == Tile.TYPE_NONE && type != Tile.TYPE_BLOCKED)
        {
            _Moves[type].Add(tile);
            m_usedTiles.Add(tile);
        }

        tile._Type = type;
    }

    /// <summary>Takes back the last move and returns a copy of it.</summary>
    public Tile? Undo() => m_usedTiles is [.., var last] ? TakeBack(last) : null;

    /// <summary>A copy of the last move.</summary>
    public Tile? UndoPreview() => m_usedTiles.LastOrDefault()?.Clone();

    public int UndoableTiles() => m_usedTiles.Count;

    /// <summary>Empties a cell and returns a copy of what it held.</summary>
    protected Tile TakeBack(Tile tile)
    {
        var move = tile.Clone();
        _Moves.GetValueOrDefault(tile._Type)?.Remove(tile);
        m_usedTiles.Remove(tile);
        tile._Type = Tile.TYPE_NONE;
        return move;
    }

    /// <summary>Takes back so many of the given moves, picked at random, and returns copies of them.</summary>
    protected List<Tile> TakeBackRandom(List<Tile> moves, int count) => Randomizer.RandomFromList(moves, count).ConvertAll(TakeBack);

    /// <summary>
    /// Copies of the first run of equal symbols, from left to right or from top to bottom. Rows are searched first, then
    /// columns, rising diagonals and falling diagonals.
    /// </summary>
    protected List<Tile>? FindLine(int symbolsToWin)
    {
        var rows = Enumerable.Range(0, _Height).Select(y => Enumerable.Range(0, _Width).Select(x => m_Grid[x, y]));
        var columns = Enumerable.Range(0, _Width).Select(x => Enumerable.Range(0, _Height).Select(y => m_Grid[x, y]));
        var falling = DiagonalIterator.Diagonals(DiagonalIterator.RotateMatrixCounterClockwise(m_Grid));
        var run = rows.Concat(columns).Concat(DiagonalIterator.Diagonals(m_Grid)).Concat(falling)
            .Select(line => FindRun(line, symbolsToWin))
            .FirstOrDefault(found => found is not null);
        return run?.OrderBy(tile => tile._X).Select(tile => tile.Clone()).ToList();
    }

    /// <summary>Whether cells of this type make up lines.</summary>
    protected virtual bool IsInLine(int type) => Tile.IsSymbol(type);

    private List<Tile>? FindRun(IEnumerable<Tile> line, int length)
    {
        List<Tile> run = [];
        foreach (var tile in line)
        {
            if (run.Count > 0 && run[0]._Type != tile._Type)
                run.Clear();
            if (IsInLine(tile._Type))
                run.Add(tile);
            if (run.Count == length)
                return run;
        }

        return null;
    }
}
