namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>The solution that the player found for a level, as it is stored.</summary>
public sealed class LevelPrefs
{
    public List<PiecePrefs> piecesPrefs { get; set; } = [];
}

/// <summary>One piece on the board.</summary>
public sealed class PiecePrefs
{
    public int id { get; set; }

    /// <summary>The cell under the piece's reference cell, as "x,y".</summary>
    public string boardPosition { get; set; } = "";
}
