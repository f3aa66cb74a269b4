namespace Parlour.TicTacToe.AI.Costs;

/// <summary>A list in which a cell occurs once: adding it again adds up the scores.</summary>
public sealed class PositionList : List<Position>
{
    public new void Add(Position item)
    {
        var index = FindIndex(cell => cell._X == item._X && cell._Y == item._Y);
        if (index < 0)
            base.Add(item);
        else
            this[index] += item;
    }
}
