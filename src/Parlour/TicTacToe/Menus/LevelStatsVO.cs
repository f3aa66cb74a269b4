namespace Parlour.TicTacToe.Menus;

/// <summary>The saved results of one level of the classic campaign.</summary>
public sealed class LevelStatsVO(int levelId)
{
    public int _LevelId = levelId;
    public int _Lose;
    public int _Draw;
    public int _Wins;
    public bool _Completed;
    public bool _Locked = true;
}
