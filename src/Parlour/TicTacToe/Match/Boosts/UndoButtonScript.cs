using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>A button that takes a lost game's last turn back for free, and counts how often it did.</summary>
public sealed class UndoButtonScript : ButtonScript
{
    public void Click(Action undoMethod)
    {
        GameModel.Instance._GameState._Statistics._UndoCounter++;
        undoMethod();
    }
}
