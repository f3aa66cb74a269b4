namespace Parlour.App.Services;

/// <summary>Where the games report what the player does, in the words of <see cref="AnalyticsNames"/>.</summary>
public interface IAnalyticsService : IService
{
    void SetUserProperty(string name, string value);

    void LogEvent(string name, string type, string value);

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    string GetUserId();
}
