namespace Parlour.App.Ads;

/// <summary>
/// Full-screen ads, rewarded videos and the banner. There may be no ad to show, so a caller never waits for a callback to go on.
/// </summary>
public interface IAdsService : IService
{
    bool AdsEnabled { get; }

    bool CanShowInterstital();

    /// <param name="game">One of the games in <see cref="Services.AnalyticsNames"/>.</param>
    void ShowInterstitial(InterstitialPlacement placement, string game);

    /// <summary>Shows a rewarded video. The callbacks may come on any thread, or never.</summary>
    void ShowRewarded(Action rewarded, Action? failed = null, Action? cancelled = null);

    void SetRewardedVideoClosed();

    bool IsRewardedVideoReady();

    void RefreshCanvas(float bottomShift);

    void RefreshCanvas();

    void ShowBanner();

    bool HasBanner();

    void HideBanner();

    void CheckShowBanner();

    void CheckBannerShift();

    void DestroyBanner();

    void DisplayBanner();

    void LoadInterstitial();

    bool IsInterstitialPlacementCapped(string placement);

    void ShowInterstitial();

    bool IsInterstitialReady();

    bool IsRewardedVideoPlacementCapped(string placement);

    void ShowRewardedVideo(string placement);

    bool IsRewardedVideoAvailable();

    void OnAdImpression(string adType, string placement);
}
