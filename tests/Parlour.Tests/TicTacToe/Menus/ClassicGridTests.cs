/*
 * Covers the campaign shown as a scrolling grid of levels: taking over a stored save, locking and
 * unlocking rows, counting draws, and the buttons around the grid. Saves are prepared either as
 * raw preferences before the start or through CampaignSave once the game runs. The tests then move
 * between screens by clicks and compare the rows with the stored level records. Rows and records
 * are indexed from 0, while the level ids in paths and saves start at 1.
 */
using Parlour.Progression.Daily;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Menus.Classic;
using Parlour.TicTacToe.Rules;
using static Parlour.Tests.TicTacToe.Menus.MenuDriver;

namespace Parlour.Tests.TicTacToe.Menus;

public sealed class ClassicGridTests
{
    /// <summary>
    /// Looked up afresh at each use, so a check after a match reads the grid then on screen, not
    /// one kept from before. It needs the grid's screen to be present.
    /// </summary>
    private static ItemButtonuScroller Grid => World.Find<ItemButtonuScroller>()!;

    /// <summary>
    /// An imported save of the classic campaign keeps its results for the levels that the database lists, and plays on from them.
    /// </summary>
    [IsolatedFact]
    public void A_classic_save_goes_on_from_the_hub_in_the_classic_grid()
    {
        using var game = StartInHub(() =>
        {
            Preferences.SetString("GameState", """{"SessionCounter":4}""");
            Preferences.SetString("GameState_TicTacToeState", """{"_CampaingType":1,"_TriggerOnBoardingTutorial":false,"_BoostTypesUnlocked":[0,1,2]}""");
            // Level 1 is won, level 2 is open with two defeats, and 900 is an id that the database
            // does not list.
            Preferences.SetString("GameState_LevelStats", """
                [{"_LevelId":1,"_Wins":1,"_Completed":true,"_Locked":false},{"_LevelId":2,"_Lose":2,"_Locked":false},{"_LevelId":900}]
                """);
        });
        game.Click("Tic Tac Toe");
        game.ExpectOnTop(ScreenIds.MainMenuScreen);
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        // Rows come from the database, not from the save: three stored records still give a row
        // for each listed level.
        Assert.Equal(GameSettings._TicTacToeMissionLevels1.Values.Sum(levels => levels.Count), Grid._LevelItems.Count);
        // A completed level shows \"1\", an unfinished one its wins out of those needed. Level 3
        // has no stored record and is therefore locked.
        Assert.Equal(["1", "0/1", "0/1"], Grid._LevelItems.Take(3).Select(row => row._Win.Text));
        Assert.Equal([false, false, true], Grid._LevelItems.Take(3).Select(row => row._Lock));
        var gift = game.Expect<DailyBonusButton>().Owner;
        game.Wait(0.2f);
        Assert.NotNull(Sight.ClickPoint(gift));

        game.ClickTo("@Level-2/Collider", ScreenIds.CampaignGridScreen);
        game.Win(3);
        game.ExpectOnTop(ScreenIds.CampaingGameOverPopup);
        game.BackTo(ScreenIds.CampaignScreen);

        Assert.False(Grid._LevelItems[2]._Lock);
        var stored = SaveStore.ReadCollection<List<LevelStatsVO>>("Level_Stats").Find(record => record._LevelId == 2)!;
        // The new win joins the two imported defeats instead of replacing the record.
        Assert.Equal((1, 2, true), (stored._Wins, stored._Lose, stored._Completed));
        Assert.DoesNotContain(State.LevelStats, record => record._LevelId == 900);
    }

    [IsolatedFact]
    public void A_won_level_is_completed_and_opens_the_next_when_the_grid_comes_back()
    {
        using var game = StartAt(1, () => MenuTemplates.CampaignView = CampaignScreenView.Build);
        CampaignSave.UseClassicLevels(won: 0);
        game.ClickTo("Single player", ScreenIds.SagaCampaignScreen);
        // Clicks the second row by its pixel while level 1 is still unwon. The grid must stay,
        // still reading \"0/1\" after a second.
        game.Click(Sight.PixelOf(Grid._LevelItems[1].Owner));
        game.Wait(1);
        game.Expect("0/1");

        game.ClickTo("@Level-1/Collider", ScreenIds.CampaignGridScreen);
        game.Win(3);
        game.ExpectOnTop(ScreenIds.CampaingGameOverPopup);
        game.BackTo(ScreenIds.CampaignScreen);

        Assert.Equal([true, false], State.LevelStats.Take(2).Select(record => record._Completed));
        // Winning level 1 unlocks the second row and no more; the third stays locked.
        Assert.Equal([false, false, true], Grid._LevelItems.Take(3).Select(row => row._Lock));
        Assert.Equal(("1", 2, 10), (Grid._LevelItems[0]._Win.Text, State.Experience, Energy));
    }

    [IsolatedFact]
    public void Draws_count_where_a_level_says_so_and_the_grid_jumps_to_the_unlocked_row()
    {
        using var game = StartAt(1);
        CampaignSave.UseClassicLevels(won: 2);
        (State.LevelStats[2]._Wins, State.LevelStats[2]._Draw, State.LevelStats[3]._Draw) = (1, 2, 3);
        Navigator.ShowScreen(ScreenIds.CampaignScreen);
        game.Wait(1);

        Assert.Equal([false, true], Grid._LevelItems.Skip(3).Take(2).Select(row => row._Lock));
        Assert.Equal("0/3", Grid._LevelItems[3]._Win.Text);
        // The first row has scrolled out of view, which shows that the grid opened further down
        // and not at its top.
        Assert.Equal([false, true], Grid._LevelItems.Take(2).Select(row => row._Visible));
    }

    [IsolatedFact]
    public void Without_levels_the_grids_buttons_still_work()
    {
        using var game = StartAt(1);
        // Only the campaign type is switched, without preparing level records, so the buttons have
        // to work beside an empty grid.
        Progress._CampaingType = CampaignType.Old;
        game.ClickTo("@Leaderboard", ScreenIds.PlaySomeGamesScreen);
        game.ClickTo("@Done", ScreenIds.CampaignScreen);
        game.ClickTo("Custom game", ScreenIds.CustomSinglePlayerScreen);
        game.BackTo(ScreenIds.CampaignScreen);
        game.ClickTo("@ClassicCampaign/Back", ScreenIds.MainMenuScreen);
    }
}
