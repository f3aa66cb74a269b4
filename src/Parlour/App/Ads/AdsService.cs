/*
 * Gives the application an ad service that works without a network: queries return fixed answers
 * and the show, load and banner calls do nothing. OnWake makes the newest service the static
 * Instance, then OnStart runs Init, which records the start time and creates the ad units once.
 * The three volatile flags are set through public methods and are visible to subclasses, which
 * override the virtual members they can support.
 */
namespace Parlour.App.Ads;

/// <summary>
/// The shipped ad service: it has no ad to show and never calls back. A service for a real network overrides what it supports.
/// </summary>
public class AdsService : Component, IAdsService
{
    // An ad network reports on a thread of its own; these flags carry its results to the main thread.
    protected volatile bool m_DispatchRewardedAction;
    protected volatile bool m_DispatchFailAction;
    protected volatile bool m_RewardedVideoClosed;

    /// <summary>
    /// Guards Init against a second run and keeps impressions from being reported before it.
    /// </summary>
    private bool m_Initialized;

    public static AdsService? Instance { get; private set; }

    public bool DebugAds { get; set; }

    public bool AdsEnabled { get; set; } = true;

    protected DateTime m_StartTime { get; private set; }

    protected AdInterstitial? m_Interstitial { get; private set; }

    protected AdRewardedVideo? m_RewardedVideo { get; private set; }

    public void Init()
    {
        // Init is public and also runs from OnStart, so a repeated call must leave the start time
        // and the ad units as they are.
        if (m_Initialized)
            return;
        m_StartTime = Clock.UtcNow;
        m_Interstitial = new AdInterstitial();
        m_RewardedVideo = new AdRewardedVideo();
        m_Initialized = true;
    }

    public void OnAdImpression(string adType, string placement)
    {
        // An impression that arrives before Init is dropped, not queued.
        if (m_Initialized)
            Attribution.Send("ad_impression", new Dictionary<string, string> { ["type"] = adType, ["placement"] = placement });
    }

    public void SetRewardedVideoClosed() => m_RewardedVideoClosed = true;

    public void RewardedVideoAction() => m_DispatchRewardedAction = true;

    public void FailVideoAction() => m_DispatchFailAction = true;

    public virtual bool WannaShowFirstInterstitial() => false;

    public virtual bool CanShowInterstital() => false;

    public virtual bool IsInterstitialReady() => false;

    public virtual bool IsInterstitialPlacementCapped(string placement) => false;

    public virtual void LoadInterstitial() { }

    public virtual void ShowInterstitial() { }

    public virtual void ShowInterstitial(InterstitialPlacement placement, string game) { }

    public virtual bool IsRewardedVideoReady() => false;

    public virtual bool IsRewardedVideoAvailable() => false;

    /// <summary>
    /// The default is true, unlike the interstitial check: a caller that asks first finds every
    /// rewarded placement used up.
    /// </summary>
    public virtual bool IsRewardedVideoPlacementCapped(string placement) => true;

    public virtual void ShowRewarded(Action rewarded, Action? failed = null, Action? cancelled = null) { }

    public virtual void ShowRewardedVideo(string placement) { }

    public virtual bool HasBanner() => false;

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void DisplayBanner() { }

    public virtual void DestroyBanner() { }

    public virtual void CheckShowBanner() { }

    public virtual void CheckBannerShift() { }

    public virtual void RefreshCanvas() { }

    public virtual void RefreshCanvas(float bottomShift) { }

    public virtual void ValidateIntegration() { }

    public virtual void LogInfo(string message, string callerName) { }

    protected override void OnWake()
    {
        // The earlier service must go before the assignment, which overwrites the reference used
        // to reach it.
        Instance?.Remove();
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Init();
}
