/*
 * Carries promotion limits as plain values; a setting that is not assigned keeps its initialiser,
 * so promotion stays off, and Types stays null, which a reader has to check for.
 */
namespace Parlour.App.Configuration;

/// <summary>When and how often another application may be promoted.</summary>
public sealed class CrossPromoConfigVO
{
    public bool Enabled { get; set; }

    public int MaxImpressionOnSession { get; set; } = 5;

    public int MaxImpressionTotal { get; set; } = 30;

    public int ShowFromSession { get; set; } = 10;

    public float EnabledSessionStart { get; set; }

    public float EnabledSessionEnd { get; set; }

    public float EnabledInGame { get; set; }

    public string OverrideCrossPromoPackageName { get; set; } = "";

    public int[]? Types { get; set; }
}
