namespace Parlour.TicTacToe.Rules.Views;

/// <summary>Lookups on a board's picture.</summary>
public static class BoardViewExtensions
{
    /// <summary>The picture of a cell, or null while the board on show has no such cell.</summary>
    public static ICellView? CellAt(this IBoardView view, int x, int y) =>
        view.Cells.FirstOrDefault(cell => cell._X == x && cell._Y == y);
}
