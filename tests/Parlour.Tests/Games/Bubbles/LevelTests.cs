/*
 * Checks the path from a level's text table to a won game. Small hand-made grids pin down how
 * tables are parsed and which columns of a row count as cells. The shipped maps are then read both
 * raw and through the map reader and compared, and lastly a bot plays each of them in one running
 * game.
 */
using Parlour.Games.Bubbles;
using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Play;
using Parlour.Tools.Makers.Bubbles;

namespace Parlour.Tests.Games.Bubbles;

public class LevelTests
{
    /// <summary>
    /// A blank or unreadable cell becomes -1, a cell missing at the end of a row stays 0, a sixth
    /// cell is dropped and an empty line makes no row.
    /// </summary>
    [IsolatedFact]
    public void Tables_forgive_blank_lines_and_odd_cells() =>
        Assert.Equal(new[,] { { 1, 2, -1, 4, 0 }, { 5, -1, 7, 8, 9 } }, MyUtilities.Parse("1\t2\t\t4\r\n\r\n5\tx\t7\t8\t9\t10\n", 5));

    [Theory]
    [InlineData(18, true, 1)]
    [InlineData(19, false, 0)]
    [InlineData(20, false, null)]
    public void The_lowest_rows_first_cell_decides_which_columns_are_read(int column, bool startsLeft, int? x)
    {
        // Three rows are used so that row 0, the lowest, comes out at Y -2.
        var (grid, map) = (new int[3, MapData.Columns], new MapData());
        grid[0, column] = 7;

        map.Read(grid);

        Assert.Equal(startsLeft, map.isStartWithLeft);
        Assert.Equal(x is null ? [] : [(x.Value, -2, 7)], map.BubbleData);
    }

    [Fact]
    public void A_map_with_nothing_to_draw_random_colours_from_is_rejected()
    {
        var grid = new int[1, MapData.Columns];
        (grid[0, 9], grid[0, 11]) = (BubbleCode.RandomColor, 101);

        Assert.Throws<InvalidDataException>(() => new MapData().Read(grid));
    }

    [IsolatedFact]
    public void Every_bubble_of_every_map_lies_in_the_field_and_every_kind_is_used()
    {
        var codes = new HashSet<int>();
        for (var level = 1; level <= BubbleProgress.Levels; level++)
        {
            var map = new MapData();
            map.LoadData(level);
            var table = MyUtilities.ParseFile(MapData.PathOf(level), MapData.Columns);
            // Equal counts mean that no filled cell stands in a column that the reader skips.
            Assert.Equal(table.Cast<int>().Count(code => code != 0), map.BubbleData.Count);
            Assert.All(map.BubbleData, cell => Assert.InRange(
                BubbleBoard.Displacement(map) / Bubble.BUBBLE_RADIUS + cell.X + (map.IsShifted(cell.Y) ? 0.5 : 0), 0.49, 10.01));
            codes.UnionWith(map.BubbleData.Select(cell => cell.Code));
        }

        Assert.Superset(new HashSet<int> { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 13, 14, 15, 17, 18 }, codes);
        Assert.Equal(
            [0, BubbleCode.Ring, BubbleCode.Blank, BubbleCode.Frozen],
            codes.Select(code => BubbleCode.Decode(code).Special).Distinct().Order());
        Assert.Contains(codes, code => BubbleCode.Decode(code).IsChanging);
    }

    [IsolatedFact]
    public void The_bot_wins_every_level_within_its_shots()
    {
        using var game = Driver.StartCollection(new() { Scene = BubblesGame.MainScene });
        game.ExpectScene(BubblesGame.MainScene);
        var aims = MyUtilities.ParseFile(GlobalData.AimTable, 6);

        // A null from Solve means a lost level. Row level - 1 of the aim table holds the seed for
        // that level.
        Assert.DoesNotContain(
            Enumerable.Range(1, BubbleProgress.Levels),
            level => new BubbleBot(game, aims[level - 1, BubblesMaker.SeedColumn]).Solve(level) is null);
        // The last level is the one still loaded here; entry 0 of its row, the number of shots, is
        // left out.
        Assert.Equal(GlobalData.StarTarget[BubbleProgress.Levels][1..], GameplayController.Instance.StarTargets);
    }
}
