namespace Parlour.App.Ads;

/// <summary>The names by which an ad network knows the kinds of ad.</summary>
public static class AdsTypes
{
    public const string INTERSTITIAL = "Interstitial";
    public const string REWARDED = "RewardedVideo";
    public const string BANNER = "Banner";
    public const string OFFER_WALL = "Offerwall";
}
