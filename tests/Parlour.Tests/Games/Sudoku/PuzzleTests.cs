/*
 * Checks the shipped puzzles of each difficulty for a single solution, the right grade and no
 * repeats, and checks that the maker still produces them. The uniqueness test relies on Search, a
 * plain recursive trial kept apart from the solver that does the grading.
 */
using Parlour.Games.Sudoku;
using Parlour.Tools.Makers.Sudoku;
using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Tests.Games.Sudoku;

public sealed class PuzzleTests
{
    [Theory]
    [InlineData(GameModeType.Easy)]
    [InlineData(GameModeType.Medium)]
    [InlineData(GameModeType.Hard)]
    [InlineData(GameModeType.Expert)]
    public void Every_puzzle_has_only_its_stored_solution_and_needs_the_techniques_of_its_difficulty(GameModeType mode)
    {
        Assert.Equal(SudokuGame.PuzzlesPerDifficulty, Content.List($"sudoku/levels/{mode}", "*.json").Length);
        var seen = new HashSet<string>();
        for (var level = 0; level < SudokuGame.PuzzlesPerDifficulty; level++)
        {
            var puzzle = DataGame.Read(mode, level)!;
            int[] givens = [.. puzzle.blocks.Select(cell => cell.num)];

            // A cell can be edited exactly where no digit is given.
            Assert.True(puzzle.IsWhole && puzzle.blocks.TrueForAll(cell => cell.canEdit == (cell.num == 0)));
            var solution = string.Concat(puzzle.blocks.Select(cell => cell.andNum));
            // The search is lazy, so taking two stops at a second solution, which is enough to
            // disprove uniqueness.
            Assert.Equal(solution, Assert.Single(Search([.. givens]).Take(2)));

            // A grade counts only if the reasoning behind it was sound, which the right fill shows.
            Assert.Equal(mode, Solver.Grade(givens, out var filled));
            Assert.Equal(solution, string.Concat(filled));
            Assert.True(seen.Add(string.Concat(givens)));
        }
    }

    /// <summary>
    /// Works only while the maker gives the same puzzle for the same mode and level.
    /// </summary>
    [Fact]
    public void The_maker_remakes_what_is_shipped() => Assert.Equal(
        Content.ReadText(DataGame.PathOf(GameModeType.Medium, 7)).Trim(),
        SaveJson.Write(SudokuMaker.MakePuzzle(GameModeType.Medium, 7)));

    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    public void Times_show_hours_only_when_there_are_any(float seconds, string text) => Assert.Equal(text, GetTimeString(seconds));

    /// <summary>Every solution, by plain trial and error, which shares no reasoning with the maker's solver.</summary>
    private static IEnumerable<string> Search(int[] digits)
    {
        // One bit set for each row (0 to 8), column (9 to 17) and box (18 to 26). Cell 40 belongs
        // to 4, 13 and 22.
        var taken = new int[27];
        for (var i = 0; i < 81; i++)
        {
            taken[i / 9] |= 1 << digits[i];
            taken[9 + i % 9] |= 1 << digits[i];
            taken[18 + i / 27 * 3 + i % 9 / 3] |= 1 << digits[i];
        }

        // A repeated digit leaves another bit unset, so a full grid with conflicts yields nothing.
        if (!digits.Contains(0))
            return taken.All(unit => unit == 0b11_1111_1110) ? [string.Concat(digits)] : [];
        // Trying the cell with the fewest digits left keeps the branching small.
        var cell = Grid.All.Where(i => digits[i] == 0).MaxBy(i => int.PopCount(Barred(i)));
        return Enumerable.Range(1, 9).Where(digit => (Barred(cell) >> digit & 1) == 0)
            .SelectMany(digit => Search([.. digits[..cell], digit, .. digits[(cell + 1)..]]));

        int Barred(int i) => taken[i / 9] | taken[9 + i % 9] | taken[18 + i / 27 * 3 + i % 9 / 3];
    }
}
