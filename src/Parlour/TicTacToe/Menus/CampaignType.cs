namespace Parlour.TicTacToe.Menus;

/// <summary>How the campaign is laid out and where its progress is kept.</summary>
public enum CampaignType
{
    /// <summary>Missions of several levels each, kept as <see cref="Mission"/> records.</summary>
    New,

    /// <summary>One flat list of levels, kept as <see cref="LevelStatsVO"/> records.</summary>
    Old,
}
