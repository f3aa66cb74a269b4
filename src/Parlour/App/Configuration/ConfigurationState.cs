namespace Parlour.App.Configuration;

/// <summary>The groups that decide which variants a player sees. Each lives in the store; 0 is unset.</summary>
public sealed class ConfigurationState
{
    public int DifficultyGroup
    {
        get => SaveStore.Read<int>("Difficulty_Group");
        set => SaveStore.Write("Difficulty_Group", value);
    }

    /// <summary>Whether the draw-lines game is offered to this player.</summary>
    public bool FrondelEnabled
    {
        get => SaveStore.Read<bool>("Frondel_Enabled");
        set => SaveStore.Write("Frondel_Enabled", value);
    }

    public int CampaingGroup
    {
        get => SaveStore.Read<int>("Campaing_Group");
        set => SaveStore.Write("Campaing_Group", value);
    }
}
