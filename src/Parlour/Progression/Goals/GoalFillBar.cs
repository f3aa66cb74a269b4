/*
 * Enabling the bar runs UpdateGoal, whose request for the active goal may finish that goal, queue
 * its rewards and move on, so the bar then shows the successor, or hides when none is left.
 */
namespace Parlour.Progression.Goals;

/// <summary>Shows the active goal's progress. Showing the bar is what makes the goals advance.</summary>
public sealed partial class GoalFillBar : FillBar
{
    public Picture _GoalGraphic = null!;
    public Label _UnlockLabel = null!;

    public void UpdateGoal()
    {
        var goals = MonoGoalSystem.Instance;
        var goal = goals.GetActiveGoal();
        Owner.Active = goal is not null;
        if (goal is null) return;

        SetFill(goal._Value, goal._ValueToAchieve, animate: false, difference: 1);
        _UnlockLabel.Text = Localisation.Get("Goals_" + goals.GetGoalCaption(goal));
        _GoalGraphic.Sprite = goals.GetGoalGraphic(goal) is { } path ? Sprite.Load(path) : null;
    }

    /// <summary>
    /// With goals switched off, the bar hides without asking for a goal.
    /// </summary>
    protected override void OnEnable()
    {
        if (MonoGoalSystem.IsActive()) UpdateGoal();
        else Owner.Active = false;
    }
}
