using Parlour.Progression.Rewards;

namespace Parlour.Progression.Goals;

/// <summary>The campaign's goals. A finished goal's rewards are presented in the reward popup, which grants them.</summary>
public sealed class TicTacToeGoalSystem : MonoGoalSystem
{
    private const float PopupDelay = 1;

    public TicTacToeGoalRewards[] _GoalRewards = [];

    /// <summary>Rewards whose goal is already saved as finished, but whose popup has not opened yet.</summary>
    private readonly Queue<(Reward[] Rewards, string Title)> _waiting = [];

    protected override void ProcessGoalRewards(Goal goal)
    {
        if (Array.Find(_GoalRewards, entry => entry._GoalId == goal._Id) is not { } earned) return;

        _waiting.Enqueue((earned._Rewards, $"{Localisation.Get("Goals_" + goal._Name)} {Localisation.Get("Goals_GoalReached")}"));
        TimeoutSingleton.Add(PopupDelay, PresentNext);
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        ScreenIds.RewardPopup._Screen?.Get<RewardPopupView>().GrantOwed();
        while (_waiting.TryDequeue(out var waiting)) Array.ForEach(waiting.Rewards, reward => reward.Clone().Grant());
        GameModel.Instance.Save();
    }

    private void PresentNext()
    {
        // Asking for a popup that is already open would drop these rewards.
        var navigator = ScreenHolder.Instance;
        if (!navigator._Active || navigator._OpenedPopups.Contains(ScreenIds.RewardPopup)) TimeoutSingleton.Add(PopupDelay, PresentNext);
        else if (_waiting.TryDequeue(out var next)) navigator.ShowScreen(ScreenIds.RewardPopup, next.Rewards.ToList(), next.Title);
    }
}
