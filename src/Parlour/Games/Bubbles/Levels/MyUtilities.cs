namespace Parlour.Games.Bubbles.Levels;

/// <summary>Reads the game's tables: lines of integers that are separated by tabs.</summary>
public static class MyUtilities
{
    /// <summary>Where the tables lie, below the content folder or as a full path.</summary>
    public static string Folder { get; set; } = "bubbles/levels";

    public static string FileOf(string path) => Path.Combine(Folder, path + ".txt");

    public static int[,] ParseFile(string path, int columns) => Parse(Content.ReadText(FileOf(path)), columns);

    /// <summary>Empty lines are skipped. A cell that is no integer reads as -1, and one that is missing as 0.</summary>
    public static int[,] Parse(string text, int columns)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var grid = new int[lines.Length, columns];
        for (var line = 0; line < lines.Length; line++)
        {
            var cells = lines[line].Split('\t');
            if (cells.Length != columns)
                Log.Debug("Misforned input on line " + (line + 1));
            for (var column = 0; column < Math.Min(columns, cells.Length); column++)
                grid[line, column] = int.TryParse(cells[column], out var value) ? value : -1;
        }
        return grid;
    }
}
