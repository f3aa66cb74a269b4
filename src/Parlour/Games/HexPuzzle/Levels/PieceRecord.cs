namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>One piece of a level, written as its cells, its tray cell and, for a decoy, "r", all joined by "-".</summary>
/// <param name="Cells">Where it lies in the solution. The first is its reference cell.</param>
/// <param name="TrayCell">Where its reference cell lies in the tray.</param>
/// <param name="IsExtra">A decoy, which the solution does without.</param>
public sealed record PieceRecord(IReadOnlyList<Vector2> Cells, Vector2 TrayCell = default, bool IsExtra = false)
{
    private const string ExtraMark = "r";

    public static PieceRecord Parse(string item)
    {
        var parts = HexaPuzzleUtils.BuildListFromString<string>(item, '-');
        var isExtra = parts is [.., ExtraMark];
        return parts.SkipLast(isExtra ? 1 : 0).Select(CellText.Read).ToList() is [.. { Count: > 0 } cells, var trayCell]
            ? new(cells, trayCell, isExtra)
            : throw new FormatException($"\"{item}\" is not a piece.");
    }

    public override string ToString() =>
        string.Join('-', Cells.Append(TrayCell).Select(CellText.Write)) + (IsExtra ? $"-{ExtraMark}" : "");
}
