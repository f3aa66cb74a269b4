namespace Parlour.TicTacToe.AI.Lines;

/// <summary>
/// A straight stretch of cells that one side can still win on: its own figures and empty cells, long enough for a winning run.
/// The cells belong to the board. The measures are those of the last <see cref="Update"/>.
/// </summary>
public sealed class Line
{
    /// <summary>
    /// The threats for 4, 5 and 6 to win: one figure at the marked gap makes an open run that is one short of winning.
    /// </summary>
    private static readonly Dictionary<(Figure Side, int ToWin), (string Text, int Gap)[]> Patterns =
        (from side in new[] { Figure.AI, Figure.player } from toWin in Enumerable.Range(4, 3) select (side, toWin))
        .ToDictionary(key => key, key => ThreatPatterns(Tile.LetterOf(key.side), key.toWin));

    private readonly int gridWidth;
    private readonly int gridHeight;
    private readonly int symbolsToWin;

    /// <summary>Creates the line and enters it in its cells.</summary>
    public Line(List<SmartTile> tiles, Direction dir, Figure type, bool sort, int gridWidth, int gridHeight, int symbolsToWin)
    {
        this.tiles = sort ? [.. tiles.OrderBy(tile => tile.X).ThenBy(tile => tile.Y)] : tiles;
        (Direction, Type) = (dir, type);
        (this.gridWidth, this.gridHeight, this.symbolsToWin) = (gridWidth, gridHeight, symbolsToWin);
        foreach (var tile in tiles)
            tile.SetLine(this);
    }

    /// <summary>Creates the line and enters it in its cells and in the board's list.</summary>
    public Line(List<SmartTile> tiles, Direction dir, Figure type, bool sort, LineBoard board)
        : this(tiles, dir, type, sort, board.Width, board.Height, board.SymbolsToWin) => board.FigToLines(type)?.Add(this);

    public Figure Type { get; }

    public List<SmartTile> tiles { get; }

    public Direction Direction { get; }

    /// <summary>Whether the line is a threat, to be answered on one of the <see cref="blockingTiles"/>.</summary>
    public bool Critical { get; private set; }

    /// <summary>Whether no single figure would join two runs into a longest one.</summary>
    public bool Connected { get; private set; }

    /// <summary>The longest run of figures.</summary>
    public int Length { get; private set; }

    public bool Win { get; private set; }

    /// <summary>Whether one more figure wins.</summary>
    public bool Winable { get; private set; }

    /// <summary>
    /// The longest run that one more figure can make, up to a winning one. It keeps its value when no figure helps.
    /// </summary>
    public int LengthPossible { get; private set; }

    /// <summary>The empty cells that lengthen the longest run.</summary>
    public List<SmartTile> criticalTiles { get; private set; } = [];

    /// <summary>Those that lengthen it most.</summary>
    public List<SmartTile> criticalTilesMax { get; private set; } = [];

    /// <summary>The cells that win or, when there are none, the gaps of the threat patterns.</summary>
    public List<SmartTile> blockingTiles { get; private set; } = [];

    public SmartTile this[int i] => tiles[i];

    /// <summary>A line over copies of the cells, so that work on it never touches the board.</summary>
    public Line Clone(bool update)
    {
        var copy = Over(tiles.ConvertAll(tile => tile.Clone()));
        if (update)
            copy.Update();
        return copy;
    }

    public void Update()
    {
        SetLength();
        SetCriticalTiles();
        Connected = LengthPossible <= Length + 1;
        SetCritical2();
        Win = Length >= symbolsToWin;
        Winable = LengthPossible == symbolsToWin;
    }

    public void SetLength()
    {
        Length = 0;
        var run = 0;
        foreach (var tile in tiles)
        {
            run = tile.Empty ? 0 : run + 1;
            Length = Math.Max(Length, run);
        }
    }

    public void SetCriticalTiles()
    {
        criticalTiles = [];
        criticalTilesMax = [];
        var best = Length;
        for (var i = 0; i < tiles.Count; i++)
        {
            var run = tiles[i].Empty ? RunBeside(i, -1) + 1 + RunBeside(i, 1) : 0;
            if (run <= Length)
                continue;

            criticalTiles.Add(tiles[i]);
            if (Math.Min(symbolsToWin, run) > best)
            {
                best = run;
                LengthPossible = Math.Min(symbolsToWin, run);
                criticalTilesMax.Clear();
            }

            if (run >= best)
                criticalTilesMax.Add(tiles[i]);
        }
    }

    /// <summary>Finds the <see cref="blockingTiles"/>.</summary>
    public void SetCritical2()
    {
        var wins = LengthPossible >= symbolsToWin;
        blockingTiles = wins ? [.. criticalTilesMax] : [.. ThreatGaps(ToString()).Distinct().Select(gap => tiles[gap])];
        Critical = wins || blockingTiles.Count > 0;
    }

