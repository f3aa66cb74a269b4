namespace Parlour.Games.Bubbles.Levels;

/// <summary>
/// One level's bubbles. In its file the last line is the top row and column 20 the left edge; the rows take turns in using the
/// even and the odd columns.
/// </summary>
public sealed class MapData
{
    public const int Columns = 21;

    /// <summary>Whether the even rows are the ones that start at the left edge; the others start half a bubble further right.</summary>
    public bool isStartWithLeft { get; private set; }

    public int TargetNo1 { get; set; }

    public int TargetNo2 { get; set; }

    public int TargetNo3 { get; set; }

    public int BubbleNumber { get; set; }

    /// <summary>The number of rows.</summary>
    public int MapSizeY { get; private set; }

    /// <summary>The occupied cells from the top left. The top row is 0, and those below it are negative.</summary>
    public List<(int X, int Y, int Code)> BubbleData { get; private set; } = [];

    public static string PathOf(int level) => "MapData/config_level_data_" + level;

    public bool IsShifted(int y) => (y & 1) == (isStartWithLeft ? 1 : 0);

    public void LoadData(int level) => Read(MyUtilities.ParseFile(PathOf(level), Columns));

    /// <summary>The endless board makes its own rows.</summary>
    public void LoadEndlessMapData() => (isStartWithLeft, MapSizeY) = (false, 0);

    /// <exception cref="InvalidDataException">The map asks for random colours but has none to draw from.</exception>
    public void Read(int[,] grid)
    {
        const int LeftEdge = Columns - 1;
        MapSizeY = grid.GetLength(0);
        var firstUsed = Enumerable.Range(1, LeftEdge).LastOrDefault(column => MapSizeY > 0 && grid[0, column] != 0, LeftEdge);
        isStartWithLeft = firstUsed != LeftEdge && firstUsed % 2 == 0;

        BubbleData = [];
        for (var line = MapSizeY - 1; line >= 0; line--)
        {
            var y = line + 1 - MapSizeY;
            for (var column = IsShifted(y) ? LeftEdge - 1 : LeftEdge; column >= 0; column -= 2)
            {
                if (grid[line, column] != 0)
                    BubbleData.Add(((LeftEdge - column) / 2, y, grid[line, column]));
            }
        }

        if (BubbleData.Exists(cell => cell.Code == BubbleCode.RandomColor) && !BubbleData.Exists(cell => BubbleCode.IsColor(cell.Code)))
            throw new InvalidDataException("A map with bubbles of random colour needs at least one plain bubble.");
    }
}
