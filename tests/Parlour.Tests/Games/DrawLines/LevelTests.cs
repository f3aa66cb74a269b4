/*
 * Judges the line puzzles from several sides. The stored levels are checked as data against the
 * solver's board model, and then won on the real board by drawing their paths. Small hand-made
 * boards test the solver and the fingerprint themselves, on which the first check rests. The
 * generator and the star rating are tested apart from the stored levels.
 */
using Parlour.Games.DrawLines;
using Parlour.Games.DrawLines.Authoring;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Lists;
using Parlour.Games.DrawLines.Play;
using Parlour.Tools.Makers.DrawLines;

namespace Parlour.Tests.Games.DrawLines;

public sealed class LevelTests
{
    public static TheoryData<int> MissionIds { get; } = [.. Enumerable.Range(1, 16)];

    [IsolatedFact]
    public void Every_level_is_different_is_solved_by_its_paths_and_missions_grow_harder()
    {
        // Shared by all missions, so a level that repeats one from another mission is caught too.
        var seen = new HashSet<string>();
        foreach (var mission in MissionDesign.All)
        {
            var board = new Board(mission.Size, mission.Movements == LevelsManager.Movements.EIGHT_MOVEMENTS);
            // Starts again at zero for each mission, so levels are only compared with earlier ones
            // of the same mission.
            var difficulty = 0.0;
            foreach (var (index, level) in mission.LoadLevels().levels.Index())
            {
                var (name, pairs) = ($"Level {index + 1} of {mission.Title}", level.elementsPairs);
                Assert.True(level.IsSolvedByHelpPaths(mission.Movements), $"{name} is not solved by its paths");
                // Neighbouring ends could be joined in a single step, which would make the pair
                // trivial.
                Assert.DoesNotContain(
                    pairs, pair => level.AreNeighbours(pair.firstElement.index, pair.secondElement.index, mission.Movements));
                Assert.InRange(pairs.Count, 2, LinesArt.PairColors.Count);

                var routes = RoutesOf(board, [.. pairs.Select(pair => pair.helpPath)]);
                Assert.True(seen.Add(board.Fingerprint(routes)), $"{name} is a copy");
                Assert.Contains(routes, route => route.Detour > 0);

                // Grading runs the solver, which is too slow for all of them.
                if (index % 16 != 0)
                    continue;
                var graded = Puzzle.Grade(board, routes).Difficulty;
                Assert.True(graded >= difficulty, $"{name} is easier than an earlier one");
                difficulty = graded;
            }
        }

        Assert.Equal(1040, seen.Count);
    }

    /// <summary>The board itself judges each stored solution, drawn as quick strokes with the pointer.</summary>
    [IsolatedTheory]
    [MemberData(nameof(MissionIds))]
    public void Every_level_of_a_mission_is_won_by_drawing_its_stored_paths(int mission)
    {
        // Missions count from 1, so mission 1 starts after 0 levels and mission 2 after one full
        // set.
        var first = (mission - 1) * MissionDesign.LevelCount;
        using var game = Driver.StartCollection(
            new() { Scene = DrawLinesGame.MissionsScene, Prepare = () => LinesPlayer.StoreProgress(first) });
        var controller = game.OpenLinesLevel(first + 1);
        Assert.Equal(MissionDesign.LevelCount, LevelsTable.levels.Count);

        foreach (var level in LevelsTable.levels)
        {
            // Levels are switched in place: the static selection has to be set first, as
            // CreateNewLevel takes no argument and builds the selected one.
            TableLevel.selectedLevel = level;
            controller.CreateNewLevel();
            LinesPlayer.Solution.ToList().ForEach(path => game.Flick(path));

            var won = !GameManager.isRunning && Array.TrueForAll(GameManager.gridLines, line => line.completedLine);
            Assert.True(won, $"Level {first + level.ID} is not won by its paths");
            // A path over n cells takes n - 1 moves, and the paths fill the grid, so the total is
            // cells less lines. Three lines on nine cells make 6 moves.
            Assert.Equal(GameManager.gridCells.Length - GameManager.gridLines.Length, GameManager.movements);
        }
    }

    [Fact]
    public void The_solver_tells_forced_cover_from_slack_and_the_fingerprint_sees_through_turning()
    {
        var board = new Board(3, hasDiagonals: false);
        var forced = RoutesOf(board, [0, 1, 2], [3, 4, 5], [6, 7, 8]);

        // Three straight rows leave no cell free and no way round. Diagonal steps open other
        // routes, and the single winding path below can be cut short, as in 0, 1, 2, 5, 8, leaving
        // cells empty.
        Assert.True(Puzzle.ForcesFullCover(board, forced));
        Assert.False(Puzzle.ForcesFullCover(new(3, hasDiagonals: true), forced));
        Assert.False(Puzzle.ForcesFullCover(board, RoutesOf(board, [0, 1, 2, 5, 4, 3, 6, 7, 8])));
        // The same three lines turned into columns, listed in another order and partly drawn
        // backwards, must give the same fingerprint.
        Assert.Equal(board.Fingerprint(forced), board.Fingerprint(RoutesOf(board, [8, 5, 2], [1, 4, 7], [0, 3, 6])));
    }

    [IsolatedTheory]
    [InlineData(1, 3)]
    [InlineData(5, 5)]
    [InlineData(4, 9)]
    public void The_generator_makes_only_playable_levels(int rows, int columns)
    {
        var manager = new LevelsManager { numberOfRows = rows, numberOfCols = columns };
        for (var i = 0; i < 20; i++)
        {
            var level = LevelsManagerUtil.CreateNewLevel(manager, showProgress: false);
            // The sorted cells of all paths must equal the plain count from 0, so each cell is
            // covered exactly once. A board of 1 by 3 gives 0, 1, 2.
            Assert.Equal(Enumerable.Range(0, rows * columns), level.elementsPairs.SelectMany(pair => pair.helpPath).Order());
            Assert.All(level.elementsPairs, pair => Assert.True(pair.IsJoinedByHelpPath));
            // Zipping a path with itself shifted by one yields its single steps, each of which
            // must go to an adjacent cell.
            Assert.All(
                level.elementsPairs.SelectMany(pair => pair.helpPath.Zip(pair.helpPath.Skip(1))),
                step => Assert.Equal(1, GridUtil.CalculateDistanceBetween(step.First, step.Second, manager)));
        }

        var tiny = new LevelsManager { numberOfRows = 1, numberOfCols = 2 };
        Assert.Throws<ArgumentException>(() => LevelsManagerUtil.CreateNewLevel(tiny, showProgress: true));
        // A board of two cells is refused before anything is added to the manager.
        Assert.Empty(tiny.levels);
    }

    /// <summary>
    /// With 20 moves, 30 seconds make 50, twice the 25 passed in and the last sum worth three
    /// stars. 51 to 74 give two, and 75, three times 25, gives one.
    /// </summary>
    [Theory]
    [InlineData(30, 3)]
    [InlineData(31, 2)]
    [InlineData(54, 2)]
    [InlineData(55, 1)]
    public void Stars_fall_with_seconds_plus_moves(int seconds, int stars)
    {
        Assert.Equal(stars, StarsRating.GetLevelStarsRating(seconds, 20, 25));
        // The dialog's values start at 0 for one star, hence one less.
        Assert.Equal(stars - 1, (int)StarsRating.GetWinDialogStarsRating(seconds, 20, 25));
    }

    private static Route[] RoutesOf(Board board, params List<int>[] paths) =>
        Array.ConvertAll(paths, path => new Route(board, [.. path.Select(board.CellOf)]));
}
