namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>The solution that the player found for a level, as it is stored.</summary>
public sealed class LevelPrefs
{
    public List<PiecePrefs> piecesPrefs { get; set; } = [];
}
