using System.Text.RegularExpressions;

namespace Parlour.App.Configuration;

/// <summary>The application's version number, player groups and addresses.</summary>
public static partial class SettingsConstats
{
    public const int CAMPAING_GROUP_LEVEL_GRID = 1;
    public const int CAMPAING_GROUP_LEVEL_SAGA = 2;
    public const int DIFFICULTY_GROUP_LESS_STAGES = 1;
    public const int DIFFICULTY_GROUP_MORE_STAGES = 2;
    public const int FULLSCREEN_AD_TIMEOUT = 75;

    /// <summary>The configuration request, with places for the version and the company. A deployment adds its host.</summary>
    public const string ServerUrl = "/config?v={0}&company={1}";

    public const string CouponServerUrl = "";

    /// <summary>The application's store page; while it is empty, nothing opens.</summary>
    public const string StoreUrl = "";

    public const string CrossPromoPackage = "";
    public const string CrossPromoUrl = "";

    public static short APP_VERSION { get; } = ParseVersion(Device.Version);

    /// <summary>Read when the class is first used; when the file is missing, that is logged and the text is empty.</summary>
    public static string DEFAULT_SERVER_CONFIG { get; } = Content.ReadTextOrLog(DefaultServerConfigFile);

    internal const string DefaultServerConfigFile = "app/DefaultServerConfig.json";

    /// <summary>The first run of digits once the dots are gone: "1.2.3b" gives 123.</summary>
    internal static short ParseVersion(string version) => short.Parse(Digits().Match(version.Replace(".", "")).Value);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
