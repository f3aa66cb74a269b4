using Parlour.App.Ads;

namespace Parlour.Tests.App;

/// <summary>An advertiser whose videos are always ready and over at once.</summary>
internal sealed class InstantVideos : AdsService
{
    public override bool IsRewardedVideoReady() => true;

    public override void ShowRewarded(Action rewarded, Action? failed = null, Action? cancelled = null) => rewarded();
}
