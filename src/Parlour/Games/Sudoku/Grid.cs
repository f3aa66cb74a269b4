namespace Parlour.Games.Sudoku;

/// <summary>The board's geometry. Cells and boxes are numbered row by row from the upper left.</summary>
public static class Grid
{
    public const int Side = 9;
    public const int Cells = Side * Side;

    public static IEnumerable<int> All => Enumerable.Range(0, Cells);

    public static int RowOf(int cell) => cell / Side;

    public static int ColumnOf(int cell) => cell % Side;

    public static int BoxOf(int cell) => RowOf(cell) / 3 * 3 + ColumnOf(cell) / 3;

    /// <summary>Whether two different cells share a row, a column or a box.</summary>
    public static bool ArePeers(int a, int b) =>
        a != b && (RowOf(a) == RowOf(b) || ColumnOf(a) == ColumnOf(b) || BoxOf(a) == BoxOf(b));

    /// <summary>The larger of the distances in rows and in columns.</summary>
    public static int Distance(int a, int b) => Math.Max(Math.Abs(RowOf(a) - RowOf(b)), Math.Abs(ColumnOf(a) - ColumnOf(b)));
}
