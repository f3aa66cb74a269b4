using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI;

/// <summary>Helpers over symbols and, for the cost-board opponents, over the lines of a board.</summary>
public static partial class BoardHelper
{
    /// <summary>The other player's symbol. Anything but a cross or a circle is returned as it is.</summary>
    public static int ReverseSymbol(int symbol) => symbol switch
    {
        Tile.TYPE_CROSS => Tile.TYPE_CIRCLE,
        Tile.TYPE_CIRCLE => Tile.TYPE_CROSS,
        _ => symbol,
    };
}
