/*
 * Decides whether an old save is to be imported and then runs the import in a fixed order. Migrate
 * converts the stand-alone games' keys, assembles the old tic-tac-toe state in a GameStateVO,
 * copies it into the live GameState, lets GameModel repair the result, saves, and sets the flag
 * last. The Copy overloads fill the existing state objects part by part, because GameState exposes
 * those parts without setters. GameModel must already have its state, which its Init creates.
 */
using System.Diagnostics.CodeAnalysis;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.Menus;

namespace Parlour.Persistence.Legacy;

/// <summary>Carries the saves of the earlier stand-alone releases into the current store, once.</summary>
public static class Migrator
{
    public const string HAS_MIGRATED_KEY = "has_migrated";

    /// <summary>
    /// Its presence marks an old save, and the same key holds the tic-tac-toe part that
    /// LoadOldGameStateData reads.
    /// </summary>
    private const string TriggerKey = "GameState_TicTacToeState";

    /// <summary>
    /// Keys are converted in place and cannot be converted twice. The import therefore either does not begin, or runs through to
    /// its flag within the current step, whose writes are committed together.
    /// </summary>
    public static void Migrate()
    {
        if (!SaveStore.Service.HasKey(TriggerKey))
        {
            // With nothing to import the flag is set as well, so a later call stops even if the
            // trigger key has appeared by then.
            SaveStore.Write(HAS_MIGRATED_KEY, true);
            Log.Info("Migration not needed: GAME_STATE_TIC_TAC_TOE_STATE not present");
            return;
        }

        // A damaged flag counts as set: a second import would write defaults over the player's progress.
        if (SaveStore.Service.HasKey(HAS_MIGRATED_KEY) && ReadOrNone<PersistentValue<bool>>(HAS_MIGRATED_KEY) is not { Value: false })
        {
            // A missing flag or a stored false goes on to the import; a stored true ends here.
            Log.Info("Migration already happened");
            return;
        }

        // Without a model or its state nothing has been touched and the flag is not written, so a
        // later call can still import.
        if (GameModel.Instance is not { _GameState: { } state } model)
            return;

        LegacyGameKeys.Convert(LegacySettings.Load());
        // The old state is fully assembled before the first value is copied. Scalars reach the
        // store as they are set, while lists wait for the Save below.
        Copy(LoadOldGameStateData(), state);
        // The repair needs the copied values: it replaces an empty name, an icon beyond the
        // unlocked ones and an unknown game id, and rebuilds the leaderboard from the imported
        // experience. Saving comes afterwards so that the repaired lists are the ones written.
        model.RepairAfterImport();
        model.Save();
        // Written last, so it is reached only when none of the steps above has thrown.
        SaveStore.Write(HAS_MIGRATED_KEY, true);
    }

    /// <summary>Assembles the earlier tic-tac-toe release's state from its main record and the parts it stored apart.</summary>
    public static GameStateVO LoadOldGameStateData()
    {
        var old = ReadOrNone<GameStateVO>("GameState");
        if (old is null)
        {
            old = new GameStateVO();
            // The draw-lines part is taken from its own key only in place of a main record that was lost.
            if (SaveStore.Service.HasKey("GameState"))
                old._FrondelGameState = ReadOrNone<FrondelGameStateVO>("GameState_FrondelState") ?? old._FrondelGameState;
        }

        // Zero may mean absent, unreadable or a real zero, so it never replaces the main record's
        // value. With 900 in the record, a separate score of 1200 gives 1200 and a score of 0
        // leaves 900.
        if (ReadOrNone<int>("GameState_Score") is not 0 and var score)
            old.Experience = score;
        // From here on a part stored under its own key wins over the same part in the main record,
        // which remains when the separate one is absent or unreadable.
        old._TicTacToeGameState = ReadOrNone<TicTacToeGameStateVO>(TriggerKey) ?? old._TicTacToeGameState;
        old.LevelStats = ReadOrNone<List<LevelStatsVO>>("GameState_LevelStats") ?? old.LevelStats;
        old._Statistics = ReadOrNone<StatisticsVO>("GameState_Statistics") ?? old._Statistics;
        old._UniqueEvents = ReadOrNone<List<string>>("GameState_UniqueEvents") ?? old._UniqueEvents;
        old.Configuration = ReadOrNone<ConfigurationStateVO>("GameState_Configuration") ?? old.Configuration;
        return old;
    }

    /// <summary>
    /// For a value type the result on failure is its default, such as 0 for int, and not null;
    /// callers that use ?? therefore read reference types. The attribute keeps the members of T
    /// that reflection needs from being trimmed.
    /// </summary>
    internal static T? ReadOrNone<[DynamicallyAccessedMembers(Reflected.Members)] T>(string key) =>
        SaveJson.TryRead<T>(key, Preferences.GetString(key), out var value) ? value : default;

