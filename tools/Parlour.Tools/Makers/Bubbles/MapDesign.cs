using Parlour.Games.Bubbles.Levels;

namespace Parlour.Tools.Makers.Bubbles;

/// <summary>
/// A map on its way from a line of the level list to a table. Row 0 is the top one; columns count half bubbles from the left.
/// </summary>
internal sealed class MapDesign
{
    public const int Middle = 9;

    private const int LowestAnchorRow = 6;

    private readonly Dictionary<(int Row, int Column), int> _cells = [];
    private readonly List<(int First, int End)> _sections = [];
    private int _rows;

    /// <param name="line">Words such as "wall/5:473 ~diamond:743 anchor".</param>
    public MapDesign(string line, IReadOnlyDictionary<string, string[]> motifs)
    {
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (word.TrimStart('+', '~').Split(':', '/'))
            {
                case [var pattern, var rows, var colors]:
                    Append(Canopy.Draw(pattern, int.Parse(rows), colors.Length), colors, hangs: false);
                    break;
                case [var motif, var colors]: Append(motifs[motif], colors, hangs: word[0] == '+'); break;
                default: Twist(word); break;
            }
        }
        if (Loose() is [var cell, ..])
            throw new InvalidDataException($"In \"{line}\", the bubble at {cell} hangs from nothing.");
    }

    public int Squirrels => _cells.Keys.Count(HoldsSquirrel);

    /// <summary>The table lists the rows from the bottom and the columns from the right.</summary>
    public IEnumerable<IEnumerable<int>> Table => Enumerable.Range(0, _rows).Reverse().Select(
        row => Enumerable.Range(0, MapData.Columns).Select(column => _cells.GetValueOrDefault((row, MapData.Columns - 2 - column))));

    private static IEnumerable<(int Row, int Column)> Around((int Row, int Column) cell) =>
        new[] { (0, -2), (0, 2), (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(step => (cell.Row + step.Item1, cell.Column + step.Item2));

    private bool HoldsSquirrel((int, int) cell) => BubbleCode.Decode(_cells[cell]).Special == BubbleCode.Ring;

    private void Append(string[] motif, string colors, bool hangs)
    {
        var first = _rows == 0 ? 0 : _rows + 1;
        _rows = first + motif.Length;
        _sections.Add((first, _rows));
        foreach (var (row, text) in motif.Index())
        {
            foreach (var (column, letter) in text.Index().Where(each => char.IsLetter(each.Item)))
            {
                var color = colors[char.ToLowerInvariant(letter) - 'a'] is var digit and not '0' ? digit - '0' : BubbleCode.Colors;
                _cells[(first + row, column)] = char.IsUpper(letter) ? BubbleCode.Special(color, BubbleCode.Ring) : color;
            }
        }
        if (hangs)
            Link(first - 1);
    }

    /// <summary>Fills the row between two motifs above the lower one's top, and sideways until it reaches the upper one.</summary>
    private void Link(int row)
    {
        var columns = Enumerable.Range(0, Middle).Select(index => 2 * index + 1).ToList();
        var (above, below) = (
            columns.FindAll(column => Beside(row - 1, column) != 0), columns.FindAll(column => Beside(row + 1, column) != 0));
        var gap = below.Min(column => above.Min(other => Math.Abs(other - column)));
        foreach (var column in columns.Where(column => Distance(column, above) + Distance(column, below) == gap))
            _cells[(row, column)] = Beside(row - 1, above.MinBy(other => (Math.Abs(other - column), Math.Abs(other - Middle))));

        static int Distance(int column, List<int> others) => others.Min(other => Math.Abs(other - column));

        int Beside(int otherRow, int column)
        {
            var inwards = column < Middle ? 1 : -1;
            var outer = _cells.GetValueOrDefault((otherRow, column - inwards));
            return BubbleCode.Decode(_cells.GetValueOrDefault((otherRow, column + inwards), outer)).Id;
        }
    }

    /// <summary>
    /// Brings a special kind into the lowest motif, where the player meets it first, and into the canopy if that is deep.
    /// </summary>
    private void Twist(string name)
    {
        // An anchor never falls, so the board can sink no further than to it: it must lie within a screen of the top.
        if (name == "anchor")
        {
            var place = PlainCells(_sections[1].First, LowestAnchorRow + 1).MinBy(cell => Middle - cell.Column - cell.Row);
            Mirror([place], _ => BubbleCode.Anchor);
            return;
        }
        Twist(name, _sections[^1].First, _rows);
        if (_sections[0].End >= 5)
            Twist(name, 0, _sections[0].End);
    }

    private void Twist(string name, int first, int end)
    {
        var plain = PlainCells(first, end);
        var (upper, lower) = ((2 * first + end) / 3, (first + 2 * end) / 3);
        switch (name)
        {
            case "thunder":
                Mirror([plain.MinBy(cell => (Math.Abs(cell.Row - lower + 1), cell.Column))], _ => BubbleCode.Thunder);
                break;
            case "plasma":
                Mirror([plain.MinBy(cell => Math.Abs(cell.Row - lower) + Middle - cell.Column)], _ => BubbleCode.Plasma);
                break;
            case "iron":
                Mirror(plain.Where(IsUnderside).OrderBy(cell => cell.Column).Skip(1).Take(3), _ => BubbleCode.Iron);
                break;
            case "blank":
                Mirror(plain.Where(cell => cell.Row == lower).Take(2), color => BubbleCode.Special(color, BubbleCode.Blank));
                break;
            case "changing":
                Mirror(plain.Where(cell => cell.Row == lower + 1), color => BubbleCode.Changing + color);
                break;
            case "random":
                Mirror(plain.Where(cell => cell.Row == upper), _ => BubbleCode.RandomColor);
                break;
            case "frozen":
                Mirror(plain.Where(IsBelowSquirrel), color => BubbleCode.Special(color, BubbleCode.Frozen));
                break;
            default:
                throw new InvalidDataException($"\"{name}\" is no twist.");
        }

        bool IsUnderside((int Row, int Column) cell) => Around(cell).Any(other => other.Row > cell.Row && !_cells.ContainsKey(other));

        bool IsBelowSquirrel((int Row, int Column) cell) =>
            Around(cell).Any(other => other.Row <= cell.Row && _cells.ContainsKey(other) && HoldsSquirrel(other));
    }

    /// <summary>Those of the left half, between two rows.</summary>
    private List<(int Row, int Column)> PlainCells(int first, int end) =>
        [.. _cells.Keys.Where(cell => cell.Row > first && cell.Row < end && cell.Column <= Middle && BubbleCode.IsColor(_cells[cell]))];

    /// <summary>Changes plain cells of the left half, and their plain twins on the right.</summary>
    private void Mirror(IEnumerable<(int Row, int Column)> cells, Func<int, int> change)
    {
        foreach (var cell in cells.SelectMany(cell => new[] { cell, (cell.Row, 2 * Middle - cell.Column) }).ToList())
        {
            if (_cells.TryGetValue(cell, out var code) && BubbleCode.IsColor(code))
                _cells[cell] = change(code);
        }
    }

    private List<(int Row, int Column)> Loose()
    {
        var held = _cells.Keys.Where(cell => cell.Row == 0 || _cells[cell] == BubbleCode.Anchor).ToList();
        for (var i = 0; i < held.Count; i++)
            held.AddRange(Around(held[i]).Where(cell => _cells.ContainsKey(cell) && !held.Contains(cell)));
        return [.. _cells.Keys.Except(held)];
    }
}
