namespace Parlour.Games.HexPuzzle.Levels;

/// <summary>The pieces on a level's board, as they are stored: where the player left them, or the solution once found.</summary>
public sealed class LevelPrefs
{
    public List<PiecePrefs> piecesPrefs { get; set; } = [];
}