    /// <summary>Finds the <see cref="blockingTiles"/> by looking two figures ahead instead of by patterns.</summary>
    public void SetCritical()
    {
        if (LengthPossible == symbolsToWin)
        {
            blockingTiles = [.. criticalTilesMax];
            Critical = true;
            return;
        }

        blockingTiles = [];
        var doubleThreat = false;
        foreach (var tile in criticalTilesMax)
        {
            var next = Clone(update: false);
            next.AddFigure(tile.X, tile.Y);
            next.SetLength();
            next.SetCriticalTiles();
            if (next.LengthPossible != symbolsToWin)
                continue;

            blockingTiles.Add(tile);
            doubleThreat |= next.criticalTilesMax.Count > 1;
        }

        Critical = blockingTiles.Count > 1 || doubleThreat;
    }

    public void AddFigure(int x, int y) => tiles.Find(tile => tile.X == x && tile.Y == y)?.SetType(Type);

    /// <summary>For every occurrence of a text in the line, overlapping ones included: its start plus each offset.</summary>
    public List<int> IndexOf(string text, params int[] offsets) =>
        [.. Occurrences(ToString(), text).SelectMany(start => offsets.Select(offset => start + offset))];

    /// <summary>The cells before an index as a new line, or null when they are too few or hold no figure.</summary>
    public Line? GetLowerThan(int index) => index < 1 ? null : Remainder(tiles[..index]);

    public Line? GetLowerThan(SmartTile tile) => GetLowerThan(tiles.IndexOf(tile));

    public Line? GetLowerThan(int x, int y) => GetLowerThan(IndexAt(x, y));

    /// <summary>The cells after an index as a new line, or null when they are too few or hold no figure.</summary>
    public Line? GetHigherThan(int index) => index < 0 || index >= tiles.Count ? null : Remainder(tiles[(index + 1)..]);

    public Line? GetHigherThan(SmartTile tile) => GetHigherThan(tiles.IndexOf(tile));

    public Line? GetHigherThan(int x, int y) => GetHigherThan(IndexAt(x, y));

    public bool ContainsStringOr(params string[] texts) => texts.Any(ToString().Contains);

    public bool Contains(SmartTile cell) => tiles.Contains(cell);

    public override string ToString() => TextWith(null);

    /// <summary>Whether a figure on the cell would leave a run of exactly this length with an empty cell at both ends.</summary>
    internal bool HasOpenRunWith(SmartTile cell, int length) =>
        TextWith(cell).Contains($" {new string(Tile.LetterOf(Type), length)} ");

    /// <summary>Whether a line with this winning length has threats short of a win; for 3, and 7 or more, it has none.</summary>
    public static bool HasThreatPatterns(int symbolsToWin) => Patterns.ContainsKey((Figure.AI, symbolsToWin));

    /// <summary>Whether a figure on the cell would leave a threat pattern.</summary>
    internal bool ThreatensWith(SmartTile cell) => ThreatGaps(TextWith(cell)).Any();

    private static (string Text, int Gap)[] ThreatPatterns(char letter, int toWin) =>
    [
        .. from gap in Enumerable.Range(1, toWin - 1)
           select ($" {new string(letter, gap - 1)} {new string(letter, toWin - 1 - gap)} ", gap),
    ];

    private static IEnumerable<int> Occurrences(string text, string pattern)
    {
        for (var start = 0; start + pattern.Length <= text.Length; start++)
        {
            if (text.AsSpan(start).StartsWith(pattern))
                yield return start;
        }
    }

    private IEnumerable<int> ThreatGaps(string text) => Patterns.GetValueOrDefault((Type, symbolsToWin), [])
        .Where(pattern => text.Contains(pattern.Text))
        .SelectMany(pattern => Occurrences(text, pattern.Text).Select(start => start + pattern.Gap));

    private string TextWith(SmartTile? filled)
    {
        Span<char> text = stackalloc char[tiles.Count];
        for (var i = 0; i < text.Length; i++)
            text[i] = tiles[i].Position == filled?.Position ? Tile.LetterOf(Type) : tiles[i].Letter;
        return new string(text);
    }

    private int RunBeside(int index, int step)
    {
        var run = 0;
        for (var i = index + step; i >= 0 && i < tiles.Count && !tiles[i].Empty; i += step)
            run++;
        return run;
    }

    private int IndexAt(int x, int y) => tiles.FindIndex(tile => tile.X == x && tile.Y == y);

    private Line? Remainder(List<SmartTile> cells) =>
        cells.Count >= symbolsToWin && cells.Exists(tile => tile.Type == Type) ? Over(cells) : null;

    private Line Over(List<SmartTile> cells) => new(cells, Direction, Type, sort: false, gridWidth, gridHeight, symbolsToWin);
}
