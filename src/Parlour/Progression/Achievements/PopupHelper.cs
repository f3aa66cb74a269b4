using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Achievements;

/// <summary>Keeps the achievements up to date and announces them; also opens the tooltips of the boost buttons.</summary>
public static class PopupHelper
{
    private static readonly Vector2 TooltipSize = new(250, 200);

    /// <summary>Call after a win has been counted. Unlocks whatever reached its target; the caller saves.</summary>
    public static void ProcessAchievements()
    {
        var state = GameModel.Instance._GameState;
        var statistics = state._Statistics;
        Track(Category.SinglePlayerWins, statistics._SinglplayerWins, keepBest: false);
        Track(Category.MultiplayerWins, statistics._MultiplayerWins, keepBest: false);
        Track(Category.WinStreak, statistics._PlayerWinStreak, keepBest: true);
        Track(Category.Score, state.Experience, keepBest: true);

        void Track(Category category, int count, bool keepBest)
        {
            foreach (var record in statistics._Achievments.Where(record => record.Category == category))
            {
                if (record.Value < record.ValueToAchieve) record.Value = keepBest ? Math.Max(record.Value, count) : count;
                if (record.Value >= record.ValueToAchieve && !record.Unlocked) Unlock(record);
            }
        }
    }

    /// <summary>Explains what a boost does.</summary>
    public static void ShowBoostTooltip(BoostType boost, SceneObject button, bool? flip) =>
        ShowTooltip(Enum.IsDefined(boost) ? boost : null, "Tooltip", button, flip, time: 0);

    /// <summary>Explains why a boost cannot be used yet.</summary>
    public static void ShowBoostConditionTooltip(BoostType boost, SceneObject button, bool? flip) =>
        ShowTooltip(boost is BoostType.Rewind or BoostType.BlackOut ? boost : null, "Condition", button, flip, time: 3);

    internal static void Unlock(Achievement achievement)
    {
        achievement.Unlocked = true;
        IndependentPopupHandler._Instance.TriggerAchievementNotification(achievement);
    }

    private static void ShowTooltip(BoostType? boost, string topic, SceneObject button, bool? flip, float time)
    {
        var caption = boost is null ? "" : Localisation.Get($"{boost} Boost");
        var text = boost is null ? "" : Localisation.Get($"{boost} Boost {topic}");
        IndependentPopupHandler._Instance.ShowToolTip(button, caption, text, TooltipSize, flip, time);
    }
}
