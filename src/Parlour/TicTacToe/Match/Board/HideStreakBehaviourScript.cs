namespace Parlour.TicTacToe.Match.Board;

/// <summary>Goes with the state in which the winning line fades: once that is over, the line counts as hidden.</summary>
public static class HideStreakBehaviourScript
{
    public static void OnStateExit(Animator animator) => animator.SetBool(StreakScript.Visible, false);
}
