/*
 * Holds the earlier release's state between reading and import. Migrator fills it from the main
 * record, puts the separately stored parts over it and copies the result into GameState. When no
 * main record can be read, the initial values below are what the player receives.
 */
using Parlour.Progression.Stats;
using Parlour.TicTacToe.Menus;

namespace Parlour.Persistence.Legacy;

/// <summary>The player's state as the earlier tic-tac-toe release stored it, less what is not imported.</summary>
public sealed class GameStateVO
{
    public string _PlayerName = "";
    public int _CurrentGameId;
    public int SessionCounter;
    public int UserGrop;
    public bool IsSoundEnabled = true;
    public bool IsMusicEnabled = true;
    public bool IsNotificationsEnabled = true;
    public bool PromtedForPermission;
    public bool _IsUndoActive;
    public bool _GoogleLoged;
    public int Experience;
    /// <summary>
    /// The five indexes start at the values GameState itself falls back to, so a lost main record
    /// leaves the same choices as a new player has.
    /// </summary>
    public int _LastMultiplayerGridIndex = 2;
    public int _LastMultiplayerSymbolsToWinIndex = 1;
    public int _LastCustomSingleplayerGridIndex = 3;
    public int _LastCustomSingleplayerSymbolsToWinIndex = 1;
    public int _LastCustomSingleplayerDificultyIndex = 1;
    public bool _LeaderboardActive;
    public bool _TriggerLeaderboardOnBoarding;
    public int _PlayerIcon;
    /// <summary>
    /// One unlocked icon together with icon 0 passes the check in GameModel.RepairProfile
    /// unchanged.
    /// </summary>
    public int _PlayerIconsUnlocked = 1;
    public StatisticsVO _Statistics = new();
    public TicTacToeGameStateVO _TicTacToeGameState = new();
    public FrondelGameStateVO _FrondelGameState = new();
    public ConfigurationStateVO Configuration = new();
    public int RateUsDialogShowCount;
    public int RateUsDialogRated;
    public List<LevelStatsVO> LevelStats = [];
    public List<string> _UniqueEvents = [];
}
