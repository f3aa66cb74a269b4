using System.Globalization;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>
/// A grid whose empty cells are rated for one symbol by <see cref="BoardHelper.Score"/>. It does not follow the match: it is
/// scored anew before every decision. Its queries return its own cells, and equal scores stay in row order.
/// </summary>
public sealed partial class Board
{
    public Board(int w, int h) : this(w, h, (x, y) => new Position(x, y))
    {
    }

    /// <summary>A copy with cells of its own, none of them marked as winning.</summary>
    public Board(Board board) : this(board._W, board._H, (x, y) => board[x, y].Clone())
    {
    }

    private Board(int w, int h, Func<int, int, Position> createCell) => States = Lines.TileGrid.Create(w, h, createCell);

    public int _W => States.GetLength(0);

    public int _H => States.GetLength(1);

    public Position[,] States { get; set; }

    public Position this[int x, int y]
    {
        get => States[x, y];
        set => States[x, y] = value;
    }

    public static Board operator +(Board c1, Board c2) => Combine(c1, c2, (a, b) => a + b);

    public static Board operator -(Board c1, Board c2) => Combine(c1, c2, (a, b) => a - b);

    /// <summary>Gives the board fresh, empty cells. Those handed out before keep their scores.</summary>
    public void Clear() => States = new Board(_W, _H).States;

    public string Visualize(string before = "") =>
        Draw(before, cell => cell._Type switch { Tile.TYPE_NONE => "_", Tile.TYPE_CROSS => "X", _ => "O" });

    public string VisualizeSums() => Draw("", cell => cell._Type switch
    {
        Tile.TYPE_NONE => cell._SumExpandWaysAndCostSum.ToString("00.000", CultureInfo.InvariantCulture),
        Tile.TYPE_CROSS => "__X___",
        _ => "__O___",
    });

    private static Board Combine(Board c1, Board c2, Func<Position, Position, Position> combine) => (c1._W, c1._H) == (c2._W, c2._H)
        ? new Board(c1._W, c1._H, (x, y) => combine(c1[x, y], c2[x, y]))
        : throw new ArgumentException("The Boards have different sizes");

    private IEnumerable<IEnumerable<Position>> Rows() =>
        Enumerable.Range(0, _H).Select(y => Enumerable.Range(0, _W).Select(x => this[x, y]));

    private string Draw(string before, Func<Position, string> text) =>
        string.Concat(Rows().Select(row => $"{before}{string.Join('|', row.Select(text))}\n"));
}
