namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>One piece on the board.</summary>
public sealed class PiecePrefs
{
    public int id { get; set; }

    /// <summary>The cell under the piece's reference cell, as "x,y".</summary>
    public string boardPosition { get; set; } = "";
}
