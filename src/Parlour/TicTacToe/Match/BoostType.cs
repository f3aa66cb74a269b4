namespace Parlour.TicTacToe.Match;

/// <summary>The three boosts. Saves and text terms are keyed by these names.</summary>
public enum BoostType
{
    Rewind,
    Inspector,
    BlackOut,
}
