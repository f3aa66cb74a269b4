namespace Parlour.TicTacToe.Rules;

/// <summary>File, timer and notification names of the tic-tac-toe game, and the timers' lengths in seconds.</summary>
public static class GameConstants
{
    public const string LEVEL_DATABASE_FILE = "LevelDatabase.xml";
    public const string UNDO_BUTTON_TIMER_KEY = "UndoButtonTimer";
    public const string DAILY_BONUS_TIMER_KEY = "DailyBonusTimer";
    public const float DAILY_BONUS_TIMER_VALUE = 22 * 60 * 60;
    public const string BONUS_VIDEO_TIMER_KEY = "BonusVideoTimer";
    public const float BONUS_VIDEO_TIMER_VALUE = 4 * 60 * 60;
    public const string NOTIFICATION_PARAM_LEAGUE = "LeagueEnd";
    public const string NOTIFICATION_PARAM_DAILY_BONUS = "DailyBonus";
}
