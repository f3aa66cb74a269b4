using Parlour.Games.BlockTower;
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Tools.Makers.BlockTower;

/// <summary>Stacks the levels from ever less forgiving rows, and keeps only towers from which the bot takes all three stars.</summary>
internal static class BlockTowerMaker
{
    private const int Levels = 65;
    private const int Seed = 1300;
    private const int MostAttempts = 40;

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
        while (true)
        {
            var level = LevelsReader.getInstance.levelsData[LevelsReader.KeyOf(number)] = Design(number, random);
            if (new TowerBot(game, random).Solve(number, MostAttempts) is not var (taps, attempts))
                continue;
            Console.WriteLine($"Level {number}: {level.boxList.Count} rows, three stars in {taps.Count} taps at attempt {attempts}");
            var (rows, stars) = (string.Join(',', level.boxList), string.Join(',', level.starsList));
            return $$"""  "{{LevelsReader.KeyOf(number)}}": {"levelNum":{{number}},"boxNumbers":[{{rows}}],"stars":[{{stars}}]}""";
        }
    });

    // The last star lies on the pedestal, so a level is won by coming all the way down.
    private static LevelData Design(int number, Random random)
    {
        var progress = (number - 1f) / (Levels - 1);
        var rows = 3 + (int)(7.99f * MathF.Pow(progress, 0.8f));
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
        return new() { levelNumber = number, boxList = patterns, starsList = [rows / 3, (rows + 1) / 3, (rows + 2) / 3] };
    }
}
