namespace Parlour.TicTacToe.Rules.Boards;

/// <summary>The answer of one win check.</summary>
public sealed class TurnResault
{
    /// <summary>A line was found, or the board is full.</summary>
    public bool _Completed;

    /// <summary>The symbol of the line, or <see cref="Tile.TYPE_NONE"/>.</summary>
    public int _Winner;
    public bool _Draw;

    /// <summary>The winning line from start to end.</summary>
    public List<Tile> _Tiles = [];
}
