/*
 * Starts the game's model over a prepared store and checks both what the model holds and what
 * Preferences contains. The order matters in each test: the store is written first, then
 * StartModel runs Init, which fills gaps and repairs bad values. The first test also ends the run,
 * so that it can read the text saved on quitting. StartModel serves the import tests too, which
 * need a started model before they migrate.
 */
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tests.Persistence;

public sealed class GameModelTests
{
    [IsolatedFact]
    public void An_empty_store_is_filled_from_the_tables_and_saved_on_quitting()
    {
        // Disposing the driver is the quitting that saves, so the stored texts are read only after
        // this block ends.
        using (Driver.StartBare())
            Assert.Equal("Player", StartModel()._LeaderboardState._Player._Username);

        Assert.Equal("Player", Preferences.GetString("Player_Name"));
        Assert.Equal("""{"Rewind":0,"Inspector":0,"BlackOut":0}""", Preferences.GetString("Boosts"));
        Assert.Equal("""{"Value":5}""", Preferences.GetString("Boost_Videos_Remaining"));
        Assert.False(Preferences.HasKey("Experience"));
        Assert.StartsWith(
            """[{"_ID":1,"_MissionTitle":"Canis Minor","_IsLocked":false,"_Levels":["""
            + """{"ID":1,"_Stars":0,"_IsLocked":false,"_Completed":false},"""
            + """{"ID":2,"_Stars":0,"_IsLocked":true,"_Completed":false}]},""",
            Preferences.GetString("Mission_Stats"));
        var missions = SaveStore.ReadCollection<List<Mission>>("Mission_Stats");
        Assert.Equal((11, 300), (missions.Count, missions.Sum(mission => mission._Levels.Count)));
    }

    [IsolatedFact]
    public void Stored_progress_is_completed_but_never_changed_until_the_campaign_is_cleared()
    {
        // Mission 99 is in no table, and mission 1 has a null level and an unknown level 40. The
        // null is dropped, known and unknown entries keep their order, and the missing level 2 is
        // appended, hence "1 40 2".
        Preferences.SetString(
            "Mission_Stats",
            """[{"_ID":99,"_MissionTitle":"Gone","_Levels":[{"ID":1}]},"""
            + """{"_ID":1,"_MissionTitle":"Mine","_IsLocked":true,"_Levels":[null,{"ID":1,"_Stars":3,"_Completed":true},{"ID":40}]}]""");
        Preferences.SetString("Level_Stats", """[{"_LevelId":7}]""");
        Preferences.SetString("Boosts", """{"Inspector":4}""");
        SaveStore.Write("Player_Icon", 2);
        SaveStore.Write("Current_Game_ID", 99);

        var model = StartModel();
        var state = model._GameState;
        var missions = state._TicTacToeGameState._MissionStats;
        Assert.Equal([99, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], missions.ConvertAll(mission => mission._ID));
        Assert.Equal(["Gone False 1", "Mine True 1 40 2"], missions[..2].ConvertAll(mission => string.Join(
            ' ', [mission._MissionTitle, mission._IsLocked, .. mission._Levels.Select(level => level.ID)])));
        Assert.Equal((3, 1), (missions.GetLevelStats(1, 1)!._Stars, missions.LastCompletedIndex()));
        // The unknown level 40 and the level of mission 99 are kept in the lists, yet
        // CampaignLevels still counts the table's 300.
        Assert.Equal((300, -1), (missions.CampaignLevels().Count(), missions.LastUnlockedIndex()));
        Assert.Equal((3, 301), (model.GetLevelsCountBeforeMission(2), model.GetLevelsCountBeforeMission(12)));
        Assert.Equal((0, 0), (state._PlayerIcon, state._CurrentGameId));
        Assert.Equal(7, Assert.Single(state.LevelStats)._LevelId);

        model.ClearProgress();
        // Fetched again, so that the check holds even if clearing puts a new list in place. Boosts
        // are not progress: the four Inspectors survive.
        missions = state._TicTacToeGameState._MissionStats;
        Assert.Equal((0, 0), (missions.LastCompletedIndex(), missions.LastUnlockedIndex()));
        Assert.Equal(4, state._TicTacToeGameState._Boosts[BoostType.Inspector]);
    }

    [IsolatedFact]
    public void Boosts_and_achievements_that_no_screen_could_show_are_repaired()
    {
        Preferences.SetString("Boosts", """{"Rewind":-4}""");
        // The repeated 2 and the undefined 9 are dropped, and the order of the rest is kept: 2, 0
        // becomes BlackOut, Rewind.
        Preferences.SetString("Boost_Types_Unlocked", "[2,9,2,0]");
        Preferences.SetString("Achievments", "[{}]");

        var state = StartModel()._GameState;

        Assert.Equal(0, state._TicTacToeGameState._Boosts[BoostType.Rewind]);
        Assert.Equal([BoostType.BlackOut, BoostType.Rewind], state._TicTacToeGameState._BoostTypesUnlocked);
        Assert.Equal(GameSettings._AchievmentDefs, state._Statistics._Achievments);
    }

    /// <summary>
    /// Stored values must be set before this call. Another call adds another model that reads the
    /// store afresh, which is how tests imitate the next run.
    /// </summary>
    internal static GameModel StartModel()
    {
        var model = World.Kept.Add(new SceneObject("Model")).Add(new GameModel());
        model.Init();
        return model;
    }
}
