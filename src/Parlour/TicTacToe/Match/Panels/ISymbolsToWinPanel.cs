namespace Parlour.TicTacToe.Match.Panels;

/// <summary>Shows how many symbols in a row win.</summary>
public interface ISymbolsToWinPanel
{
    /// <param name="size">The size of one symbol, for a display that can change it.</param>
    void SetSymbolsToWin(int count, int playSymbol, Vector2? size, bool animate);
}
