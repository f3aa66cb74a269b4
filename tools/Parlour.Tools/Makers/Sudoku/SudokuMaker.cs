/*
 * Writes a JSON file for each difficulty and level, holding a puzzle together with its solution.
 * For each level, MakePuzzle fills a grid by backtracking, digs cells out of it and has Solver
 * grade the rest, starting again from a new grid until the grade fits. One Random passes through
 * these steps, so any added or reordered draw changes the puzzles.
 */
using Parlour.Games.Sudoku;
using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Tools.Makers.Sudoku;

/// <summary>
/// Makes the sudoku puzzles. It empties cells of a random solution in opposite pairs for as long as the difficulty's techniques
/// still solve it, and keeps the puzzle if the easier techniques do not.
/// </summary>
internal static class SudokuMaker
{
    private const int Seed = 81_000;

    /// <summary>For each difficulty, the most givens that a puzzle has.</summary>
    private static readonly int[] MostGivens = [40, 34, 29, 26];

    public static void Make(DirectoryInfo content)
    {
        foreach (var mode in Enum.GetValues<GameModeType>())
        {
            Parallel.For(0, SudokuGame.PuzzlesPerDifficulty, level =>
            {
                var file = new FileInfo(Path.Combine(content.FullName, DataGame.PathOf(mode, level)));
                file.Directory!.Create();
                File.WriteAllText(file.FullName, SaveJson.Write(MakePuzzle(mode, level)) + "\n");
            });
            Console.WriteLine($"{mode}: {SudokuGame.PuzzlesPerDifficulty} puzzles");
        }
    }

    public static DataGame MakePuzzle(GameModeType mode, int level)
    {
        // A generator per puzzle keeps the result independent of the parallel order. Mode 2, level
        // 5 gets 81,000 + 2,000 + 5; modes share no seed while levels stay below 1,000.
        var random = new Random(Seed + 1000 * (int)mode + level);
        while (true)
        {
            var solution = new int[Grid.Cells];
            Fill(solution, 0, random);
            // Dig only ensures that the mode's techniques suffice; the second grading rejects
            // puzzles that easier ones solve.
            if (Dig(solution, mode, random) is { } givens && Solver.Grade(givens) == mode)
                return new() { blocks = [.. givens.Zip(solution, ToRecord)] };
        }
    }

    private static DataBlock ToRecord(int given, int solution) => new() { num = given, canEdit = given == 0, andNum = solution };

    private static bool Fill(int[] digits, int cell, Random random)
    {
        if (cell == Grid.Cells)
            return true;
        // Only earlier cells count, so digits left by a failed branch need no clearing.
        var taken = Enumerable.Range(0, cell).Where(other => Grid.ArePeers(cell, other)).Select(other => digits[other]);
        foreach (var digit in Shuffled(Enumerable.Range(1, Grid.Side).Except(taken), random))
        {
            digits[cell] = digit;
            if (Fill(digits, cell + 1, random))
                return true;
        }

        return false;
    }

    /// <summary>Null when too many givens have to stay.</summary>
    private static int[]? Dig(int[] solution, GameModeType mode, Random random)
    {
        var givens = solution;
        // With 81 cells this draws from 0 to 40: cell 3 pairs with 77, and 40, the centre, with
        // itself.
        foreach (var cell in Shuffled(Grid.All.Take(Grid.Cells / 2 + 1), random))
        {
            // The copy keeps the solution whole and lets a failed removal be dropped.
            int[] fewer = [.. givens];
            fewer[cell] = fewer[^(cell + 1)] = 0;
            if (Solver.Grade(fewer, limit: mode) is not null)
                givens = fewer;
            if (givens.Count(digit => digit != 0) <= MostGivens[(int)mode])
                return givens;
        }

        return null;
    }

    private static int[] Shuffled(IEnumerable<int> numbers, Random random)
    {
        int[] shuffled = [.. numbers];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
