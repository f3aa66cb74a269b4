namespace Parlour.App.Configuration;

/// <summary>The player's configuration groups as earlier releases saved them.</summary>
public sealed class ConfigurationStateVO
{
    public int DifficultyGroup { get; set; }

    public bool FrondelEnabled { get; set; }

    public int CampaingGroup { get; set; }
}
