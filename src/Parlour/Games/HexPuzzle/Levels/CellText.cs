using System.Globalization;

namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>The text form of a cell, "x,y", in level records and stored placements.</summary>
public static class CellText
{
    public static string Write(Vector2 cell) => string.Create(CultureInfo.InvariantCulture, $"{(int)cell.X},{(int)cell.Y}");

    /// <summary>Reads the first two numbers; any further ones are ignored.</summary>
    public static bool TryRead(string? text, out Vector2 cell)
    {
        cell = default;
        if (Parts(text) is not [var column, var row, ..]
            || !int.TryParse(column, CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(row, CultureInfo.InvariantCulture, out var y))
        {
            return false;
        }

        cell = new(x, y);
        return true;
    }

    public static Vector2 Read(string text) =>
        TryRead(text, out var cell) ? cell : throw new FormatException($"\"{text}\" is not a cell.");

    internal static List<string> Parts(string? text) => HexaPuzzleUtils.BuildListFromString<string>(text, ',');
}
