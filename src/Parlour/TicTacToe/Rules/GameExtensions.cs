namespace Parlour.TicTacToe.Rules;

/// <summary>Small rules about a match's settings.</summary>
public static class GameExtensions
{
    /// <summary>A run length that fits the board. One that fits neither way becomes the height.</summary>
    public static int TrimSymbolsToWin(int symbolToWin, int width, int height) =>
        height < symbolToWin ? height : Math.Min(width, symbolToWin);
}
