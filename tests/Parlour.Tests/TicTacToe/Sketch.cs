using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.Tests.TicTacToe;

/// <summary>Positions written as rows between slashes: X a cross, O a circle, # a blocked cell and a dot an empty one.</summary>
internal static class Sketch
{
    private const string Letters = ".XO#";

    /// <summary>The taken cells, row by row.</summary>
    public static List<Tile> Tiles(string sketch) =>
    [
        .. sketch.Split('/')
            .SelectMany((row, y) => row.Select((letter, x) => new Tile(x, y, Letters.IndexOf(letter))))
            .Where(tile => tile._Type != Tile.TYPE_NONE),
    ];

    public static GameGrid Grid(string sketch)
    {
        var rows = sketch.Split('/');
        var grid = new GameGrid();
        grid.NewGrid(rows[0].Length, rows.Length);
        grid.Reset(Tiles(sketch));
        return grid;
    }

    public static string Of(TileBoard grid) =>
        string.Join('/', grid.GetAllTiles().Chunk(grid._Width).Select(row => string.Concat(row.Select(tile => Letters[tile._Type]))));

    /// <summary>Cells as their two digits, column first.</summary>
    public static string Cells(IEnumerable<Tile> tiles) => string.Join(' ', tiles.Select(tile => $"{tile._X}{tile._Y}"));
}
