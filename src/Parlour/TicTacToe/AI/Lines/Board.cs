namespace Parlour.TicTacToe.AI.Lines;

/// <summary>A plain grid of figures that knows its empty cells but, unlike <see cref="LineBoard"/>, no lines.</summary>
public sealed class Board
{
    private readonly Tile[,] board;
    private readonly List<Tile> activeTiles = [];
    private readonly List<Tile> emptyTiles;

    public Board(int width, int height, IEnumerable<Tile>? inactiveTiles = null)
    {
        (Width, Height) = (width, height);
        board = TileGrid.Create(width, height, (x, y) => new Tile(x, y, Figure.empty)).Blocking(inactiveTiles);
        emptyTiles = GetTiles(tile => tile.Empty);
    }

    public delegate bool BoolDelegate(Tile tile);

    public int Width { get; }

    public int Height { get; }

    public Tile this[Vector2 position] => board[position.X, position.Y];

    public Tile this[int i, int j] => board[i, j];

    /// <summary>Sets a cell's figure and makes the empty cells up to two steps forward of it active.</summary>
    public void Replace(int x, int y, Figure figure)
    {
        var cell = board[x, y];
        cell.SetType(figure);
        if (!cell.Empty)
        {
            emptyTiles.Remove(cell);
            activeTiles.Remove(cell);
        }

        for (var distance = 1; distance <= 2; distance++)
        {
            foreach (var direction in Vector2.Directions)
            {
                var near = cell.Position + distance * (Vector2)direction;
                if (Vector2.IsInside(near, Width, Height) && this[near].Empty && !activeTiles.Contains(this[near]))
                    activeTiles.Add(this[near]);
            }
        }
    }

    public void Replace(Tile tile) => Replace(tile.X, tile.Y, tile.Type);

    /// <summary>Puts this very tile in place of the cell at its position.</summary>
    public void SetTile(Tile tile)
    {
        var old = this[tile.Position];
        emptyTiles.Remove(old);
        if (tile.Empty)
            emptyTiles.Add(tile);
        if (activeTiles.Remove(old) && tile.Empty)
            activeTiles.Add(tile);
        board[tile.X, tile.Y] = tile;
    }

    /// <summary>A copy with cells of its own, none of them active.</summary>
    public Board Clone()
    {
        var copy = new Board(Width, Height);
        foreach (var cell in board)
            copy.SetTile(cell.Clone());
        return copy;
    }

    public Board ReplaceCopy(int x, int y, Figure figure)
    {
        var copy = Clone();
        copy.SetTile(new Tile(x, y, figure));
        return copy;
    }

    public Board ReplaceCopy(Tile tile) => ReplaceCopy(tile.X, tile.Y, tile.Type);

    public List<Tile> GetTiles() => [.. board.Cast<Tile>()];

    public List<Tile> GetTiles(BoolDelegate predicate) => GetTiles().FindAll(predicate.Invoke);

    public List<Tile> GetEmptyTiles() => [.. emptyTiles];

    public List<Tile> GetActiveTiles() => activeTiles;

    public override string ToString() => TileGrid.Draw(board);
}
