/*
 * Makes the level file of each mission, up to three missions at a time. MakeMission seeds the
 * random source, then loops: Generate supplies a covered board as routes, a Weaver reworks them
 * towards a wanted number of pairs, and Puzzle proves and grades the outcome. Once the mission has
 * its full count of levels, they are sorted and written together.
 */
using Parlour.Games.DrawLines.Authoring;
using Parlour.Games.DrawLines.Levels;

namespace Parlour.Tools.Makers.DrawLines;

/// <summary>
/// Weaves the generator's covered boards into puzzles, keeps those in which joining all pairs is proven to force full cover, and
/// orders each mission by difficulty.
/// </summary>
internal static class DrawLinesMaker
{
    private const int Seed = 1100;
    private const int Rounds = 4000;

    /// <summary>The fewest and the most pairs in each mission. Fewer pairs make longer lines and harder levels.</summary>
    private static readonly (int Fewest, int Most)[] PairCounts =
    [
        (4, 5), (4, 7), (5, 6), (7, 8), (5, 6), (6, 7), (8, 9), (6, 7), (8, 10), (9, 11), (7, 8), (11, 12), (10, 12), (9, 10),
        (10, 13), (12, 15),
    ];

    public static void Make(DirectoryInfo content) => Parallel.For(0, PairCounts.Length, new() { MaxDegreeOfParallelism = 3 }, index =>
    {
        var folder = content.FullName;
        FreshContext.Run(() => MakeMission(MissionDesign.All[index], folder));
    });

    private static void MakeMission(MissionDesign mission, string folder)
    {
        Chance.Seed(Seed + mission.Id);
        // GridUtil and the weaver share one source, so an extra draw in either changes the levels
        // that follow in this mission.
        var random = GridUtil.random = Chance.Source;
        var board = new Board(mission.Size, mission.Movements == LevelsManager.Movements.EIGHT_MOVEMENTS);
        var (fewest, most) = PairCounts[mission.Id - 1];
        var (puzzles, seen) = (new List<Puzzle>(), new HashSet<string>());
        // Only accepted puzzles end the loop, so the pair counts must be within reach for the
        // board.
        for (var attempt = 0; puzzles.Count < MissionDesign.LevelCount; attempt++)
        {
            // Cycles downwards through the range, whether or not the last attempt succeeded: 4 to
            // 7 pairs gives 7, 6, 5, 4, 7.
            var weaver = new Weaver(board, most - attempt % (most - fewest + 1), random);
            // The fingerprint is noted before the proof, so a set of pairs that failed is not put
            // through the solver again, even turned or mirrored.
            if (weaver.Weave(Generate(mission, board), Rounds) is { } routes && seen.Add(board.Fingerprint(routes))
                && Puzzle.ForcesFullCover(board, routes))
            {
                puzzles.Add(Puzzle.Grade(board, routes));
            }
        }

        puzzles = [.. puzzles.OrderBy(puzzle => puzzle.Difficulty)];
        // Cells are numbered 16 to a row, the file by board size: on a board of 6, cell 35 is row
        // 2, column 3, written as 15.
        var lines = puzzles.Select(puzzle => MissionDesign.FormatLevel(puzzle.Routes.Select(route => route.Path.Select(board.IndexOf))));
        File.WriteAllText(Path.Combine(folder, mission.LevelsPath), string.Join('\n', lines) + '\n');
        Console.WriteLine($"Mission {mission.Id}: difficulty {puzzles[0].Difficulty:F1} to {puzzles[^1].Difficulty:F1}");
    }

    private static Route[] Generate(MissionDesign mission, Board board)
    {
        var manager = mission.CreateManager();
        manager.autoGenerateLevel = true;
        var level = LevelsManagerUtil.CreateNewLevel(manager, showProgress: false);
        return [.. level.elementsPairs.Select(pair => new Route(board, [.. pair.helpPath.Select(board.CellOf)]))];
    }
}
