using Parlour.Progression.Stats;

namespace Parlour.Progression.Goals.Conditions;

/// <summary>The counter that a goal watches.</summary>
public abstract class GoalCondition
{
    protected static Statistics Statistics => GameModel.Instance._GameState._Statistics;

    public abstract int GetGoalConditionValue();
}
