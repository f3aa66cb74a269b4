using Parlour.Progression.Daily;
using Parlour.Progression.Stats;
using Parlour.TicTacToe.Menus;

namespace Parlour.Persistence;

/// <summary>
/// The player's saved state. A scalar lives in the store alone and is written as it is set; a list is read on first use,
/// changed in place and written by <see cref="Save"/>.
/// </summary>
public sealed class GameState
{
    private const string LevelStatsKey = "Level_Stats";
    private const string UniqueEventsKey = "Unique_Events";

    private List<LevelStatsVO>? _levelStats;
    private List<string>? _uniqueEvents;

    /// <summary>The player's id on the leaderboard; new in every run.</summary>
    public string UserId { get; } = Chance.NewGuid().ToString();

    public Statistics _Statistics { get; } = new();

    public TicTacToeGameState _TicTacToeGameState { get; } = new();

    public FrondelGameState _FrondelGameState { get; } = new();

    public DailyBonusState _DailyBonusState { get; } = new();

    public ConfigurationState Configuration { get; } = new();

    public string _PlayerName
    {
        get => SaveStore.Service.GetData("Player_Name");
        set => SaveStore.Service.SaveData("Player_Name", value);
    }

    /// <summary>The game last chosen in the hub.</summary>
    public int _CurrentGameId
    {
        get => SaveStore.Read<int>("Current_Game_ID");
        set => SaveStore.Write("Current_Game_ID", value);
    }

    /// <summary>How often the application has been started.</summary>
    public int SessionCounter
    {
        get => SaveStore.Read<int>("Session_Counter");
        set => SaveStore.Write("Session_Counter", value);
    }

    /// <summary>The player's testing group.</summary>
    public int UserGrop
    {
        get => SaveStore.Read<int>("User_Group");
        set => SaveStore.Write("User_Group", value);
    }

    public bool IsSoundEnabled
    {
        get => SaveStore.ReadOrStore("Sound_Enabled", true);
        set => SaveStore.Write("Sound_Enabled", value);
    }

    public bool IsMusicEnabled
    {
        get => SaveStore.ReadOrStore("Music_Enabled", true);
        set => SaveStore.Write("Music_Enabled", value);
    }

    public bool IsNotificationsEnabled
    {
        get => SaveStore.ReadOrStore("Notifications_Enabled", true);
        set => SaveStore.Write("Notifications_Enabled", value);
    }

    public bool PromtedForPermission
    {
        get => SaveStore.Read<bool>("Prompted_For_Permission");
        set => SaveStore.Write("Prompted_For_Permission", value);
    }

    public bool _IsUndoActive
    {
        get => SaveStore.Read<bool>("Undo_Active");
        set => SaveStore.Write("Undo_Active", value);
    }

    /// <summary>Whether the player is signed in to the platform's games services.</summary>
    public bool _GoogleLoged
    {
        get => SaveStore.Read<bool>("Google_Logged");
        set => SaveStore.Write("Google_Logged", value);
    }

    /// <summary>Experience points, which are also the leaderboard score.</summary>
    public int Experience
    {
        get => SaveStore.Read<int>("Experience");
        set => SaveStore.Write("Experience", value);
    }

    public int _LastMultiplayerGridIndex
    {
        get => SaveStore.ReadOrStore("Last_Multiplayer_Grid_Index", 2);
        set => SaveStore.Write("Last_Multiplayer_Grid_Index", value);
    }

    public int _LastMultiplayerSymbolsToWinIndex
    {
        get => SaveStore.ReadOrStore("Last_Multiplayer_Symbols_To_Win_Index", 1);
        set => SaveStore.Write("Last_Multiplayer_Symbols_To_Win_Index", value);
    }

    public int _LastCustomSingleplayerGridIndex
    {
        get => SaveStore.ReadOrStore("Last_Custom_Singleplayer_Grid_Index", 3);
        set => SaveStore.Write("Last_Custom_Singleplayer_Grid_Index", value);
    }

    public int _LastCustomSingleplayerSymbolsToWinIndex
    {
        get => SaveStore.ReadOrStore("Last_Custom_Singleplayer_Symbols_To_Win_Index", 1);
        set => SaveStore.Write("Last_Custom_Singleplayer_Symbols_To_Win_Index", value);
    }

    public int _LastCustomSingleplayerDificultyIndex
    {
        get => SaveStore.ReadOrStore("Last_Custom_Singleplayer_Difficulty_Index", 1);
        set => SaveStore.Write("Last_Custom_Singleplayer_Difficulty_Index", value);
    }

    /// <summary>Whether the leaderboard is unlocked.</summary>
    public bool _LeaderboardActive
    {
        get => SaveStore.Read<bool>("Leaderboard_Active");
        set => SaveStore.Write("Leaderboard_Active", value);
    }

    /// <summary>Whether the leaderboard's introduction is still to be shown.</summary>
    public bool _TriggerLeaderboardOnBoarding
    {
        get => SaveStore.Read<bool>("Trigger_Leaderboard_OnBoarding");
        set => SaveStore.Write("Trigger_Leaderboard_OnBoarding", value);
    }

    public int _PlayerIcon
    {
        get => SaveStore.Read<int>("Player_Icon");
        set => SaveStore.Write("Player_Icon", value);
    }

    public int _PlayerIconsUnlocked
    {
        get => SaveStore.ReadOrStore("Player_Icons_Unlocked", 1);
        set => SaveStore.Write("Player_Icons_Unlocked", value);
    }

    public int RateUsDialogShowCount
    {
        get => SaveStore.Read<int>("RateUs_Dialog_Show_Count");
        set => SaveStore.Write("RateUs_Dialog_Show_Count", value);
    }

    public int RateUsDialogRated
    {
        get => SaveStore.Read<int>("RateUs_Dialog_Rated");
        set => SaveStore.Write("RateUs_Dialog_Rated", value);
    }

    /// <summary>The results of the classic campaign, level by level.</summary>
    public List<LevelStatsVO> LevelStats
    {
        get => _levelStats ??= SaveStore.ReadCollection<List<LevelStatsVO>>(LevelStatsKey);
        set => _levelStats = value;
    }

    /// <summary>Events that may be reported only once.</summary>
    public List<string> _UniqueEvents
    {
        get => _uniqueEvents ??= SaveStore.ReadCollection<List<string>>(UniqueEventsKey);
        set => _uniqueEvents = value;
    }

    /// <summary>Writes the collections that were used in this run, also those of the statistics and of tic-tac-toe.</summary>
    public void Save()
    {
        SaveStore.WriteIfLoaded(LevelStatsKey, _levelStats);
        SaveStore.WriteIfLoaded(UniqueEventsKey, _uniqueEvents);
        _Statistics.Save();
        _TicTacToeGameState.Save();
    }
}
