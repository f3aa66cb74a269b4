namespace Parlour.TicTacToe.Rules;

/// <summary>A board that starts with symbols on it.</summary>
public sealed class PreFilledGrid
{
    public List<Tile> _FilledTiles = [];

    /// <summary>The symbol that moves first.</summary>
    public int _StartingPlayer;
}
