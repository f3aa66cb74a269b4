/*
 * Fulfils the analytics contract with empty methods, so events from Analytics end here without
 * effect and callers need no check. Only GetUserId gives a real answer, the device's id.
 */
namespace Parlour.App.Services;

/// <summary>The shipped analytics service, which keeps and sends nothing.</summary>
public sealed class AnalyticsService : Component, IAnalyticsService
{
    /// <summary>
    /// Stays false even after InitializeAnalytics, which does nothing.
    /// </summary>
    public bool analyticsReady => false;

    public void InitializeAnalytics() { }

    public void SetUserProperty(string name, string value) { }

    public void LogEvent(string name, string type, string value) { }

    public void LogEvent(string name, params AnalyticsParameter[] parameters) { }

    public string GetUserId() => Device.Id;
}
