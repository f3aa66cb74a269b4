namespace Parlour.App.Startup;

/// <summary>
/// What differs from one deployment to another: the configuration record and the services that reach outside. Replace them before
/// the collection starts. As shipped, none of the services contacts anybody.
/// </summary>
public static class Deployment
{
    public static ServerConfingVO Configuration { get; set; } = new() { MultiplayerConfig = new() };

    public static AdsService Ads { get; set; } = new();

    /// <summary>A component that implements <see cref="IPurchaser"/>.</summary>
    public static Component Store { get; set; } = new UnavailablePurchaser();

    /// <summary>A component that implements <see cref="IAnalyticsService"/>.</summary>
    public static Component Analytics { get; set; } = new AnalyticsService();
}
