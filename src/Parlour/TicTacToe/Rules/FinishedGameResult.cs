namespace Parlour.TicTacToe.Rules;

/// <summary>The end of a match as the human sees it.</summary>
public enum GameResult
{
    Win,
    Lose,
    Draw,

    /// <summary>A decided match between two people.</summary>
    NotSpecified,
}

/// <summary>What the screens receive when a match has ended.</summary>
public sealed class FinishedGameResult
{
    /// <summary>The winning symbol, or <see cref="Tile.TYPE_NONE"/>.</summary>
    public int _Winner;
    public bool _Draw;

    /// <summary>The winning line from start to end.</summary>
    public List<Tile> _Tiles = [];
    public GameResult _Result;
}
