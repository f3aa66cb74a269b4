/*
 * Holds the texts that make up an analytics event: its name, its parameter keys and the values
 * that go with them. Analytics pairs names with keys, and callers such as the options popup pass
 * in games and screens. The text is what gets reported, not the identifier, and the two differ in
 * places, so an identifier can be renamed freely while a changed text starts a new series in the
 * reports. These are constants, so assemblies that use them must be rebuilt after a change.
 */
namespace Parlour.App.Services;

/// <summary>The event names, parameter keys and values with which every game reports to analytics.</summary>
public static class AnalyticsNames
{
    // Events
    public const string LevelStarted = "level_started";
    /// <summary>
    /// The identifier says ended but the reported text says finished; Analytics.LevelFinished sends
    /// it.
    /// </summary>
    public const string LevelEnded = "level_finished";
    /// <summary>
    /// Sent by Analytics.ScreenView together with the Game and ScreenID keys.
    /// </summary>
    public const string GameScreenView = "game_screen_view";
    /// <summary>
    /// Begins with a capital, unlike the other event texts. Keep the case, since a service that
    /// compares names exactly would see another event.
    /// </summary>
    public const string AdImpression = "Ad_impression";

    // Parameter keys
    public const string Game = "game";
    /// <summary>
    /// Goes with LevelStarted and LevelEnded; its values are the game modes below.
    /// </summary>
    public const string GameMode = "game_mode";
    /// <summary>
    /// The value is a number, sent as a long.
    /// </summary>
    public const string LeveID = "level_id";
    public const string Score = "score";
    public const string Stars = "stars";
    /// <summary>
    /// Takes one of the results below, and only LevelEnded carries it.
    /// </summary>
    public const string Result = "result";
    public const string AdType = "ad_type";
    /// <summary>
    /// Tells what the player gets for an ad; Analytics sends it with each AdImpression, next to the
    /// ad type.
    /// </summary>
    public const string RewardType = "reward_type";
    public const string ScreenID = "screen_id";

    // Game modes
    public const string Campaign = "campaign";
    /// <summary>
    /// Modes are shared between games, so a report needs the Game key as well to tell whose endless
    /// mode was played.
    /// </summary>
    public const string Endless = "endless";
    public const string Custom = "custom";
    public const string MultiplayerLocal = "multiplayer_local";
    public const string MultiplayerOnline = "multiplayer_online";
    public const string MultiplayerBluetooth = "multiplayer_bluetooth";

    // Results
    public const string Draw = "draw";
    /// <summary>
    /// Results are plain texts to LevelFinished, which does not check them; using these constants
    /// keeps the spelling uniform.
    /// </summary>
    public const string Win = "win";
    public const string Loss = "loss";

    // Ad types
    public const string Interstitial = "interstitial";
    /// <summary>
    /// An ad type, not to be confused with the reward types that follow, which name what was
    /// earned.
    /// </summary>
    public const string Rewarded = "rewarded";

    // Reward types
    public const string DrawLinesHint = "draw_lines_hint";
    /// <summary>
    /// Most reward texts start with the text of their game, as "sudoku" does in "sudoku_hint".
    /// </summary>
    public const string SudokuHint = "sudoku_hint";
    public const string HexPuzzleHint = "hex_puzzle_hint";
    public const string BlockTowerStars = "block_tower_stars";
    public const string FindDifferenceHint = "find_difference_hint";
    public const string TTTEnergy = "TTT_energy";
    public const string TTTRewind = "TTT_unlimited_rewind";

    // Games
    public const string TTT = "TTT_vexel";
    /// <summary>
    /// From here to FindDifference, a game's text also begins its screens and its progress
    /// property: "block_tower" leads to "block_tower_main_screen" and "block_tower_progress". The
    /// TTT entries share only the "TTT_" part, not the whole game text.
    /// </summary>
    public const string BlockTower = "block_tower";
    public const string HexPuzzle = "hex_puzzle";
    public const string BubbleShooter = "bubble_shooter";
    public const string DrawLines = "draw_lines";
    public const string Sudoku = "sudoku";
    public const string FindDifference = "find_difference";
    public const string GameHub = "game_hub";

