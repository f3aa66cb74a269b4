namespace Parlour.Progression.Goals.Conditions;

/// <summary>Campaign levels completed, over all missions.</summary>
public sealed class LevelReachedGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() =>
        GameModel.Instance._GameState._TicTacToeGameState._MissionStats.LastCompletedIndex();
}
