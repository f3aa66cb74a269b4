namespace Parlour.UI.Extras.Records;

/// <summary>A game's advertising and store settings.</summary>
public sealed record GameConfig
{
    public AdUnits adUnits { get; init; } = new();

    /// <summary>The least seconds between two interstitials.</summary>
    public int adPeriod { get; init; } = CommonConst.ADS_PERIOD;

    public string storeId { get; init; } = "";

    public sealed record AdUnits(string banner = "", string interstitial = "", string rewarded = "");
}
