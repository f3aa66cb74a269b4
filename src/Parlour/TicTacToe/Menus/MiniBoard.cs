namespace Parlour.TicTacToe.Menus;

/// <summary>A small square board that is only looked at, for title pictures and explanations.</summary>
internal sealed class MiniBoard
{
    private const float Rim = 7;

    private readonly SceneObject?[,] _pieces;

    /// <param name="rows">
    /// From the top: "x" is a cross and "o" a circle, in capitals if they keep vanishing; "#" is a wall;
    /// "+" is an outlined cell and "*" a circle in one. Anything else is an empty cell.
    /// </param>
    public MiniBoard(Place place, params string[] rows)
    {
        Root = Ui.Card("Board", place, Palette.Card.Lighter(0.06f));
        Pitch = (place.ExtraSize.X - 2 * Rim) / rows.Length;
        _pieces = new SceneObject?[rows.Length, rows.Length];

        var middle = (rows.Length - 1) / 2f;
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, mark) in row.Index())
            {
                var cell = Place.Center((x - middle) * Pitch, (middle - y) * Pitch, Pitch, Pitch);
                _pieces[x, y] = Fill(Root.Add(Ui.Image("Cell", cell, "match/art/cell")), mark);
            }
        }
    }

    public SceneObject Root { get; }

    /// <summary>The distance between the middles of neighbouring cells.</summary>
    public float Pitch { get; }

    /// <summary>The piece that stands in a column and row, counted from the upper left.</summary>
    public SceneObject this[int x, int y] => _pieces[x, y] ?? throw new ArgumentException($"The cell {x}, {y} is empty.");

    /// <summary>Replaces what a frame holds with a won game on such a board: circles down the diagonal, crosses beside them.</summary>
    public static void Preview(SceneObject frame, int side, int run)
    {
        var places = Enumerable.Range(-((side - run) / 2), side).ToList();
        string[] rows = [.. places.Select(y => string.Concat(places.Select(x => Mark(x, y))))];
        frame.DestroyChildren();
        frame.Add(new MiniBoard(Place.Sized(frame.Width, frame.Height), rows).Root).ScaleFrom(0.92f, 0.25f).Eased(Ease.BackOut);

        char Mark(int x, int y) => y < 0 || y >= run ? '.' : x == y ? 'o' : y < run - 1 && x == (y ^ 1) ? 'x' : '.';
    }

    /// <summary>Puts into a cell what a mark stands for, and returns the piece if there is one.</summary>
    private SceneObject? Fill(SceneObject cell, char mark)
    {
        if (mark is '+' or '*')
        {
            var outline = new SceneObject("Outline", Place.Fill(Pitch * 0.04f))
            {
                new Box(Palette.Go, Pitch * 0.13f) { Stroke = 3 },
            };
            cell.Add(outline).FadeTo(0.3f, 0.7f).Eased(Ease.SineInOut).Yoyo();
        }

        if (mark switch { 'x' or 'X' => "cross", 'o' or 'O' or '*' => "circle", '#' => "blocker", _ => null } is not { } sprite)
            return null;

        var piece = cell.Add(Ui.Image("Piece", Place.Fill(), $"kit/{sprite}"));
        if (char.IsUpper(mark))
            piece.Sequence().Wait(1.2f).Add(piece.ScaleTo(0, 0.5f).Eased(Ease.BackIn)).Wait(1).Looped();

        return piece;
    }
}
