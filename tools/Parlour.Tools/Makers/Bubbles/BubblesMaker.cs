/*
 * Turns the text designs into the game's map, score, aim and star tables. Make first writes the
 * maps with provisional limits, because the bot plays the levels from those tables on disk.
 * Batches of levels are then graded in contexts of their own, and the results replace the
 * provisional aim and star tables. GradeLevel derives the shots and scores from several seeded
 * games, so a change to a design or to the bot can change them.
 */
using Parlour.Games.Bubbles;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Tools.Makers.Bubbles;

/// <summary>Writes the maps from their designs, and has the bot play each one to set its shots and its star scores.</summary>
internal static class BubblesMaker
{
    /// <summary>The column of the aim table, not read by the game, that holds a seed with which the bot wins the level.</summary>
    public const int SeedColumn = 3;

    /// <summary>
    /// Seeds run from 1 to this number, and a level may lose one of its games before it is
    /// rejected.
    /// </summary>
    private const int GamesPerLevel = 7;
    private const int TrialShots = 150;

    public static void Make(DirectoryInfo content)
    {
        // The full path is kept in a local as well, because GradeApart sets the folder again in
        // each fresh context.
        var folder = MyUtilities.Folder = Path.Combine(content.FullName, MyUtilities.Folder);
        var motifs = ReadMotifs();
        // The list is built at once, so a faulty design throws before any table is written.
        var maps = DesignLines("Levels.txt").Select(line => new MapDesign(line, motifs)).ToList();
        var levels = Enumerable.Range(1, maps.Count).ToList();
        var squirrels = maps.ConvertAll(map => map.Squirrels);
        foreach (var level in levels)
            Write(MapData.PathOf(level), maps[level - 1].Table);
        // For a count of 12 the row is 12, 12000, 1000: the last value stops growing at ten.
        Write(GlobalData.ScoreTable, Enumerable.Range(0, ScoreRules.LastCount + 1)
            .Select(count => new[] { count, 1000 * count, 100 * Math.Min(count, 10) }));

        WriteLevelTables([.. levels.Select(_ => new Grade(0, [TrialShots, 1, 2, 3]))]);
        // Nothing runs until the next line collects the batches, and that is finished before it
        // writes, so the trial tables stay in place during the grading. AsOrdered matters because
        // grades are later found by level - 1.
        var batches = levels.Chunk(10).AsParallel().AsOrdered().WithDegreeOfParallelism(2).Select(batch => GradeApart(folder, batch));
        WriteLevelTables([.. batches.SelectMany(batch => batch).Select(row => new Grade(row[0], row[1..]))]);

        void WriteLevelTables(List<Grade> grades)
        {
            // The seed must stay at index SeedColumn.
            Write(GlobalData.AimTable, levels.Select(level => new[] { level, 0, squirrels[level - 1], grades[level - 1].Seed, 0, 0 }));
            Write(GlobalData.StarTable, levels.Select(level => grades[level - 1].Targets.Prepend(level)));
        }
    }

    /// <returns>For each level the seed, the shots and the three scores.</returns>
    private static int[][] GradeApart(string folder, int[] levels) => FreshContext.Run(() =>
    {
        MyUtilities.Folder = folder;
        using var game = Driver.StartCollection(new() { Scene = BubblesGame.MainScene });
        game.ExpectScene(BubblesGame.MainScene);
        return Array.ConvertAll(levels, level => GradeLevel(game, level));
    });

    private static int[] GradeLevel(Driver game, int level)
    {
        // Lost games come back as null and OfType drops them. Sorting by shots puts the shortest
        // win first and the second longest at ^2.
        var wins = Enumerable.Range(1, GamesPerLevel).Select(seed => PlayOnce(game, level, seed))
            .OfType<Win>().OrderBy(win => win.Shots).ToList();
        if (wins.Count < GamesPerLevel - 1)
            throw new InvalidDataException($"The bot won level {level} only {wins.Count} times in {GamesPerLevel}.");

        // The room for mistakes shrinks from level to level, but the bot's second worst game always fits.
        var (usual, progress) = (wins[wins.Count / 2].Shots, (level - 1f) / (BubbleProgress.Levels - 1));
        // With a usual game of 20 shots, the first level allows 2 * 20 + 12 = 52 and the last 1.5
        // * 20 + 7 = 37. If the second longest win took 35, the last level gets 39 instead.
        var shots = Math.Max((int)(usual * float.Lerp(2, 1.5f, progress) + float.Lerp(12, 7, progress)), wins[^2].Shots + 4);
        // Keeps the stored number, from which the extra shots are subtracted below, at 1 or more.
        shots = Math.Max(shots, ScoreRules.ExtraShots(level) + 1);
        // Scores are sorted anew, since the shortest win need not score highest.
        var scores = wins.Select(win => win.ScoreWith(shots)).Order().ToList();
        var par = scores[scores.Count / 2] * float.Lerp(0.68f, 0.82f, progress);
        Console.WriteLine(
            $"Level {level}: {shots} shots, par {par:F0}; the bot took {string.Join(' ', wins.Select(win => win.Shots))}");
        return [wins[0].Seed, shots - ScoreRules.ExtraShots(level), Round(0.3f * par), Round(0.62f * par), Round(par)];

        // Rounds down to a multiple of 500: a par of 20000 gives 0.62 * 20000 = 12400, stored as
        // 12000.
        static int Round(float score) => 500 * (int)(score / 500);
    }

    private static Win? PlayOnce(Driver game, int level, int seed)
    {
        if (new BubbleBot(game, seed).Solve(level) is not { } shots)
            return null;

        // By now the last bubbles have paid, and the shots left over have not.
        game.Wait(2.5f);
        return new(seed, shots, GameplayController.Instance.CurrentScore);
    }

    private static Dictionary<string, string[]> ReadMotifs()
    {
        var lines = DesignLines("Motifs.txt");
        // A motif runs from its bracketed title to the next one. A title used twice makes
        // ToDictionary throw.
        return lines.Index().Where(line => line.Item.StartsWith('[')).ToDictionary(
            title => title.Item.Trim('[', ']'),
            title => lines.Skip(title.Index + 1).TakeWhile(line => !line.StartsWith('[')).ToArray());
    }

    private static List<string> DesignLines(string file) =>
    [
        .. File.ReadLines(Path.Combine(Repository.Root.FullName, "tools/Parlour.Tools/Makers/Bubbles", file))
            .Where(line => line.Length > 0 && line[0] != '#'),
    ];

    private static void Write(string table, IEnumerable<IEnumerable<int>> lines)
    {
        var file = new FileInfo(MyUtilities.FileOf(table));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, string.Concat(lines.Select(line => string.Join('\t', line) + "\n")));
    }

    /// <summary>
    /// Targets holds the shots, then the three scores, in the star table's order.
    /// </summary>
    private sealed record Grade(int Seed, int[] Targets);

    private sealed record Win(int Seed, int Shots, int Score)
    {
        /// <summary>
        /// A win in 40 shots with a budget of 50 adds 10 * ForEach(10); one that went over the
        /// budget adds nothing.
        /// </summary>
        public int ScoreWith(int budget) => Score + Math.Max(0, budget - Shots) * ScoreRules.ForEach(Math.Max(0, budget - Shots));
    }
}
