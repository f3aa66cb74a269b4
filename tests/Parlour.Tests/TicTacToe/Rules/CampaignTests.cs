/*
 * Checks the campaign data held by GameSettings: the exported level list, the lookups by mission
 * and by level, the boost tutorials, the drawing of a difficulty and the loading of a level
 * database. The settings are static, so a test that loads levels changes what later lookups in the
 * same process see.
 */
using Parlour.Framework.Helpers;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.Tests.TicTacToe.Rules;

public class CampaignTests
{
    [IsolatedFact]
    public void The_export_lists_three_hundred_levels()
    {
        using var folder = new TemporaryFolder();
        GameSettings.DumpLevelSetup(folder.Path);
        var lines = File.ReadAllLines(Path.Combine(folder.Path, "Levels.csv"));

        Assert.Equal(301, lines.Length);
        // The sum over the eighth column notices a change in levels that are not quoted below.
        Assert.Equal(12886, lines.Skip(1).Sum(line => int.Parse(line.Split(", ")[7])));
        Assert.Equal("1, 1, 3x3, 3, 1, Tutorial, Tutorial, 1, 1, ", lines[1]);
        Assert.Equal("5, 20, 9x9, 5, 1, Easy, MediumHard, 10, 1, ", lines[20]);
        Assert.Equal("8, 50, 11x11, 5, 1, EasyMedium, Hard, 17, 0.7, ", lines[50]);
        Assert.Equal("11, 100, 11x11, 5, 2, Medium, HardCore, 35, 0.7, ", lines[100]);
        Assert.Equal("11, 294, 10x10, 5, 2, MediumHard, Nightmare, 70, 0.6, ", lines[294]);
        Assert.Equal("11, 300, 11x11, 5, 2, MediumHard, Nightmare, 70, 0.6, ", lines[300]);
    }

    [IsolatedFact]
    public void Lookups_count_across_missions()
    {
        // The index starts at zero and 300 is past the end, which gives mission 0. Mission 1 holds
        // two levels, so the third level of mission 2 is index 4.
        Assert.Equal([1, 1, 2, 10, 11, 11, 0], new[] { 0, 1, 2, 85, 86, 299, 300 }.Select(GameSettings.GetMissionId));
        Assert.Same(GameSettings.GetLevelDefinition(2, 3), GameSettings.GetLevels(4, 2)[0]);
        // Here the single number counts from one: mission 11 begins at index 86, so its level 52
        // is number 138.
        Assert.Same(GameSettings.GetLevelDifficulty(11, 52), GameSettings.GetLevelDifficulty(138));
        Assert.ThrowsAny<ArgumentException>(() => GameSettings.GetLevels(299, 2));
        Assert.Equal(
            GameSettings._TicTacToeMissionLevels1.Values.Select(levels => levels.Count),
            GameSettings._TicTacToeMissionLevelsDiffculty.Values.Select(ranges => ranges.Count));
    }

    [IsolatedFact]
    public void Every_boost_tutorial_fits_its_level_and_is_not_yet_won()
    {
        // The keys are level numbers from one, while GetLevels wants an index from zero, hence the
        // minus one.
        foreach (var number in GameSettings._UnlockedBoostTypes.Keys)
        {
            var level = GameSettings.GetLevels(number - 1, 1)[0];
            var grid = new GameGrid();
            grid.NewGrid((int)level._BoardDimension.X, (int)level._BoardDimension.Y);
            grid.Reset(GameSettings._TutorialFilledGrids[number]._FilledTiles);

            Assert.False(grid.GetResault(level._SymbolsToWin)._Completed);
            Assert.Equal(grid._Moves[Tile.TYPE_CROSS].Count, grid._Moves[Tile.TYPE_CIRCLE].Count);
        }
    }

    [IsolatedFact]
    public void A_range_draws_both_ends_unless_it_has_weights()
    {
        var range = new DifficultyRange { _BottomIndex = 1, _TopIndex = 2, _UseDefinedProbabilities = true };
        Assert.Equal([Difficulty.Easy, Difficulty.EasyMedium], Draws());

        // Hard lies outside the bounds 1 to 2, so only the weights can have produced it.
        range._ProbabilityDiffs = [new ProbabilityItem<Difficulty> { Value = Difficulty.Hard, Probability = 1 }];
        Assert.Equal([Difficulty.Hard], Draws());

        // Fifty draws make it very unlikely that one end is missed, and sorting the distinct
        // values removes the effect of chance on their order.
        IEnumerable<Difficulty> Draws() => Enumerable.Range(0, 50).Select(_ => range._Difficulty).Distinct().Order();
    }

    [IsolatedFact]
    public void A_level_database_replaces_the_classic_levels_only_when_it_can_be_read()
    {
        Assert.Equal(-1, GameSettings.GetNextLevelId(1));
        GameSettings.LoadLevels("""
            <LevelDirectory><_LevelDefinisions>
              <LevelDefVO><_LevelId>1</_LevelId><_BoardDimension><X>4</X><Y>5</Y></_BoardDimension></LevelDefVO>
              <LevelDefVO><_LevelId>7</_LevelId><_Difficulty><_TopIndex>3</_TopIndex></_Difficulty></LevelDefVO>
            </_LevelDefinisions></LevelDirectory>
            """);
        // The text breaks off before its closing tag. The checks below run after this failure, so
        // they also show that the levels loaded before it are still in place.
        Assert.Throws<InvalidOperationException>(() => GameSettings.LoadLevels("<LevelDirectory>"));

        // Level 7 follows 1 because the next id is the next one listed, not one higher. The last
        // id and an unknown one both give -1.
        Assert.Equal([7, -1, -1], new[] { 1, 7, 2 }.Select(GameSettings.GetNextLevelId));
        Assert.Equal(5, GameSettings.GetLevelDefinition(1)._BoardDimension.Y);
        Assert.Equal(3, GameSettings.GetLevelDefinition(7)._Difficulty?._TopIndex);
    }
}
