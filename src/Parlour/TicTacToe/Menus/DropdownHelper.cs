using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus;

/// <summary>Keeps the lists of a match's set-up in agreement with each other.</summary>
public static class DropdownHelper
{
    /// <summary>Offers only the run lengths that fit a board, and moves a longer choice down to the longest of them.</summary>
    public static void SetupNumberOfWinSymbolsDropdown(int gridIndex, DropDownList symbolsToWin)
    {
        var side = GameSettings._GridDimesions[gridIndex].X();
        var fitting = GameSettings._SymbolsToWin.Count(length => length <= side);
        for (var item = 0; item < GameSettings._SymbolsToWin.Length; item++)
        {
            if (item < fitting)
                symbolsToWin.ShowItem(item);
            else
                symbolsToWin.Hideitem(item);
        }

        if (symbolsToWin._IndexSelected >= fitting)
            symbolsToWin.SelectIndex(fitting - 1);
    }
}
