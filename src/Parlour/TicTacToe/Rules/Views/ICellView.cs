namespace Parlour.TicTacToe.Rules.Views;

/// <summary>What the rules need of the picture of one cell.</summary>
public interface ICellView
{
    int _X { get; }

    int _Y { get; }

    /// <summary>The cell type on show.</summary>
    int _Type { get; }

    bool _DisableClick { get; set; }

    /// <summary>The cell's vertical position within the board.</summary>
    float LocalY { get; }

    /// <summary>Shows a symbol, or clears the cell of its symbol, its fade and its blocker.</summary>
    void SetType(int type, bool animation);

    /// <summary>Switches the mark of the last move.</summary>
    void SetLast(bool last);

    void SetBlocker();

    /// <summary>Shows the counter of the turns that the symbol has left.</summary>
    void ShowTurnsLeft(int turns);

    /// <summary>Lets that counter drop by one, to the given number.</summary>
    void CountDownTurnsLeft(int turns);

    void HideTurnsLeft();

    void FadeSymbol(float alpha, float seconds);
}
