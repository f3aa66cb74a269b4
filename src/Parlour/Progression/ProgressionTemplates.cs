using Parlour.Progression.Daily;
using Parlour.Progression.Energy;
using Parlour.Progression.Goals;
using Parlour.Progression.Leaderboard.Screen;
using Parlour.Progression.Leagues;
using Parlour.Progression.Profile;
using Parlour.Progression.Rewards;
using Parlour.Progression.Stats;
using Parlour.Progression.Wheel;

namespace Parlour.Progression;

/// <summary>What progression adds to the collection: its screens and popups, and the systems that run all the time.</summary>
public static class ProgressionTemplates
{
    public static void Register()
    {
        Template.Register(ScreenIds.LeaderboardScreen._ScreenId, LeaderboardScreenView.Build);
        Template.Register(ScreenIds.LeaguePromotionPopup._ScreenId, LeaguePromotionPopupView.Build);
        Template.Register(ScreenIds.PlayerScreenPopup._ScreenId, PlayerScreenPopupView.Build);
        Template.Register(ScreenIds.LowEnergyPopup._ScreenId, LowEnergyPopupView.Build);
        Template.Register(ScreenIds.RewardPopup._ScreenId, RewardPopupView.Build);
        Template.Register(ScreenIds.DailyRewardPopup._ScreenId, DailyRewardPopup.Build);
        Template.Register(ScreenIds.BonusWheelPopup._ScreenId, BonusWheelPopupScript.Build);
    }

    /// <summary>Energy, goals and play time. Made once, after the game model; it keeps itself across scenes.</summary>
    public static SceneObject Systems() =>
        new("Progression") { new TicTacToeEnergySystem(), CampaignGoals.CreateSystem(), new GameTimeTracker() };
}
