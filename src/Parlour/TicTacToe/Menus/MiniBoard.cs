namespace Parlour.TicTacToe.Menus;

/// <summary>A small square board that is only looked at, for title pictures and explanations.</summary>
internal sealed class MiniBoard
{
    private const float Rim = 10;
    private const float Gap = 6;

    private readonly SceneObject?[,] _pieces;

    /// <param name="rows">From the top: "x" is a cross, "o" a circle, "#" a wall and anything else an empty cell.</param>
    public MiniBoard(Place place, params string[] rows)
    {
        Root = Ui.Card("Board", place, Palette.Card.Lighter(0.06f));
        Pitch = (place.ExtraSize.X - 2 * Rim + Gap) / rows.Length;
        _pieces = new SceneObject?[rows.Length, rows.Length];

        var (side, middle) = (Pitch - Gap, (rows.Length - 1) / 2f);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, mark) in row.Index())
            {
                var cell = Root.Add(Ui.Well("Cell", Place.Center((x - middle) * Pitch, (middle - y) * Pitch, side, side), radius: side / 6));
                if (SpriteOf(mark) is { } sprite)
                    _pieces[x, y] = cell.Add(Ui.Image("Piece", Place.Fill(), sprite));
            }
        }
    }

    public SceneObject Root { get; }

    /// <summary>The distance between the middles of neighbouring cells.</summary>
    public float Pitch { get; }

    /// <summary>The piece that stands in a column and row, counted from the upper left.</summary>
    public SceneObject this[int x, int y] => _pieces[x, y] ?? throw new ArgumentException($"The cell {x}, {y} is empty.");

    private static string? SpriteOf(char mark) => mark switch { 'x' => "kit/cross", 'o' => "kit/circle", '#' => "kit/blocker", _ => null };
}
