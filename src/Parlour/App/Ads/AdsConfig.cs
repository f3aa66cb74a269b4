namespace Parlour.App.Ads;

/// <summary>Deployment settings of an ad network.</summary>
public static class AdsConfig
{
    /// <summary>The network's application key, eight hexadecimal digits; empty while there is no network.</summary>
    public const string APP_KEY = "";

    public const bool DEBUG_ADAPTER = false;
}
