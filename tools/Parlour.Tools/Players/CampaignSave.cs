/*
 * Sets up tic-tac-toe progress in two separate ways. At defers its work to the Prepare step of the
 * options it returns, which writes missions, boosts, tutorial flag and active goal through
 * SaveStore. UseClassicLevels acts at once on GameSettings and GameModel in memory, so
 * GameModel.Instance must already exist.
 */
using Parlour.Progression.Goals;
using Parlour.Progression.Goals.Conditions;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tools.Players;

/// <summary>Saved tic-tac-toe progress for pictures and scenarios.</summary>
internal static class CampaignSave
{
    /// <summary>The tic-tac-toe scene of a player who has won every level before one.</summary>
    public static DriverOptions At(int openLevel, Action? prepare = null) => new()
    {
        Scene = "MainScene",
        Prepare = () =>
        {
            // The caller's step runs last, so it can overwrite what was stored here.
            Store(openLevel);
            prepare?.Invoke();
        },
    };

    /// <summary>Replaces the classic campaign by six levels, of which the first few have been won.</summary>
    public static void UseClassicLevels(int won)
    {
        // Sizes grow with the id: level 3 is a 6x6 board with runs of 4 and needs 3 wins, level 6
        // a 9x9 board with runs of 6.
        var levels = Enumerable.Range(1, 6).Select(id => $"""
            <LevelDefVO>
              <_LevelId>{id}</_LevelId><_RewardForWin>{2 * id}</_RewardForWin>
              <_Difficulty><_BottomIndex>0</_BottomIndex><_TopIndex>0</_TopIndex></_Difficulty>
              <_BoardDimension><X>{id + 3}</X><Y>{id + 3}</Y></_BoardDimension>
              <_WinsRequired>{Math.Min(id, 3)}</_WinsRequired><_DrawWinGame>{(id == 3 ? "true" : "false")}</_DrawWinGame>
              <_SymbolsToWin>{3 + id / 2}</_SymbolsToWin><_ChanceToHumanStart>1</_ChanceToHumanStart>
              <_Caption>{(id < 3 ? "easy" : "medium")}</_Caption>
            </LevelDefVO>
            """);
        GameSettings.LoadLevels($"<LevelDirectory><_LevelDefinisions>{string.Concat(levels)}</_LevelDefinisions></LevelDirectory>");
        GameModel.Instance._GameState._TicTacToeGameState._CampaingType = CampaignType.Old;
        // Built from the levels just loaded, so it must follow LoadLevels. With won at 2, levels 1
        // and 2 hold 1 and 2 wins, the others 0.
        GameModel.Instance._GameState.LevelStats =
        [
            .. GameSettings._LevelDefs.Select(level => new LevelStatsVO(level._LevelId)
            {
                _Locked = level._LevelId > 1, _Wins = level._LevelId <= won ? level._WinsRequired : 0,
            }),
        ];
    }

    /// <summary>With an earlier goal active, its reward would open over the list.</summary>
    private static int FirstUnreachedGoal(int levelsWon) => CampaignGoals.CreateSystem()._Goals
        .First(goal => goal._Condition is not LevelReachedGoalCondition || goal._ValueToAchieve > levelsWon + 1)._Id;

    private static void Store(int openLevel)
    {
        var missions = GameModel.LoadLevelsStats(GameSettings.TicTacToeMissionLevels, []);
        // Counts levels across missions, from index 0: for openLevel 3, indexes 0 and 1 are won
        // with three stars, and index 2 is open without any.
        foreach (var (index, level) in missions.SelectMany(mission => mission._Levels).Take(openLevel).Index())
        {
            var isWon = index + 1 < openLevel;
            (level._IsLocked, level._Completed, level._Stars) = (false, isWon, isWon ? 3 : 0);
        }

        // A mission is as locked as its first level, so this has to come after the loop.
        missions.ForEach(mission => mission._IsLocked = mission._Levels[0]._IsLocked);
        var boosts = GameSettings._UnlockedBoostTypes.Where(unlock => unlock.Key < openLevel).Select(unlock => unlock.Value).ToList();
        SaveStore.Service.SaveData("Mission_Stats", missions);
        SaveStore.Service.SaveData("Boost_Types_Unlocked", boosts);
        SaveStore.Write("Trigger_OnBoarding_Tutorial", openLevel == 1);
        ReturningPlayer.Store();
        SaveStore.Write(MonoGoalSystem.ACTIVE_GOAL_STORAGE, FirstUnreachedGoal(openLevel - 1));
    }
}
