using Parlour.Games.BlockTower;
using Parlour.Games.BlockTower.Play;
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Tools.Makers.BlockTower;

/// <summary>
/// Stacks the levels from ever less forgiving rows, and keeps only towers from which the bot takes all three stars, which it
/// places along the run that it found.
/// </summary>
internal static class BlockTowerMaker
{
    private const int Levels = 65;
    private const int Seed = 1300;
    private const int MostAttempts = 40;
    private const int TallestTower = 12;

    /// <summary>How far from the middle the shape may pass a star's trigger and still take it, and how far below its middle it reaches.</summary>
    private const float StarReach = 1.1f, ShapeReach = 0.45f;

    public static void Make(DirectoryInfo content)
    {
        var lines = new string[Levels];
        Parallel.For(0, Levels, new() { MaxDegreeOfParallelism = 4 }, index => lines[index] = MakeApart(index + 1));
        var table = new FileInfo(Path.Combine(content.FullName, LevelsReader.TablePath));
        File.WriteAllText(table.FullName, $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    private static string MakeApart(int number) => FreshContext.Run(() =>
    {
        using var game = Driver.StartCollection(new() { Scene = BlockTowerGame.MenuScene });
        game.ExpectScene(BlockTowerGame.MenuScene);
        var random = new Random(Seed + number);
        var bot = new TowerBot(game, random);
        while (true)
        {
            var level = LevelsReader.getInstance.levelsData[LevelsReader.KeyOf(number)] = Design(number, random);
            if (bot.Solve(number, MostAttempts) is not var (taps, attempts))
                continue;

            // The stars go where the run that took the tower down passed, and the same run takes them all again.
            var reached = Reached(bot.Replay(number, taps), level.boxList.Count);
            if (ChooseStars(reached, level.boxList.Count, random) is not { } stars)
                continue;
            level.starsList.Clear();
            level.starsList.AddRange(stars);
            foreach (var _ in bot.Replay(number, taps))
            {
            }
            if (!bot.HasAllStars)
                continue;

            Console.WriteLine($"Level {number}: {level.boxList.Count} rows, stars {string.Join('+', stars)}, three stars in {taps.Count} taps at attempt {attempts}");
            var (rows, gaps) = (string.Join(',', level.boxList), string.Join(',', level.starsList));
            return $$"""  "{{LevelsReader.KeyOf(number)}}": {"levelNum":{{number}},"boxNumbers":[{{rows}}],"stars":[{{gaps}}]}""";
        }
    });

    /// <summary>The rows down at which a star would have met the shape on its way: it passed the star's height near the middle.</summary>
    private static SortedSet<int> Reached(IEnumerable<Vector2> path, int rows)
    {
        var reached = new SortedSet<int>();
        foreach (var place in path.Where(place => MathF.Abs(place.X) < StarReach))
        {
            for (var down = 1; down <= rows; down++)
            {
                if (place.Y - ShapeReach <= GamePlay.StarOrigin - down * RowPattern.Height)
                    reached.Add(down);
            }
        }
        return reached;
    }

    /// <summary>
    /// Three depths among those reached, as gaps from one star to the next: the last near the bottom, the first in the
    /// upper half, the second between. Null when the run reached too few.
    /// </summary>
    private static List<int>? ChooseStars(SortedSet<int> reached, int rows, Random random)
    {
        var last = reached.Where(down => down >= Math.Max(3, rows - 2)).ToList();
        if (last.Count == 0)
            return null;
        var third = last[random.Next(last.Count)];
        var first = reached.Where(down => down < third - 1 && down <= (third + 1) / 2).ToList();
        if (first.Count == 0)
            return null;
        var one = first[random.Next(first.Count)];
        var second = reached.Where(down => down > one && down < third).ToList();
        if (second.Count == 0)
            return null;
        var two = second[random.Next(second.Count)];
        return [one, two - one, third - two];
    }

    // Rows grow with the level, give or take, up to a tallest tower that still stands still. All three stars start on
    // the pedestal, so the first run must come all the way down; the maker then moves them to where that run passed.
    private static LevelData Design(int number, Random random)
    {
        var progress = (number - 1f) / (Levels - 1);
        var rows = Math.Clamp(3 + (int)MathF.Round(8 * MathF.Pow(progress, 0.8f)) + random.Next(-1, 2), 3, TallestTower);
        var hardest = Math.Min(RowPattern.All.Count, 3 + (int)(25 * MathF.Pow(progress, 0.65f)));
        var easiest = 1 + (int)(9 * progress);
        var patterns = new List<int>();
        while (patterns.Count < rows)
        {
            // The top row is a gentle one, and every tower holds the hardest row that it may.
            var pattern = patterns.Count == 0 ? random.Next(1, Math.Min(hardest - 1, 8) + 1)
                : patterns.Count == rows / 2 ? hardest
                : random.Next(easiest, hardest + 1);
            if (patterns.Count == rows / 2 || pattern != patterns.LastOrDefault())
                patterns.Add(pattern);
        }
        return new() { levelNumber = number, boxList = patterns, starsList = [rows, 0, 0] };
    }
}
