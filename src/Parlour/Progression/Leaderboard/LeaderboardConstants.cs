namespace Parlour.Progression.Leaderboard;

/// <summary>The tuning of the leaderboard, its bots and the online opponents' thinking time.</summary>
public static class LeaderboardConstants
{
    // Timers; lengths are in seconds.
    public const string LEADERBOARD_TIMMER_KEY = "LeaderboardTimer";
    public const string LEADERBOARD_LEAGUE_TIMMER_KEY = "LeaderboardLeagueTimer";
    public const string LEADERBOARD_LONG_INACTIVYTY_TIMMER_KEY = "LeaderboardLongTimer";
    public const float LEADERBOARD_LONG_INACTIVYTY_TIMMER_VALUE = 432000;
    public const float LEADERBOARD_REFRESH_TIMMER_VALUE = 14400;

    // The board.
    public const int WINS_NEEDED_TO_DISPLAY_LEADERBOARD = 8;
    public const int SCORE_NEEDED_TO_DISPLAY_LEADERBOARD = 30;
    public const int LEADERBOARD_NUMBER_OF_PLAYERS = 50;
    public const int LEAGUE_ADVANCING_RANK = 3;

    // How hard a bot played since the last refresh.
    public const float STOP = 0;
    public const float NORMAL = 1;
    public const float DOUBLE = 2;
    public const float TRIPPLE = 3;
    public const float QUAD = 4;
    public const float HALF_ADD = 1.5f;
    public const float HALF_DOWN = 0.5f;

    // The quarters of the board.
    public const float QUARTER = 0.25f;
    public const float HALF = 0.5f;
    public const float THREE_QUARTERS = 0.75f;

    // Bot growth.
    public const float REQUIRED_MINIMUM = 3;
    public const float JUMPER = 6;
    public const float AGRESSIVE_PLAY_PLAYER_POSITION_WHEN_BOT_IS_AGRESSIVE = 4;
    public const float AGRESSIVE_PLAY_DIFF_PLAYER_AND_BOT_BOTTOM = 3;
    public const int AGRESSIVE_PLAY_SCORE_ADDITION_MINIMUM = 2;
    public const int AGRESSIVE_PLAY_SCORE_ADDITION_MAXIMUM = 3;
    public const int SLOW_ZONE_PUSH_BACK_ADDITION = 15;
    public const int SLOW_ZONE_MAXIMUM_ADDITION = 2;
    public const int CHANCE_OF_BIG_JUMP = 1;
    public const int MINIMUM_SCORE_ADDITION = 3;

    // Reserved: no rule reads these.
    public const string LEADERBOARD_STORAKE_KEY = "LeaderboardStore";
    public const float LEADERBOARD_LEAGUE_TIMMER_VALUE = 86400;
    public const int DAILY_BONUS_NOTIFICATION_ID = 1557;
    public const int PLAYER_MINIMUM_POSITION = 40;
    public const float START = 60;
    public const float DOWN = 0.035f;
    public const float DOUBLE_DOWN = 0.0008f;
    public const float COEFFICIENT_OF_BOT_EFECTIVITY = 0.36f;
    public const float MULTIPLICATION_COEFFICIENT = 1.02f;
    public const float SLOW_ZONE_BOT_PERCENTAGE = 0.35f;

    private const int Max = int.MaxValue;

    /// <summary>By a bot's score.</summary>
    public static readonly LeaderboardPerformance COEFFICIENT_OF_MULTIPLICATION_BASED_ON_SCORE =
        [new(0, 50, 1.1f), new(50, 100, 1.06f), new(100, 600, 1.02f), new(600, Max, 1)];

    /// <summary>By the player's gain since the last refresh.</summary>
    public static readonly LeaderboardPerformance COEFFICIENT_OF_BOT_EFFECTIVITY_BASED_ON_SCORE =
        [new(0, 5, 0.56f), new(5, 20, 0.36f), new(20, 100, 0.26f), new(100, Max, 0.16f)];

    /// <summary>By the player's rank.</summary>
    public static readonly LeaderboardPerformance SLOW_ZONE_BASED_ON_RANK =
        [new(0, 5, 0.26f), new(5, 15, 0.36f), new(15, 30, 0.46f), new(30, 500, 0.66f)];

    /// <summary>By a bot's rank: the top plays steadily, the bottom in bursts.</summary>
    public static readonly LeaderboardPerformance BOT_PERFORMANCES =
    [
        new(1, 10, NORMAL, HALF_ADD, HALF_ADD, HALF_DOWN, HALF_DOWN, NORMAL, DOUBLE, NORMAL, NORMAL, DOUBLE),
        new(11, 20, NORMAL, DOUBLE, STOP, NORMAL, NORMAL, DOUBLE, STOP, TRIPPLE, STOP, STOP),
        new(21, 30, TRIPPLE, TRIPPLE, STOP, STOP, STOP, STOP, NORMAL, NORMAL, DOUBLE, STOP),
        new(31, 40, QUAD, STOP, STOP, STOP, DOUBLE, STOP, TRIPPLE, STOP, STOP, NORMAL),
        new(41, 500, QUAD, STOP, STOP, STOP, TRIPPLE, STOP, STOP, NORMAL, NORMAL, NORMAL),
    ];

    /// <summary>By the player's score: how far above it, as a share of it, the bots of a new board may stand.</summary>
    public static readonly LeaderboardPerformance NEW_LEADERBOARD_TOP_SCORE_PERCENTAGE =
    [
        new(0, 50, 2), new(51, 100, 1), new(100, 500, 0.75f), new(500, 1000, 0.55f),
        new(1000, 2000, 0.35f), new(2000, 3000, 0.25f), new(3000, 6000, 0.15f), new(6000, Max, 0.1f),
    ];

    /// <summary>By a ping time in milliseconds.</summary>
    public static readonly LeaderboardPerformance MULTIPLAYER_DELAY_BASED_ON_PING_TIMEOUT =
        [new(0, 500, 1), new(500, 800, 1.5f), new(800, 1200, 1.8f), new(1200, 5000, 2.5f), new(5000, Max, 3)];

    /// <summary>By the side of the match's board.</summary>
    public static readonly LeaderboardPerformance MULTIPLAYER_DELAY_BASED_ON_BOARDD_DIMENSON =
    [
        new(3, 3, [1, 1, 1, 1, 1, 1, 2, 2, 3]),
        new(4, 4, [1, 1, 1, 1, 2, 2, 3, 3, 4]),
        new(5, 5, [1, 1, 1, 2, 2, 2, 3, 3, 4]),
        new(6, 6, [1, 1, 1, 2, 2, 3, 3, 3, 4]),
        new(7, 7, [1, 1, 1, 2, 2, 3, 3, 3, 4]),
        new(8, 8, [1, 1, 2, 2, 2, 3, 3, 4, 4]),
        new(9, 9, [1, 2, 2, 2, 2, 3, 4, 4, 4]),
        new(10, 10, [1, 2, 2, 2, 3, 3, 4, 4, 4]),
        new(11, 11, [2, 2, 2, 3, 3, 3, 4, 4, 4]),
    ];
}
