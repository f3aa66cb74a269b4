namespace Parlour.App.Configuration;

/// <summary>The settings that decide the update prompt, the two-player rewards, ad timing and cross-promotion.</summary>
public sealed class ServerConfingVO
{
    public int Version { get; set; }

    /// <summary>The lowest <see cref="SettingsConstats.APP_VERSION"/> that needs no update.</summary>
    public int AppVersionRequired { get; set; }

    public CrossPromoConfigVO? CrossPromoConfig { get; set; }

    public AdsConfigVO? AdsConfig { get; set; }

    public MultiplayerConfigVO? MultiplayerConfig { get; set; }

    /// <summary>Whether the version is checked at start.</summary>
    public bool ShowUpdateMessage { get; set; }

    public float LinesDistribution { get; set; } = 0.5f;

    /// <summary>The text of the update popup, in English.</summary>
    public string? UpdateMessage { get; set; }
}
