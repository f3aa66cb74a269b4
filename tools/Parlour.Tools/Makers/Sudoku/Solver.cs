using Parlour.Games.Sudoku;
using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Tools.Makers.Sudoku;

/// <summary>
/// Solves as a person does, always with the simplest technique that helps and never by guessing. What it solves therefore has
/// exactly one solution.
/// </summary>
internal sealed class Solver
{
    private const int Side = Grid.Side;
    private const int AllDigits = (1 << Side) - 1;

    private static readonly int[] Nine = [.. Enumerable.Range(0, Side)];
    private static readonly int[][] Rows = UnitsBy(Grid.RowOf), Columns = UnitsBy(Grid.ColumnOf), Boxes = UnitsBy(Grid.BoxOf);
    private static readonly int[][] Units = [.. Rows, .. Columns, .. Boxes];
    private static readonly int[][] Peers = [.. Grid.All.Select(cell => Grid.All.Where(it => Grid.ArePeers(cell, it)).ToArray())];

    private static readonly (int[] Shared, int[] RestOfBox, int[] RestOfLine)[] Crossings =
    [
        .. from box in Boxes
           from line in Rows.Concat(Columns)
           where box.Intersect(line).Any()
           select (box.Intersect(line).ToArray(), box.Except(line).ToArray(), line.Except(box).ToArray()),
    ];

    // Naked subsets, hidden subsets and fish are one argument about different tables of candidates; see Confine.
    private static readonly Table[] Subsets =
    [
        .. Units.Select(unit => new Table((place, digit) => (unit[place], digit))),
        .. Units.Select(unit => new Table((digit, place) => (unit[place], digit))),
    ];

    private static readonly Table[] Fish =
    [
        .. Nine.Select(digit => new Table((row, column) => (Rows[row][column], digit))),
        .. Nine.Select(digit => new Table((column, row) => (Rows[row][column], digit))),
    ];

    private static readonly int[] Pairs = Choices(2), Triples = Choices(3);

    /// <summary>For each cell a bit for every digit that it may still take; none once it is filled.</summary>
    private readonly int[] _candidates = [.. Grid.All.Select(_ => AllDigits)];

    private readonly int[] _digits = new int[Grid.Cells];

    private int _open = Grid.Cells;

    /// <summary>A 9 by 9 table of candidates, of which a solution has exactly one in each row and each column.</summary>
    private delegate (int Cell, int Digit) Table(int row, int column);

    /// <summary>The difficulty of the hardest technique that the puzzle needs; null if the limit is not enough.</summary>
    /// <param name="givens">The 81 digits, 0 for an empty cell.</param>
    public static GameModeType? Grade(int[] givens, GameModeType limit = GameModeType.Expert) => Grade(givens, out _, limit);

    /// <param name="givens">The 81 digits, 0 for an empty cell.</param>
    /// <param name="filled">The digits as the reasoning placed them, 0 where it got nowhere.</param>
    /// <param name="limit">The hardest technique to try.</param>
    public static GameModeType? Grade(int[] givens, out int[] filled, GameModeType limit = GameModeType.Expert)
    {
        var solver = new Solver();
        filled = solver._digits;
        foreach (var cell in Grid.All.Where(cell => givens[cell] != 0))
            solver.Place(cell, 1 << (givens[cell] - 1));

        var grade = GameModeType.Easy;
        while (solver._open > 0)
        {
            var needed = GameModeType.Easy;
            while (!solver.Advance(needed))
            {
                if (++needed > limit)
                    return null;
            }

            grade = needed > grade ? needed : grade;
        }

        return grade;
    }

    private static int[][] UnitsBy(Func<int, int> unitOf) => [.. Grid.All.GroupBy(unitOf).Select(unit => unit.ToArray())];

    private static int[] Choices(int size) => [.. Enumerable.Range(0, AllDigits).Where(bits => int.PopCount(bits) == size)];

    private bool Advance(GameModeType difficulty) => difficulty switch
    {
        GameModeType.Easy => NakedSingles(),
        GameModeType.Medium => HiddenSingle(),
        GameModeType.Hard => LockedCandidates() || Confine(Subsets, Pairs),
        _ => Confine(Subsets, Triples) || Confine(Fish, Pairs) || XyWing() || Confine(Fish, Triples),
    };