    // Screens
    public const string TTTMainScreen = "TTT_main_screen";
    /// <summary>
    /// Identifier and text are spelled differently here; search the reports for the text.
    /// </summary>
    public const string TTTCampaingScreen = "TTT_campaign_screen";
    public const string TTTCampaingGameScreen = "TTT_campaign_game_screen";
    public const string TTTCustomSetupScreen = "TTT_custom_setup_screen";
    public const string TTTCustomGameScreen = "TTT_custom_game_screen";
    public const string TTTMPScreen = "TTT_MP_screen";
    public const string TTTLocalMPSetupScreen = "TTT_local_MP_setup_screen";
    public const string TTTLocalMPGameScreen = "TTT_local_MP_game_screen";
    public const string TTTOnlineMPMatchScreen = "TTT_online_MP_match_screen";
    public const string TTTOnlineMPHostScreen = "TTT_online_MP_host_screen";
    public const string TTTOnlineMPGameScreen = "TTT_online_MP_game_screen";
    /// <summary>
    /// The capital S in "Setup" is part of the reported text, unlike in the local setup screen
    /// above.
    /// </summary>
    public const string TTTBTMPSetupScreen = "TTT_BT_MP_Setup_screen";
    public const string TTTBTMPGameScreen = "TTT_BT_MP_game_screen";
    public const string TTTLeaderboardScreen = "TTT_leaderboard_screen";
    public const string MainScreen = "main_screen";
    /// <summary>
    /// Reported by the options popup on every enable, with an empty game, whichever scene lies
    /// beneath.
    /// </summary>
    public const string MainSettingsScreen = "main_settings_screen";
    public const string BlockTowerMainScreen = "block_tower_main_screen";
    public const string BlockTowerShopScreen = "block_tower_shop_screen";
    public const string BlockTowerStarShopScreen = "block_tower_star_shop_screen";
    public const string BlockTowerCampaignScreen = "block_tower_campaign_screen";
    public const string BlockTowerCampaignGameScreen = "block_tower_campaign_game_screen";
    public const string BlockTowerEndlessGameScreen = "block_tower_endless_game_screen";
    public const string HexPuzzleMainScreen = "hex_puzzle_main_screen";
    public const string HexPuzzleOptionsScreen = "hex_puzzle_options_screen";
    public const string HexPuzzleCampaignScreen = "hex_puzzle_campaign_screen";
    public const string HexPuzzleGameScreen = "hex_puzzle_game_screen";
    public const string HexPuzzleShopScreen = "hex_puzzle_shop_screen";
    public const string BubbleShooterMainScreen = "bubble_shooter_main_screen";
    public const string BubbleShooterCamapaignScreen = "bubble_shooter_campaign_screen";
    public const string BubbleShooterPlayGamePopupScreen = "bubble_shooter_play_game_popup_screen";
    public const string BubbleShooterPauseScreen = "bubble_shooter_pause_screen";
    public const string BubbleShooterGameScreen = "bubble_shooter_game_screen";
    public const string BubbleShooterEndlessGameScreen = "bubble_shooter_endless_game_screen";
    public const string DrawLinesMainScreen = "draw_lines_main_screen";
    /// <summary>
    /// Besides marking the screen itself, this is reported again when the options popup closes over
    /// the "Missions" scene, which stays active under it.
    /// </summary>
    public const string DrawLinesCampaignScreen = "draw_lines_campaign_screen";
    /// <summary>
    /// Reported again in the same way when the options popup closes over the "Game" scene.
    /// </summary>
    public const string DrawLinesGameScreen = "draw_lines_game_screen";
    /// <summary>
    /// The reported text has the full word "screen", which the identifier does not.
    /// </summary>
    public const string DrawLinesLeaderboardcreen = "draw_lines_leaderboard_screen";
    public const string SudokuMainScreen = "sudoku_main_screen";
    public const string SudokuSettingsScreen = "sudoku_settings_screen";
    public const string SudokuTutorialScreen = "sudoku_tutorial_screen";
    public const string SudokuGameScreen = "sudoku_game_screen";
    public const string SudokuGameSetupScreen = "sudoku_game_setup_screen";
    public const string FindDifferenceMainScreen = "find_difference_main_screen";
    public const string FindDifferenceGameScreen = "find_difference_game_screen";

    // User properties
    public const string TTTProgress = "TTT_progress";
    /// <summary>
    /// User properties describe the player rather than one event. They fit the name argument of
    /// SetUserProperty, which takes its value as text, so a number has to be formatted first.
    /// </summary>
    public const string BlockTowerProgress = "block_tower_progress";
    public const string HexPuzzleProgress = "hex_puzzle_progress";
    public const string BubbleShooterProgress = "bubble_shooter_progress";
    public const string DrawLinesProgress = "draw_lines_progress";
    public const string SudokuProgress = "sudoku_progress";
    public const string FindDifferenceProgress = "find_difference_progress";
    /// <summary>
    /// Covers no single game, unlike the progress properties above.
    /// </summary>
    public const string TimeInGame = "time_in_game";
}
