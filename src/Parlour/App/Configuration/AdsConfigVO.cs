namespace Parlour.App.Configuration;

/// <summary>The seconds between ads, and the order in which ad networks are asked.</summary>
public sealed class AdsConfigVO
{
    public float FullscreenAdsTimeout { get; set; } = SettingsConstats.FULLSCREEN_AD_TIMEOUT;

    public float ExitAddTimeout { get; set; } = 20;

    public List<AdSettingVO> _InterestsPriority { get; set; } = [];

    public List<AdSettingVO> _RewardedVideoPriority { get; set; } = [];
}
