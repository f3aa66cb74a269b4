namespace Parlour.Games.BlockTower;

/// <summary>The block tower's store keys and settings.</summary>
public static class GameConstants
{
    public const string GLOBALSTARS_STRING = "star_count";
    public const string BESTSCORE_STRING = "best_score";
    public const string CURRENTSCORE_STRING = "current_score";

    /// <summary>Followed by a level number: the stars collected in that level.</summary>
    public const string LEVELSTARS_STRING = "level_star_count";

    /// <summary>Followed by a level number: 1 once the level is unlocked.</summary>
    public const string LEVEL_STRING = "level";

    public const string POLY_STRING = "poly";

    /// <summary>Plain text: the name of the chosen shape. That name is also a key, which holds 1 once the shape is owned.</summary>
    public const string CURRENTPOLY_STRING = "current_poly";

    public const string RATE_SHOW_STRING = "rate_done";
    public const string RATE_COINS_STRING = "RateCoins";
    public const string GAMEOVER_COUNT_STRING = "gameover_count";
    public const string IS_FACEBOOK_DONE_STRING = "isFacebookDone";
    public const string IS_INSTAGRAM_DONE_STRING = "isInstagramDone";
    public const string SOCIAL_COUNT_STRING = "social_count";

    public const int RATEUS_COUNT = 10;
    public const int FACEBOOK_COUNT = 15;
    public const int INSTAGRAM_COUNT = 15;
    public const int VIDEOAD_STARS = 10;
    public const int RATE_STARS = 100;

    /// <summary>
    /// With <see cref="ENCRYPTION_SALT"/>, the cipher of the earlier release's save, which only its import reads. Both are
    /// settings, not constants of the code.
    /// </summary>
    public static string ENCRYPTION_PASSWORD => LegacySettings.Load().BlockTowerPassword;

    public static string ENCRYPTION_SALT => LegacySettings.Load().BlockTowerSalt;

    public const string LEADERBOARD_ID_ANDROID = "parlour_tower_best";
    public const string LEADERBOARD_ID_IOS = "";
    public const string SHARE_SUBJECT = "Beat My Score";
    public const string SHARE_TITLE = SHARE_SUBJECT;
    public const string SHARE_TEXT = "Can You Beat My Score in ZENDRA! QUILLET " + ANDROID_STORE_URL;
    public const string SHARE_TEXT_IOS = "Can You Beat My Score in ZENDRA! QUILLET " + IOS_STORE_URL;
    public const string INSTAGRAM_URL = "";
    public const string FACEBOOK_URL = "";
    public const string ANDROID_STORE_URL = "";
    public const string IOS_STORE_URL = "";

    /// <summary>What the play scene sets up when it loads: 0 for an endless run, else that level.</summary>
    public static int LEVEL_TO_LOAD { get; set; }
}
