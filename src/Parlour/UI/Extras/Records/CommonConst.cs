/*
 * Holds compile-time constants; ADS_PERIOD is the default of GameConfig.adPeriod, so by default at
 * least 120 seconds separate two interstitials.
 */
namespace Parlour.UI.Extras.Records;

/// <summary>Limits for advertising, rating and friends.</summary>
public static class CommonConst
{
    public const int ADS_PERIOD = 120;
    public const int MIN_LEVEL_TO_RATE = 3;
    public const int TOTAL_LEVELS = 50;
    public const int MIN_INVITE_FRIEND = 40;
    public const int MAX_INVITE_FRIEND = 50;
    public const int MAX_FRIEND_IN_MAP = 15;
    public const int FACE_AVATAR_SIZE = 100;
    public const bool ENCRYPTION_PREFS = true;
}