    private bool NakedSingles()
    {
        var before = _open;
        for (var cell = 0; cell < Grid.Cells; cell++)
        {
            if (BitOperations.IsPow2(_candidates[cell]))
                Place(cell, _candidates[cell]);
        }

        return _open < before;
    }

    private bool HiddenSingle()
    {
        foreach (var unit in Units)
        {
            var (once, twice) = (0, 0);
            foreach (var cell in unit)
                (once, twice) = (once | _candidates[cell], twice | (once & _candidates[cell]));
            if ((once & ~twice) is not (var lonely and not 0))
                continue;
            var digit = lonely & -lonely;
            Place(Array.Find(unit, cell => (_candidates[cell] & digit) != 0), digit);
            return true;
        }

        return false;
    }

    /// <summary>A digit that a box or a line can hold only where the two cross is nowhere else in the other.</summary>
    private bool LockedCandidates() => Array.Exists(Crossings, crossing =>
        Remove(crossing.RestOfLine, Union(crossing.Shared) & ~Union(crossing.RestOfBox))
        || Remove(crossing.RestOfBox, Union(crossing.Shared) & ~Union(crossing.RestOfLine)));

    /// <summary>When some rows of a table have only as many columns between them, no other row can use those columns.</summary>
    private bool Confine(Table[] tables, int[] choices)
    {
        foreach (var table in tables)
        {
            var rows = Array.ConvertAll(Nine, row => OpenColumns(table, row));
            var settled = Nine.Sum(row => rows[row] == 0 ? 1 << row : 0);
            foreach (var chosen in choices)
            {
                if ((chosen & settled) != 0)
                    continue;
                var (inside, outside) = (0, 0);
                for (var row = 0; row < Side; row++)
                    (Has(chosen, row) ? ref inside : ref outside) |= rows[row];
                if (int.PopCount(inside) != int.PopCount(chosen) || (inside & outside) == 0)
                    continue;
                Strike(table, ~chosen, inside);
                return true;
            }
        }

        return false;
    }

    /// <summary>A cell of x or y that sees one of x or z and one of y or z rules z out wherever both of those are seen.</summary>
    private bool XyWing()
    {
        var twofold = Grid.All.Where(cell => int.PopCount(_candidates[cell]) == 2).ToArray();
        var wings =
            from pivot in twofold
            from one in Peers[pivot].Intersect(twofold)
            from other in Peers[pivot].Intersect(twofold)
            where (_candidates[one] ^ _candidates[other]) == _candidates[pivot]
            select (Seen: Peers[one].Intersect(Peers[other]).ToArray(), Digit: _candidates[one] & _candidates[other]);
        return wings.Any(wing => Remove(wing.Seen, wing.Digit));
    }

    private static bool Has(int bits, int position) => (bits >> position & 1) != 0;

    private int OpenColumns(Table table, int row)
    {
        var open = 0;
        for (var column = 0; column < Side; column++)
        {
            var (cell, digit) = table(row, column);
            open |= (_candidates[cell] >> digit & 1) << column;
        }

        return open;
    }

    private void Strike(Table table, int rows, int columns)
    {
        var struck = from row in Nine where Has(rows, row) from column in Nine where Has(columns, column) select table(row, column);
        foreach (var (cell, digit) in struck)
            _candidates[cell] &= ~(1 << digit);
    }

    private void Place(int cell, int digit)
    {
        (_candidates[cell], _digits[cell], _open) = (0, BitOperations.Log2((uint)digit) + 1, _open - 1);
        Remove(Peers[cell], digit);
    }

    private int Union(int[] cells)
    {
        var digits = 0;
        foreach (var cell in cells)
            digits |= _candidates[cell];
        return digits;
    }

    /// <summary>Takes digits from cells; false if none of them had any.</summary>
    private bool Remove(int[] cells, int digits)
    {
        var removed = 0;
        foreach (var cell in cells)
        {
            removed |= _candidates[cell] & digits;
            _candidates[cell] &= ~digits;
        }

        return removed != 0;
    }
}