    private static void Copy(GameStateVO old, GameState state)
    {
        state._PlayerName = old._PlayerName;
        state._CurrentGameId = old._CurrentGameId;
        state.SessionCounter = old.SessionCounter;
        state.UserGrop = old.UserGrop;
        state.IsSoundEnabled = old.IsSoundEnabled;
        state.IsMusicEnabled = old.IsMusicEnabled;
        state.IsNotificationsEnabled = old.IsNotificationsEnabled;
        state.PromtedForPermission = old.PromtedForPermission;
        state._IsUndoActive = old._IsUndoActive;
        state._GoogleLoged = old._GoogleLoged;
        state.Experience = old.Experience;
        state._LastMultiplayerGridIndex = old._LastMultiplayerGridIndex;
        state._LastMultiplayerSymbolsToWinIndex = old._LastMultiplayerSymbolsToWinIndex;
        state._LastCustomSingleplayerGridIndex = old._LastCustomSingleplayerGridIndex;
        state._LastCustomSingleplayerSymbolsToWinIndex = old._LastCustomSingleplayerSymbolsToWinIndex;
        state._LastCustomSingleplayerDificultyIndex = old._LastCustomSingleplayerDificultyIndex;
        state._LeaderboardActive = old._LeaderboardActive;
        state._TriggerLeaderboardOnBoarding = old._TriggerLeaderboardOnBoarding;
        state._PlayerIcon = old._PlayerIcon;
        state._PlayerIconsUnlocked = old._PlayerIconsUnlocked;
        state.RateUsDialogShowCount = old.RateUsDialogShowCount;
        state.RateUsDialogRated = old.RateUsDialogRated;
        // Null entries are dropped because the repair that follows reads a member of each entry,
        // as ReconcileLevelStats does with _LevelId.
        state.LevelStats = SaveStore.WithoutNulls(old.LevelStats);
        state._UniqueEvents = SaveStore.WithoutNulls(old._UniqueEvents);
        Copy(old.Configuration, state.Configuration);
        Copy(old._FrondelGameState, state._FrondelGameState);
        Copy(old._Statistics, state._Statistics);
        Copy(old._TicTacToeGameState, state._TicTacToeGameState);
    }

    private static void Copy(ConfigurationStateVO old, ConfigurationState groups)
    {
        groups.CampaingGroup = old.CampaingGroup;
        groups.DifficultyGroup = old.DifficultyGroup;
        groups.FrondelEnabled = old.FrondelEnabled;
    }

    private static void Copy(FrondelGameStateVO old, FrondelGameState state)
    {
        state._ExitPromoDiplayed = old._ExitPromoDiplayed;
        state._ForceOnboarding = old._ForceOnboarding;
        state._GameEnabled = old._GameEnabled;
        state._PromoClicked = old._PromoClicked;
        state._PromoLaterClicked = old._PromoLaterClicked;
        // RepairAfterImport leaves this flag as imported, whereas GameModel.Init clears it at the
        // next start.
        state._ShowPromo = old._ShowPromo;
    }

    private static void Copy(StatisticsVO old, Statistics statistics)
    {
        statistics._CustomSingleplayerWins = old._CustomSingleplayerWins;
        statistics._CampainSinglePlayerWins = old._CampainSinglePlayerWins;
        statistics._PlayerWinStreak = old._PlayerWinStreak;
        statistics._MultiplayerWins = old._MultiplayerWins;
        statistics._DrawLinesLevelWins = old._DrawLinesLevelWins;
        statistics._BubbleShhoterLevelWins = old._BubbleShhoterLevelWins;
        statistics._HexPuzzelLevelWins = old._HexPuzzelLevelWins;
        statistics._QuilletWins = old._QuilletWins;
        statistics._UndoCounter = old._UndoCounter;
        statistics._BoardMoves = old._BoardMoves;
        // Boost types without a count are added with 0 by GameModel.LoadBoosts during the repair.
        statistics._BoostUses = old._BoostUses;
        statistics._SingleplayerDifficultyRecord = SaveStore.WithoutNulls(old._SingleplayerDifficultyRecord);
        statistics._MultiplayerDifficultyRecord = SaveStore.WithoutNulls(old._MultiplayerDifficultyRecord);
        statistics._WinStatistics = SaveStore.WithoutNulls(old._WinStatistics);
        // LoadAchievements later removes entries that are not whole and adds those of the table
        // whose Id is missing.
        statistics._Achievments = SaveStore.WithoutNulls(old._Achievments);
    }

    private static void Copy(TicTacToeGameStateVO old, TicTacToeGameState state)
    {
        state._TriggerOnBoardingTutorial = old._TriggerOnBoardingTutorial;
        state._TriggerMultiplayerTurotial = old._TriggerMultiplayerTurotial;
        state.BoostsUnlocked = old.BoostsUnlocked;
        // The repair drops undefined and repeated types from this list.
        state._BoostTypesUnlocked = old._BoostTypesUnlocked;
        // This value does not last: LoadBoosts sets it to 5 in the repair that follows.
        state._BoostVideosRemaining = old._BoostVideosRemaining;
        // Negative counts are raised to 0 in the repair, and missing types are added with 0.
        state._Boosts = old._Boosts;
        state._CampaingType = old._CampaingType;
        // ReloadLevels then adds the missions and levels that the table has and this list lacks,
        // without altering the imported ones.
        state._MissionStats = SaveStore.WithoutNulls(old._MissionStats);
    }
}
