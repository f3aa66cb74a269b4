using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tools.Makers.HexPuzzle;

/// <summary>A cell by its column and its height in half cells. In this form moves, mirrors and turns are plain arithmetic.</summary>
internal readonly record struct Hex(int X, int Half)
{
    public static Hex Of(Vector2 cell) => new((int)cell.X, 2 * (int)cell.Y + ((int)cell.X & 1));

    public Vector2 Cell => new(X, (Half - (X & 1)) / 2);

    public Hex[] Neighbours =>
        [new(X, Half + 2), new(X, Half - 2), new(X + 1, Half + 1), new(X + 1, Half - 1), new(X - 1, Half + 1), new(X - 1, Half - 1)];

    /// <summary>A sixth of a turn about the origin.</summary>
    public Hex Turned => new((X - Half) / 2, (3 * X + Half) / 2);

    /// <summary>The distance from the origin in cells.</summary>
    public float Radius => new Vector2(1.5f * HexGrid.EDGE_SIZE * X / HexGrid.HEIGHT, Half / 2f).Length();

    /// <summary>Column by column from the left: this starts a piece in its leftmost column, and lists equal shapes alike.</summary>
    public static List<Vector2> InOrder(IEnumerable<Hex> hexes) =>
        [.. hexes.OrderBy(hex => hex.X).ThenBy(hex => hex.Half).Select(hex => hex.Cell)];

    /// <summary>Everything that can be reached from a start through cells that pass a test.</summary>
    public static HashSet<Hex> Flood(Hex start, Func<Hex, bool> passes)
    {
        var reached = new HashSet<Hex> { start };
        var pending = new Stack<Hex>(reached);
        while (pending.TryPop(out var hex))
        {
            foreach (var next in hex.Neighbours.Where(passes).Where(reached.Add))
                pending.Push(next);
        }

        return reached;
    }
}
