using System.Runtime.CompilerServices;

namespace Parlour.App.Ads;

/// <summary>The base of an ad unit that is bound to an ad network. Disposing of it lets go of the network's events.</summary>
public abstract class AdUnit : IDisposable
{
    public virtual bool IsReady() => false;

    public virtual void RegisterEvents() { }

    public virtual void UnregisterEvents() { }

    public void Dispose() => UnregisterEvents();

    /// <summary>Logs a line with the thread's id, since ad networks call back on threads of their own.</summary>
    public void LogInfo(string message = "", [CallerMemberName] string callerName = "")
    {
        var place = $"#### thread {Environment.CurrentManagedThreadId}: {GetType().Name}.{callerName}";
        Log.Info(string.IsNullOrEmpty(message) ? place : $"{place} --> {message}");
    }
}

/// <summary>The full-screen ad unit.</summary>
public sealed record AdInterstitial;

/// <summary>The rewarded-video ad unit.</summary>
public sealed record AdRewardedVideo;

/// <summary>The banner ad unit.</summary>
public sealed record AdBanner;
