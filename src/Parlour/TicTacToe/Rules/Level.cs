namespace Parlour.TicTacToe.Rules;

/// <summary>The saved progress of one level inside its mission.</summary>
public sealed class Level
{
    public int ID = -1;
    public int _Stars;
    public bool _IsLocked;
    public bool _Completed;
}
