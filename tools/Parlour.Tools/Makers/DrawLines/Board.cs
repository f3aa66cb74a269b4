namespace Parlour.Tools.Makers.DrawLines;

/// <summary>A square board under one of the two neighbour rules.</summary>
internal sealed class Board
{
    private readonly Cells[] _neighbours;

    public Board(int size, bool hasDiagonals)
    {
        (Size, HasDiagonals) = (size, hasDiagonals);
        var all = Enumerable.Range(0, size * size).Aggregate(default(Cells), (cells, index) => cells | Cells.Of(CellOf(index)));
        _neighbours = [.. Enumerable.Range(0, size * Cells.Stride).Select(cell => (Around(Cells.Of(cell)) & all) - Cells.Of(cell))];
    }

    public int Size { get; }

    public bool HasDiagonals { get; }

    /// <summary>From the game's numbering to that of <see cref="Cells"/>.</summary>
    public int CellOf(int index) => index / Size * Cells.Stride + index % Size;

    public int IndexOf(int cell) => cell / Cells.Stride * Size + cell % Cells.Stride;

    public Cells NeighboursOf(int cell) => _neighbours[cell];

    /// <summary>The cells and all their neighbours, which may include some beyond the board's edge.</summary>
    public Cells Around(Cells cells)
    {
        var wide = cells | cells.Left | cells.Right;
        return HasDiagonals ? wide | wide.Up | wide.Down : wide | cells.Up | cells.Down;
    }

    /// <summary>The steps between two cells on an empty board.</summary>
    public int Distance(int from, int to)
    {
        var rows = Math.Abs(from / Cells.Stride - to / Cells.Stride);
        var columns = Math.Abs(from % Cells.Stride - to % Cells.Stride);
        return HasDiagonals ? Math.Max(rows, columns) : rows + columns;
    }

    /// <summary>A text that is the same for two sets of pairs exactly when one is a turned or mirrored copy of the other.</summary>
    public string Fingerprint(IReadOnlyList<Route> routes) => Enumerable.Range(0, 8)
        .Select(view => string.Join(' ', routes
            .Select(route => (Start: Turn(route.Start, view), End: Turn(route.End, view)))
            .Select(ends => (Math.Min(ends.Start, ends.End), Math.Max(ends.Start, ends.End)))
            .Order()))
        .Order(StringComparer.Ordinal)
        .First() + $" on {Size}";

    private int Turn(int cell, int view)
    {
        var (row, column) = Math.DivRem(cell, Cells.Stride);
        (row, column) = ((view & 1) == 0 ? row : Size - 1 - row, (view & 2) == 0 ? column : Size - 1 - column);
        return (view & 4) == 0 ? row * Size + column : column * Size + row;
    }
}
