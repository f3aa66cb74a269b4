namespace Parlour.TicTacToe.Rules;

/// <summary>The board chosen for a two-player or simulated online game.</summary>
public sealed class BoardMetadata
{
    public int _DimensionX { get; set; }
    public int _DimensionY { get; set; }
    public int _SymbolsToWin { get; set; }

    /// <summary>The <see cref="AI.Difficulty"/> value of a side that the computer plays.</summary>
    public int _Difficulty { get; set; }
}
