namespace Parlour.Progression.Goals.Conditions;

/// <summary>Moves made on any tic-tac-toe board.</summary>
public sealed class BoardMovesGoalCondition : GoalCondition
{
    public override int GetGoalConditionValue() => Statistics._BoardMoves;
}
