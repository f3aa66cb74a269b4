using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Games.Sudoku;

/// <summary>A board as it is stored: a puzzle file, or the saved game.</summary>
public sealed class DataGame
{
    /// <summary>The cells, row by row.</summary>
    public List<DataBlock> blocks { get; set; } = [];

    /// <summary>False for a record that is empty or damaged.</summary>
    public bool IsWhole => blocks.Count == Grid.Cells
        && blocks.TrueForAll(cell => cell is { num: >= 0 and <= 9, andNum: >= 1 and <= 9, hintNum.Length: Grid.Side })
        && IsSolvable;

    /// <summary>The solution repeats no digit, and every cell that the player cannot change agrees with it.</summary>
    private bool IsSolvable => blocks.TrueForAll(cell => cell.canEdit || cell.num == cell.andNum)
        && !Grid.All.Any(a => Grid.All.Any(b => blocks[a].andNum == blocks[b].andNum && Grid.ArePeers(a, b)));

    /// <summary>Where a puzzle lies in the content folder.</summary>
    public static string PathOf(GameModeType mode, int level) => $"sudoku/levels/{mode}/Level_{level}.json";

    /// <summary>A puzzle; null, once the player has been told, when its file is missing or damaged.</summary>
    public static DataGame? Read(GameModeType mode, int level) => Content.Load(PathOf(mode, level), text =>
        SaveJson.Read<DataGame>(text) is { IsWhole: true } puzzle ? puzzle : throw new InvalidDataException("It holds no whole puzzle."));
}
