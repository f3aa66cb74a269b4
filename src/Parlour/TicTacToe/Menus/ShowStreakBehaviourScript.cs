using Parlour.TicTacToe.Match.Board;

namespace Parlour.TicTacToe.Menus;

/// <summary>Goes with the state in which the winning line is drawn: once that is over, the line counts as shown.</summary>
public static class ShowStreakBehaviourScript
{
    public static void OnStateExit(Animator animator) => animator.SetBool(StreakScript.Visible, true);
}
