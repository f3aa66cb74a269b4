namespace Parlour.App.Configuration;

/// <summary>The two-player modes on offer, and the experience that a match wins or costs.</summary>
public sealed class MultiplayerConfigVO
{
    public bool EnableQuickGameMultiplayer { get; set; }

    public bool EnableHostGameMultiplayer { get; set; }

    public int RewardForGameWon { get; set; } = 5;

    public int PenaltyForGameLose { get; set; } = 2;
}
