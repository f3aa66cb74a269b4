/*
 * Works by repeated attempts: PlacePairs clears the level and lays shortest paths between random
 * free cells, then ExtendToFreeCells stretches pair ends into the cells left over. The level is
 * kept as soon as its help paths solve it under the manager's allowed movements. When the attempts
 * run out, the pairs are cleared before the exception is thrown.
 */
using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Authoring;

/// <summary>Fills a board with random pairs whose paths cover it. It promises a solvable level, not an interesting one.</summary>
public static class RandomLevelGenerator
{
    private const int FewestCells = 3;
    private const int MostAttempts = 50_000;

    /// <exception cref="ArgumentException">The board is too small, or not of the manager's size.</exception>
    /// <exception cref="InvalidOperationException">No attempt covered the board.</exception>
    public static void Generate(Level level, LevelsManager manager)
    {
        var cells = level.Rows * level.Columns;
        // Rows are tested on their own because two negative sizes multiply to a positive count: -2
        // by -2 would pass as 4 cells.
        if (level.Rows < 1 || cells < FewestCells || (level.Rows, level.Columns) != (manager.numberOfRows, manager.numberOfCols))
            throw new ArgumentException($"A board needs its mission's size and at least {FewestCells} cells.", nameof(level));

        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            PlacePairs(level, manager, cells);
            ExtendToFreeCells(level, manager, cells);
            if (level.IsSolvedByHelpPaths(manager.allowedMovements))
                return;
        }

        LevelsManagerUtil.RemoveLevelPairs(level, manager);
        throw new InvalidOperationException($"No level of {level.Rows}x{level.Columns} was found in {MostAttempts} attempts.");
    }

    private static void PlacePairs(Level level, LevelsManager manager, int cells)
    {
        // The bounds use whole-number division, so 25 cells give 8 and 13. The number is only a
        // goal: placing also stops when no two free cells can be joined.
        var wanted = Chance.Between(cells / 3, cells / 2 + 1);
        LevelsManagerUtil.RemoveLevelPairs(level, manager);
        while (level.elementsPairs.Count < wanted && GridUtil.GetRandomPath(level, manager, cells).path is { Count: > 0 } path)
            LevelsManagerUtil.CreateNewPair(manager, level, createResources: true).LayAlong(path);
    }

    private static void ExtendToFreeCells(Level level, LevelsManager manager, int cells)
    {
        // Passes repeat because an end that has moved may now reach a cell that failed earlier.
        // They stop after a pass without growth, and each growth uses up a free cell.
        for (var hasGrown = true; hasGrown;)
        {
            hasGrown = false;
            // The |= operator evaluates its right side even when hasGrown is already true, so one
            // success doesn't skip the cells after it.
            for (var cell = 0; cell < cells; cell++)
                hasGrown |= !GridUtil.GridCellUsed(level.elementsPairs, cell) && TryExtendTo(cell, level, manager, cells);
        }
    }

    private static bool TryExtendTo(int cell, Level level, LevelsManager manager, int cells)
    {
        if (GridUtil.GetClosePairElement(cell, manager, level.elementsPairs) is not { } closest)
            return false;
        var reached = GridUtil.FindPath(level.elementsPairs, closest.element.index, cell, cells, level.Rows, level.Columns);
        if (!GridUtil.InHashPath(reached, cell))
            return false;
        // The search only proves that the cell can be reached. The element then moves along its
        // row and column, not along the path found, so the solved check in Generate decides
        // whether the attempt stands.
        GridUtil.ShiftToGridCell(closest, cell, manager);
        return true;
    }
}
